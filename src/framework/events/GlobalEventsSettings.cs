namespace Ostrel.Events;

/// <summary>The designers' list of event names. The running game does not read it.</summary>
public sealed class GlobalEventsSettings : StaticScriptableObject<GlobalEventsSettings>
{
    public GlobalEventElement[] events = [];
}

public sealed class GlobalEventElement
{
    public string name = "";
}
