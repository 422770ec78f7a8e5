namespace Ostrel.Flow;

/// <summary>The verbs that tie a screen graph to the event bus.</summary>
public static class GlobalEventFlow
{
    /// <summary>Taken on any of the events, whichever screen is up.</summary>
    public static FlowRoute Portal(this FlowGraph graph, params GlobalEventType[] types) =>
        Merge(graph, types, type => graph.From(new GlobalEventPortalNode(type)));

    /// <summary>Taken on any of the events while this screen is up.</summary>
    public static FlowRoute On(this ViewNode screen, params GlobalEventType[] types) =>
        Merge(screen.Graph, types, type => screen.On(new GlobalEventTrigger(type)));

    public static FlowRoute Raise(this FlowRoute route, GlobalEventType type) => route.Then(new GlobalEventNode(type));

    public static Overlay OpensOn(this Overlay overlay, params GlobalEventType[] types)
    {
        overlay.Graph.Portal(types).To(overlay.Screen);
        return overlay;
    }

    public static Overlay ClosesOn(this Overlay overlay, params GlobalEventType[] types)
    {
        overlay.Screen.On(types).Close();
        return overlay;
    }

    static FlowRoute Merge(FlowGraph graph, GlobalEventType[] types, Func<GlobalEventType, FlowRoute> begin)
    {
        var shared = graph.Route();
        foreach (var type in types) begin(type).To(shared);
        return shared;
    }
}
