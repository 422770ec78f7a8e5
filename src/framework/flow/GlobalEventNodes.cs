namespace Ostrel.Flow;

/// <summary>Raises an event as the graph passes. A portal that answers inside the raise wins over this node's way on.</summary>
public sealed class GlobalEventNode(GlobalEventType globalEventType) : FlowNode
{
    protected override FlowNode? Pass(FlowGraph graph)
    {
        if (globalEventType != GlobalEventType.None) GlobalEvents.Raise(globalEventType);
        return Next;
    }
}

/// <summary>Takes its graph over whenever the event is raised.</summary>
public sealed class GlobalEventPortalNode(GlobalEventType globalEventType) : PortalNode(new GlobalEventTrigger(globalEventType));

public sealed record GlobalEventTrigger(GlobalEventType GlobalEvent) : FlowTrigger
{
    public override Action Arm(FlowGraph graph, Action fire)
    {
        // A scene that is opened on its own has no bus, and is about to be sent through the start-up.
        if (!GlobalEventsSystem.Exists) return () => { };
        var bus = GlobalEventsSystem.Instance;
        bus.Subscribe(GlobalEvent, fire);
        return () => bus.Unsubscribe(GlobalEvent, fire);
    }
}
