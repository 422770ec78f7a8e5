namespace Velmora.Engine.Flow;

public abstract class FlowNode
{
    /// <summary>The node's one output.</summary>
    public FlowNode? Next { get; internal set; }

    /// <summary>Does the node's work.</summary>
    /// <returns>The node to go on to, this node to rest here, or null to fall back to the screen that is up.</returns>
    protected internal abstract FlowNode? Pass(FlowGraph graph);
}

sealed class ActionNode(Action action) : FlowNode
{
    protected internal override FlowNode? Pass(FlowGraph graph)
    {
        action();
        return Next;
    }
}

sealed class GuardNode(Func<bool> holds) : FlowNode
{
    /// <summary>
    /// Passes the guards at the head of a route before the graph is disturbed, so that a refused trigger changes nothing.
    /// </summary>
    public static bool Admit(ref FlowNode? head)
    {
        for (; head is GuardNode guard; head = guard.Next)
        {
            if (!guard.Holds()) return false;
        }
        return true;
    }

    protected internal override FlowNode? Pass(FlowGraph graph) => Holds() ? Next : null;

    bool Holds() => holds();
}

sealed class WaitNode(Func<Wait> wait) : FlowNode
{
    protected internal override FlowNode Pass(FlowGraph graph)
    {
        graph.StartRoutine(GoOnLater(graph, graph.Turn));
        return this;
    }

    IEnumerable<Wait> GoOnLater(FlowGraph graph, int turn)
    {
        yield return wait();
        if (graph.Turn == turn) graph.Enter(Next);
    }
}

sealed class BackNode : FlowNode
{
    protected internal override FlowNode? Pass(FlowGraph graph)
    {
        graph.SwitchTo(graph.Current.CameFrom ?? graph.Idle);
        return Next;
    }
}
