namespace Velmora.Engine.Flow;

/// <summary>A screen of a graph: its views are up, and its triggers are heard, until the graph reaches another screen.</summary>
public sealed class ViewNode : FlowNode
{
    readonly List<(FlowTrigger Trigger, FlowRoute Route)> _connections = [];
    List<Action>? _armed;

    internal ViewNode(FlowGraph graph, View[] views) => (Graph, Views) = (graph, views);

    public FlowGraph Graph { get; }

    public IReadOnlyList<View> Views { get; }

    public bool IsCurrent => Graph.Current == this;

    internal ViewNode? CameFrom { get; private set; }

    /// <summary>Of several routes with equal triggers, only the first whose guards hold is taken.</summary>
    public FlowRoute On(FlowTrigger trigger)
    {
        var route = Graph.Route();
        if (_armed != null && !_connections.Exists(known => known.Trigger == trigger)) Arm(trigger, _armed);
        _connections.Add((trigger, route));
        return route;
    }

    /// <summary>After the button's own listeners, and only for a click of the player.</summary>
    public FlowRoute OnClick(Button button) => On(new ClickTrigger(button));

    /// <summary>Game time since the graph came to this screen.</summary>
    public FlowRoute After(float seconds) => On(new TimeTrigger(seconds));

    /// <summary>Sends the graph here from code.</summary>
    public void Open() => Graph.Enter(this);

    protected internal override FlowNode Pass(FlowGraph graph)
    {
        // Returning to the screen that opened the present one is a way back, and keeps this screen's own way back.
        if (!IsCurrent && graph.Current.CameFrom != this && this != graph.Idle) CameFrom = graph.Current;
        graph.SwitchTo(this);
        return this;
    }

    internal void Arm()
    {
        _armed = [];
        foreach (var trigger in _connections.Select(connection => connection.Trigger).Distinct()) Arm(trigger, _armed);
    }

    internal void Disarm()
    {
        _armed?.ForEach(disarm => disarm());
        _armed = null;
    }

    // A raise that is under way still calls what has been disarmed since; the list tells one visit from the next.
    void Arm(FlowTrigger trigger, List<Action> visit) => visit.Add(trigger.Arm(Graph, () =>
    {
        if (_armed == visit) _ = _connections.Exists(connection => connection.Trigger == trigger && connection.Route.Run());
    }));
}
