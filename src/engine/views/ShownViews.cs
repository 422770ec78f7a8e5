namespace Velmora.Engine.Views;

/// <summary>The views of the current run that can be seen, and what the back button does with them.</summary>
public static class ShownViews
{
    static readonly RunLocal<List<View>> Up = new(() =>
    {
        Run.Current.Input.BackButton.Pressed += GoBack;
        return [];
    });

    /// <summary>From the bottom to the top, with those that are still hiding.</summary>
    public static IReadOnlyList<View> Visible =>
        [.. Up.Value.Where(view => view.Content.ActiveInHierarchy).Order(Comparer<View>.Create(CompareDepth))];

    public static bool IsAnyChanging => Up.Value.Exists(static view => view.IsChanging && view.Content.ActiveInHierarchy);

    public static bool IsUp(string name) => Up.Value.Exists(view => view.Content.ActiveInHierarchy && view.Name == name);

    internal static void Add(View view)
    {
        Up.Value.RemoveAll(static other => !other.IsAlive);
        Up.Value.Add(view);
    }

    internal static void Remove(View view) => Up.Value.Remove(view);

    static void GoBack()
    {
        foreach (var view in Visible.Reverse())
        {
            if (view.IsOpen && TakesBack(view)) return;
        }
    }

    // Back clicks only what the player could: a button that is covered or disabled swallows it.
    static bool TakesBack(View view)
    {
        if (view.OnBack is { } action)
        {
            action();
            return true;
        }

        var buttons = (view.BackClicks is { } own ? [own] : view.CloseButtons).Where(button => button.IsActiveAndEnabled).ToList();
        buttons.FindLast(button => Run.Current.Input.ControlAt(Stage.FromWorld(button.Node.WorldCentre)) == button)?.OnPointerClick();
        return buttons.Count > 0 || view.Modal;
    }

    static int CompareDepth(View a, View b)
    {
        var byCanvas = Canvas.OrderOf(a.Content).CompareTo(Canvas.OrderOf(b.Content));
        return byCanvas != 0 ? byCanvas : PathOf(a.Node).SequenceCompareTo(PathOf(b.Node));
    }

    static int[] PathOf(Node node) => node.Parent == null ? [] : [.. PathOf(node.Parent), node.SiblingIndex];
}
