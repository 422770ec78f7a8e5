namespace Velmora.UI.Elements.Common;

/// <summary>Answers a global event, but only while it is enabled.</summary>
public sealed class GlobalEventListener(GlobalEventType globalEventType, Action onGlobalEventInvoke) : Component
{
    protected override void OnEnable() => GlobalEventsSystem.Instance.Subscribe(globalEventType, Invoke);

    protected override void OnDisable()
    {
        if (GlobalEventsSystem.Exists) GlobalEventsSystem.Instance.Unsubscribe(globalEventType, Invoke);
    }

    void Invoke() => onGlobalEventInvoke();
}
