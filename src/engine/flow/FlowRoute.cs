namespace Velmora.Engine.Flow;

/// <summary>Writes a chain of nodes, one verb a node.</summary>
public sealed class FlowRoute
{
    readonly FlowGraph _graph;
    FlowNode _last;

    internal FlowRoute(FlowGraph graph, FlowNode start) => (_graph, Start, _last) = (graph, start, start);

    public FlowNode Start { get; }

    public FlowRoute Then(FlowNode node)
    {
        To(node);
        _last = node;
        return this;
    }

    public FlowRoute Do(Action action) => Then(new ActionNode(action));

    /// <summary>Ends the route unless the condition holds. At the head of a route, a refusal leaves the graph undisturbed.</summary>
    public FlowRoute If(Func<bool> condition) => Then(new GuardNode(condition));

    /// <summary>Lets only the first of all routes with this latch pass.</summary>
    public FlowRoute Once(FlowLatch latch) => If(latch.TrySet);

    public FlowRoute Unless(FlowLatch latch) => If(() => !latch.IsSet);

    public FlowRoute NextFrame() => Then(new WaitNode(() => Wait.Frame));

    public FlowRoute After(float seconds) => Then(new WaitNode(() => Wait.Seconds(seconds)));

    /// <summary>Hides the screen that is up, and goes on.</summary>
    public FlowRoute Close() => Do(() => _graph.SwitchTo(_graph.Idle));

    /// <summary>Returns to the screen from which the present one was reached, and goes on.</summary>
    public FlowRoute Back() => Then(new BackNode());

    public void To(FlowNode node) =>
        _last.Next = _last.Next == null ? node : throw new InvalidOperationException("The route already leads on.");

    public void To(FlowRoute route) => To(route.Start);

    /// <returns>False when the graph is switched off or a guard at the route's head refuses.</returns>
    public bool Run()
    {
        var head = (FlowNode?)Start;
        if (!_graph.IsActiveAndEnabled || !GuardNode.Admit(ref head)) return false;
        _graph.Enter(head);
        return true;
    }
}

/// <summary>Something that happens once, by whichever route comes first.</summary>
public sealed class FlowLatch
{
    public bool IsSet { get; private set; }

    public bool TrySet() => !IsSet && (IsSet = true);
}
