namespace Velmora.UI.Elements.Common;

/// <summary>What a scene does when a global event comes.</summary>
public delegate void GlobalEventListenerSceneEvent();

/// <summary>Answers a global event, but only while it is enabled.</summary>
public sealed class GlobalEventListener(GlobalEventType globalEventType, GlobalEventListenerSceneEvent onGlobalEventInvoke) : Component
{
    protected override void OnEnable() => GlobalEventsSystem.Instance.Subscribe(globalEventType, Invoke);

    protected override void OnDisable()
    {
        if (GlobalEventsSystem.Exists) GlobalEventsSystem.Instance.Unsubscribe(globalEventType, Invoke);
    }

    void Invoke() => onGlobalEventInvoke();
}
