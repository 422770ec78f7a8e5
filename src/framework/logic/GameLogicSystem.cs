/*
 * Turns configured bindings into live reactions to global events. Initialize starts a routine that
 * has GetAction build a delegate for each action and Listen subscribe it until this component is
 * destroyed. The event bus has to be initialized first, because its own Initialize clears every
 * subscription.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Logic;

/// <summary>Subscribes the bindings of <see cref="GameLogicSettings"/> to the bus.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class GameLogicSystem : Singleton<GameLogicSystem>
{
    public GameLogicSettings? settings;

    public override void Initialize() => InitAsync();

    /// <summary>Takes one frame for each binding.</summary>
    public Routine InitAsync() => StartRoutine(SubscribeBindings());

    IEnumerable<Wait> SubscribeBindings()
    {
        if (settings is null)
        {
            DebugSystem.LogError("Not initialized GameLogicSettings!");
            yield break;
        }
        foreach (var binding in settings.eventBindings)
        {
            // Each action is its own subscription, so a binding's actions run in list order when
            // the event is raised.
            foreach (var action in binding.actions) this.Listen(binding.globalEventType, GetAction(action));
            // With three bindings, the third is subscribed two waits after the first and misses
            // events raised before then.
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The type is settled here, but the other fields are read at each raise. A type of None
    /// throws, which ends SubscribeBindings and leaves later bindings unsubscribed.
    /// </summary>
    public static Action GetAction(GlobalEventBindingAction action) => action.type switch
    {
        GlobalEventBindingType.PlaySound => () => SoundSystem.Instance.PlaySound(action.sound),
        GlobalEventBindingType.PlayMusic => () => SoundSystem.Instance.PlayMusic(action.music, loop: true),
        GlobalEventBindingType.AddResource => () => ResourcesSystem.Instance.AddResource(action.resourceValue),
        GlobalEventBindingType.SetResource => () => ResourcesSystem.Instance.SetResource(action.resourceValue),
        GlobalEventBindingType.InvokeGlobalEvent => () => GlobalEvents.Raise(action.invokeEventType),
        GlobalEventBindingType.DebugMessage => () => DebugSystem.Log(action.debugMessage),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action.type, "The binding action has no usable type."),
    };
}
