namespace Velmora.Scenes.Map;

/// <summary>The player's click on any button under a <typeparamref name="T"/>: the buttons of a path come and go with it.</summary>
public sealed record ClickWithin<T>(Predicate<T>? Matches = null) : FlowTrigger where T : class
{
    public override Action Arm(FlowGraph graph, Action fire)
    {
        var input = Run.Current.Input;
        input.ButtonClicked += OnClicked;
        return () => input.ButtonClicked -= OnClicked;

        void OnClicked(Button button)
        {
            if (button.Node.FindAbove<T>() is { } owner && Matches?.Invoke(owner) != false) fire();
        }
    }
}
