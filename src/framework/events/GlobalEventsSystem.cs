namespace Ostrel.Events;

/// <summary>The bus between the game's features. Callbacks run inside the raise, in the order of their subscription.</summary>
public sealed class GlobalEventsSystem : Singleton<GlobalEventsSystem>
{
    static readonly GlobalEventType[] AllTypes = Enum.GetValues<GlobalEventType>();

    readonly Dictionary<GlobalEventType, Action?> _events = [];

    /// <summary>For finding leaks.</summary>
    public int SubscriptionCount => _events.Values.Sum(callbacks => callbacks?.GetInvocationList().Length ?? 0);

    public override void Initialize() => InitAsync();

    /// <summary>Drops every subscription and completes in the next frame.</summary>
    public Routine InitAsync()
    {
        ClearAllEvents();
        return StartRoutine([Wait.Frame]);
    }

    public void Subscribe(GlobalEventType type, Action callback)
    {
        DebugSystem.Log($"GlobalEventsSystem - Subscribe ({type})");
        _events[type] = _events.GetValueOrDefault(type) + callback;
    }

    public void Unsubscribe(GlobalEventType type, Action callback)
    {
        DebugSystem.Log($"GlobalEventsSystem - Unsubscribe ({type})");
        _events[type] = _events.GetValueOrDefault(type) - callback;
    }

    /// <summary>A callback that subscribes or unsubscribes changes later raises only. One that throws ends the raise.</summary>
    public void Invoke(GlobalEventType type)
    {
        DebugSystem.Log($"GlobalEventsSystem - Invoke Global Event ({type})");
        _events.GetValueOrDefault(type)?.Invoke();
    }

    /// <returns>The action that ends this subscription.</returns>
    public Action SubscribeToAll(Action<GlobalEventType> callback)
    {
        DebugSystem.Log("GlobalEventsSystem - Subscribe to all");
        var relays = Array.ConvertAll(AllTypes, type => (Type: type, Relay: new Action(() => callback(type))));
        foreach (var (type, relay) in relays) _events[type] = _events.GetValueOrDefault(type) + relay;
        return () =>
        {
            foreach (var (type, relay) in relays) _events[type] = _events.GetValueOrDefault(type) - relay;
        };
    }

    public void ClearAllEvents() => _events.Clear();

    protected override void OnDestroy() => ClearAllEvents();
}
