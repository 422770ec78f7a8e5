namespace Velmora.Engine.Flow;

/// <summary>
/// Decides which views are up. The graph rests on one screen. A trigger sends it along a route of steps, during which that
/// screen stays up; the route ends on another screen, or runs out and leaves the graph where it was. One route is under way
/// at a time: a trigger that fires meanwhile, also inside a step, takes over, and the rest of the older route is dropped.
/// </summary>
public sealed class FlowGraph : Component, IUpdatable
{
    readonly List<ViewNode> _screens = [];
    readonly List<View> _shown = [];
    readonly List<PortalNode> _portals = [];
    readonly Queue<FlowRoute> _openingRoutes = [];
    bool _live;

    public FlowGraph() => Current = Idle = Screen();

    /// <summary>The screen without views, on which the graph begins.</summary>
    public ViewNode Idle { get; }

    /// <summary>The screen whose views are up and whose triggers are heard.</summary>
    public ViewNode Current { get; private set; }

    /// <summary>Counts the routes that have been taken, so that one can tell that it was overtaken.</summary>
    internal int Turn { get; private set; }

    /// <summary>The screen on which just these views are up. The same views always give the same node.</summary>
    public ViewNode Screen(params View[] views)
    {
        if (_screens.Find(screen => screen.Views.SequenceEqual(views)) is { } known) return known;
        _screens.Add(new ViewNode(this, views));
        return _screens[^1];
    }

    /// <summary>A route without a trigger: for a tail that several routes share, or to be run from code.</summary>
    public FlowRoute Route() => new(this, new GuardNode(() => true));

    /// <summary>Taken in the scene's first frame, once every component has started.</summary>
    public FlowRoute OnSceneStart()
    {
        var route = Route();
        _openingRoutes.Enqueue(route);
        return route;
    }

    /// <summary>Taken when the player clicks the button, whichever screen is up.</summary>
    public FlowRoute OnClick(Button button) => From(new PortalNode(new ClickTrigger(button)));

    public FlowRoute From(PortalNode portal)
    {
        _portals.Add(portal);
        if (_live) portal.Activate(this);
        return new FlowRoute(this, portal);
    }

    /// <summary>Drops the route that is under way and goes on from <paramref name="node"/>.</summary>
    public void Enter(FlowNode? node)
    {
        var turn = ++Turn;
        while (node != null)
        {
            var next = node.Pass(this);
            if (turn != Turn || next == node) return;
            node = next;
        }
    }

    bool IUpdatable.IsIdle => _openingRoutes.Count == 0;

    void IUpdatable.Update()
    {
        while (_openingRoutes.TryDequeue(out var route)) route.Run();
    }

    protected override void OnCreate()
    {
        _live = true;
        foreach (var portal in _portals) portal.Activate(this);
        Current.Arm();
    }

    protected override void OnDestroy()
    {
        foreach (var portal in _portals) portal.Deactivate();
        Current.Disarm();
    }

    // The views' callbacks may send the graph elsewhere, so each round looks anew at what is wanted.
    internal void SwitchTo(ViewNode screen)
    {
        Current.Disarm();
        Current = screen;
        if (_live) screen.Arm();

        while (_shown.Find(view => !Current.Views.Contains(view)) is { } unwanted)
        {
            _shown.Remove(unwanted);
            unwanted.Hide();
        }
        foreach (var view in screen.Views)
        {
            if (Current != screen) return;
            if (!_shown.Contains(view)) _shown.Add(view);
            view.Show();
        }
    }
}
