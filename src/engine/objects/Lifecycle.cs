namespace Velmora.Engine.Objects;

/// <summary>A component that is called every frame, before routines and tweens.</summary>
public interface IUpdatable
{
    void Update();

    /// <summary>
    /// An update would change nothing until input comes, a routine or a tween moves, or the wall clock turns a second. While
    /// every component is idle, the host may let frames go by unstepped.
    /// </summary>
    bool IsIdle => false;

    /// <summary>
    /// All that an update moves is a loop that plays by itself for show, such as a character's breathing while it waits. While
    /// nothing else moves, the host may step such loops less often than the display could show them.
    /// </summary>
    bool IsAmbient => false;
}

/// <summary>What the components' hooks, or the tweens, have to do in the next frame: each value is busier than the one before.</summary>
enum Activity
{
    None,

    /// <summary>Only loops that play for show move: see <see cref="IUpdatable.IsAmbient"/>.</summary>
    Ambient,
    Busy,
}

/// <summary>A component that is called every frame after all else has moved: for layout, and for following another node.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>The per-frame calls into a run's components, and its deferred destruction.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> _starting = [];
    readonly Queue<Node> _doomed = [];
    readonly List<Component?> _updatables = [];
    readonly List<Component?> _lateUpdatables = [];

    public void Enter(Component component, bool needsStart)
    {
        if (needsStart) _starting.Enqueue(component);
        if (component is IUpdatable) _updatables.Add(component);
        if (component is ILateUpdatable) _lateUpdatables.Add(component);
    }

    // Leaves a gap, since the list may be under iteration.
    public void Leave(Component component)
    {
        if (component is IUpdatable) _updatables[_updatables.IndexOf(component)] = null;
        if (component is ILateUpdatable) _lateUpdatables[_lateUpdatables.IndexOf(component)] = null;
    }

    public void DestroyLater(Node node) => _doomed.Enqueue(node);

    /// <summary>Whether the next frame has hooks to call whatever else happens, and whether all that they move plays for show.</summary>
    public Activity Activity()
    {
        if (_starting.Count > 0 || _doomed.Count > 0) return Objects.Activity.Busy;
        var activity = Objects.Activity.None;
        foreach (var component in _updatables)
        {
            if (component is not { IsRunning: true } or IUpdatable { IsIdle: true }) continue;
            if (component is not IUpdatable { IsAmbient: true }) return Objects.Activity.Busy;
            activity = Objects.Activity.Ambient;
        }
        return activity;
    }

    public void Start()
    {
        while (_starting.TryDequeue(out var component)) component.Start();
    }

    public void Update() => CallEach(_updatables, static component =>
    {
        if (component.IsRunning) ((IUpdatable)component).Update();
    });

    // Also for components that appeared during this frame: they must be in place when they are first drawn.
    public void LateUpdate() => CallEach(_lateUpdatables, static component => ((ILateUpdatable)component).LateUpdate());

    public void Destroy()
    {
        while (_doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    static void CallEach(List<Component?> components, Action<Component> call)
    {
        var gaps = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { } component) Log.Guard(call, component);
            else gaps = true;
        }
        if (gaps) components.RemoveAll(static component => component == null);
    }
}
