namespace Velmora.Engine.Flow;

/// <summary>A way into the graph that is open whichever screen is up.</summary>
public class PortalNode(FlowTrigger trigger) : FlowNode
{
    FlowGraph? _portalGraph;
    Action? _disarm;
    ViewNode? _sourceNode;

    /// <summary>A route that leads into the portal then returns to the screen that was up when its trigger last fired.</summary>
    public bool SwitchBackMode { get; init; }

    /// <summary>Opens the way into <paramref name="graph"/>. A portal that is open already stays as it is.</summary>
    internal void Activate(FlowGraph graph)
    {
        if (_portalGraph != null) return;
        _portalGraph = graph;
        _disarm = trigger.Arm(graph, Fire);
    }

    internal void Deactivate()
    {
        _disarm?.Invoke();
        (_portalGraph, _disarm) = (null, null);
    }

    protected internal override FlowNode? Pass(FlowGraph graph)
    {
        var way = _sourceNode ?? Next;
        _sourceNode = null;
        return way;
    }

    void Fire()
    {
        var head = Next;
        if (_portalGraph is not { IsActiveAndEnabled: true } graph || !GuardNode.Admit(ref head)) return;
        if (SwitchBackMode) _sourceNode = graph.Current;
        graph.Enter(head);
    }
}
