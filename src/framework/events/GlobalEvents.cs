namespace Ostrel.Events;

/// <summary>The everyday use of <see cref="GlobalEventsSystem"/>.</summary>
public static class GlobalEvents
{
    /// <summary>Does nothing once the bus is gone, as it may be while the game closes.</summary>
    public static void Raise(GlobalEventType type)
    {
        if (GlobalEventsSystem.Exists) GlobalEventsSystem.Instance.Invoke(type);
    }

    /// <summary>Subscribes for as long as the component lives, whether it is active or not.</summary>
    public static void Listen(this Component listener, GlobalEventType type, Action handler)
    {
        if (!listener.IsAlive) return;
        var bus = GlobalEventsSystem.Instance;
        bus.Subscribe(type, handler);
        listener.OnDestroyed(() => bus.Unsubscribe(type, handler));
    }
}
