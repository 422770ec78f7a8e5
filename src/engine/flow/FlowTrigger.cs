namespace Velmora.Engine.Flow;

/// <summary>What sets a route off. Triggers are equal when they wait for the same thing.</summary>
public abstract record FlowTrigger
{
    /// <summary>Begins to listen.</summary>
    /// <returns>The action that ends the listening.</returns>
    public abstract Action Arm(FlowGraph graph, Action fire);
}

sealed record ClickTrigger(Button Button) : FlowTrigger
{
    public override Action Arm(FlowGraph graph, Action fire)
    {
        var input = Run.Current.Input;
        input.ButtonClicked += Hear;
        return () => input.ButtonClicked -= Hear;

        void Hear(Button clicked)
        {
            if (clicked == Button) fire();
        }
    }
}

sealed record TimeTrigger(float Seconds) : FlowTrigger
{
    public override Action Arm(FlowGraph graph, Action fire) => graph.StartRoutine(FireLater(fire)).Stop;

    IEnumerable<Wait> FireLater(Action fire)
    {
        yield return Wait.Seconds(Seconds);
        fire();
    }
}
