namespace Ostrel.Logic;

/// <summary>Reactions to global events that a designer can add without code.</summary>
public sealed class GameLogicSettings : StaticScriptableObject<GameLogicSettings>
{
    public List<GlobalEventBinding> eventBindings = [];
}

public sealed class GlobalEventBinding
{
    public GlobalEventType globalEventType;
    public List<GlobalEventBindingAction> actions = [];

    /// <summary>False when one of the actions raises this event. For the binding's own event, that would never end.</summary>
    public bool ValidateInvokeTypeEvent(GlobalEventType eventType) =>
        !actions.Any(action => action.type == GlobalEventBindingType.InvokeGlobalEvent && action.invokeEventType == eventType);
}

/// <summary>Only the field that belongs to <see cref="type"/> is used.</summary>
public sealed class GlobalEventBindingAction
{
    public GlobalEventBindingType type;
    public Sound sound;
    public Music music;
    public ResourceValue resourceValue = new();
    public string debugMessage = "";
    public GlobalEventType invokeEventType;
}

public enum GlobalEventBindingType
{
    None,
    PlaySound,
    PlayMusic,
    AddResource,
    SetResource,
    InvokeGlobalEvent,
    DebugMessage,
}
