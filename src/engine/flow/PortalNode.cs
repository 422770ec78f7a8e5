namespace Velmora.Engine.Flow;

/// <summary>A way into the graph that is open whichever screen is up.</summary>
public class PortalNode(FlowTrigger trigger) : FlowNode
{
    Action? disarm;
    ViewNode? source;

    /// <summary>A route that leads into the portal then returns to the screen that was up when its trigger last fired.</summary>
    public bool SwitchBackMode { get; init; }

    internal void Activate(FlowGraph graph) => disarm ??= trigger.Arm(graph, () => Fire(graph));

    internal void Deactivate()
    {
        disarm?.Invoke();
        disarm = null;
    }

    protected internal override FlowNode? Pass(FlowGraph graph)
    {
        var way = source ?? Next;
        source = null;
        return way;
    }

    void Fire(FlowGraph graph)
    {
        var head = Next;
        if (!graph.IsActiveAndEnabled || !GuardNode.Admit(ref head)) return;
        if (SwitchBackMode) source = graph.Current;
        graph.Enter(head);
    }
}
