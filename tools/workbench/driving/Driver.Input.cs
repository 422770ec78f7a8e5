namespace Velmora.Workbench.Driving;

/// <summary>A control that a click would reach, and where, in stage units from the top left.</summary>
public readonly record struct ReachableControl(string Name, Vector2 Point);

public partial class Driver
{
    // Shares of a rectangle, the middle first: a target whose middle is covered may still show an edge.
    static readonly Vector2[] Aims =
        [new(0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.1f), new(0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f)];

    /// <summary>The names of the views that can be seen, from the bottom to the top.</summary>
    public IReadOnlyList<string> Views
    {
        get
        {
            Run.Enter();
            return [.. ShownViews.Visible.Select(view => view.Name)];
        }
    }

    /// <summary>The enabled controls of the views that a click would reach now. Cards are in no view, and are not listed.</summary>
    public IReadOnlyList<ReachableControl> Buttons =>
        [.. Controls().Select(control => (control, point: Aim(control))).Where(aimed => aimed.point != null)
            .Select(aimed => new ReachableControl(View.NameOf(aimed.control), aimed.point!.Value))];

    /// <summary>The names of all controls of the views that are up, in reach or not.</summary>
    public IEnumerable<string> ControlNames => Controls().Select(View.NameOf);

    public bool Shows(string view) => Views.Contains(view);

    /// <summary>The texts that a view shows now.</summary>
    public IReadOnlyList<string> TextsOf(string view) =>
        [.. ShownViews.Visible.Where(shown => shown.Name == view).SelectMany(shown => shown.Content.AllBelow<Label>())
            .Where(label => label.IsActiveAndEnabled).Select(label => label.Text)];

    /// <summary>The first component of that kind in the open scenes or among the systems, active or not.</summary>
    public T Find<T>() where T : class => Run.Root.FindBelow<T>() ?? throw Refusal($"There is no {typeof(T).Name}");

    /// <summary>Presses and releases at a point in stage units from the top left, and runs the frame that handles it.</summary>
    public void Click(Vector2 point)
    {
        Run.Input.Click(point);
        Step();
    }

    /// <summary>Clicks wherever the node shows, or on its middle, whatever lies there, when it is covered.</summary>
    public void Click(Node node) =>
        Click(node.FindBelow<Control>() is { } control && Aim(control) is { } point ? point : Stage.FromWorld(node.WorldCentre));

    /// <summary>Whether a click reaches "View/Button" now, without scrolling.</summary>
    public bool CanPress(string name) => ControlsNamed(name).Any(control => Aim(control) != null);

    /// <summary>Clicks "View/Button", scrolling it into sight first, and runs one frame.</summary>
    public void Press(string name)
    {
        if (!TryPress(name)) throw Refusal($"No click reaches {name}");
    }

    public bool TryPress(string name)
    {
        foreach (var control in ControlsNamed(name))
        {
            if ((Aim(control) ?? ScrollAndAim(control)) is not { } point) continue;
            Click(point);
            return true;
        }
        return false;
    }

    /// <summary>Presses each button in turn, and lets the game settle after each.</summary>
    public void Go(params string[] names)
    {
        foreach (var name in names)
        {
            Press(name);
            Settle();
        }
    }

    public void Back()
    {
        Run.Input.Back();
        Step();
    }

    public void Type(string text)
    {
        Run.Input.Type(text);
        Step();
    }

    public void Focus(bool on) => Run.Away = !on;

    /// <summary>A point at which a click reaches the control, if there is one.</summary>
    public Vector2? Aim(Control control)
    {
        Run.Enter();
        if (!control.AcceptsClicks) return null;
        var bounds = control.Node.Bounds;
        foreach (var share in Aims)
        {
            var point = Vector2.Round(Stage.FromWorld(control.Node.ToWorld((bounds.Min + bounds.Size * share).WithZ(0))));
            var inWindow = Vector2.LessThanAll(Vector2.Abs(point - Stage.Size / 2), Stage.WindowUnits / 2);
            if (inWindow && Run.Input.ControlAt(point) == control) return point;
        }
        return null;
    }

    IEnumerable<Control> Controls()
    {
        Run.Enter();
        return ShownViews.Visible.SelectMany(view => view.Content.AllBelow<Control>()).Where(control => control.IsActiveAndEnabled).Distinct();
    }

    IEnumerable<Control> ControlsNamed(string name) =>
        Controls().Where(control => name.EndsWith(control.Node.Name, StringComparison.Ordinal) && View.NameOf(control) == name);

    Vector2? ScrollAndAim(Control control)
    {
        if (control.Node.FindAbove<ScrollView>() is not { Interactable: true } scroll) return null;
        var before = scroll.Offset;
        scroll.StopMovement();
        scroll.CentreOn(control.Node);
        if (Aim(control) is { } point) return point;
        scroll.Offset = before;
        return null;
    }
}
