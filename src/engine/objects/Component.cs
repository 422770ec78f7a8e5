namespace Velmora.Engine.Objects;

/// <summary>
/// A piece of behaviour on a node. Its hooks run in the order create, enable, start, disable, destroy;
/// an exception in one is logged and ends only that call.
/// </summary>
public abstract class Component
{
    Node? _node;
    bool _created;
    bool _started;
    List<Routine>? _routines;
    Action? _cleanUp;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no start and no updates, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (_node == null) return;
            Synchronize();
            _node.Redraw();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait, and from then on frame by frame. It ends when the node is
    /// deactivated or destroyed; on an inactive node it does not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        if (!IsAlive || !Node.ActiveInHierarchy) return Routine.Finished;
        var routine = new Routine(steps);
        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal bool IsRunningRoutines => _routines?.Exists(static routine => !routine.IsDone) == true;

    public void StopRoutines()
    {
        if (_routines == null) return;
        foreach (var routine in _routines) routine.Stop();
        _routines.Clear();
    }

    /// <summary>Registers what undoes a subscription or frees a resource; it runs right after <see cref="OnDestroy"/>.</summary>
    public void OnDestroyed(Action action) => _cleanUp += action;

    /// <summary>Takes this component, and not its node, out of the game at once.</summary>
    public void Remove()
    {
        Finish();
        Node.Remove(this);
        Node.Redraw();
    }

    /// <summary>When the node is active for the first time, with every reference wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>On the component's first frame, before any update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The player has left the window, or has come back to it.</summary>
    protected internal virtual void OnAway(bool away) { }

    /// <summary>The window is closing; everything is still alive.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>For the setter of a property that shows in the picture.</summary>
    protected void SetVisual<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        storage = value;
        _node?.Redraw();
    }

    private protected bool IsAttached => _node != null;

    /// <summary>When the component is put on its node, which may still be under construction.</summary>
    private protected virtual void OnAttach() { }

    internal void Attach(Node owner)
    {
        _node = _node == null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{_node}'.");
        OnAttach();
    }

    /// <summary>Runs the hooks that bring the component in line with its node. Any of them may change that again.</summary>
    internal void Synchronize()
    {
        if (!Node.ActiveInHierarchy) StopRoutines();
        else if (!_created && IsAlive)
        {
            _created = true;
            Log.Guard(OnCreate);
        }

        var shouldRun = IsAlive && Enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled) return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun) Run.Current.Lifecycle.Enter(this, needsStart: !_started);
        else Run.Current.Lifecycle.Leave(this);
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }

    internal void Start()
    {
        if (_started || !IsActiveAndEnabled) return;
        _started = true;
        Log.Guard(OnStart);
    }

    internal bool IsRunning => _started && IsActiveAndEnabled;

    internal void Finish()
    {
        if (!IsAlive) return;
        IsAlive = false;
        Synchronize();
        StopRoutines();
        if (_created) Log.Guard(OnDestroy);
        foreach (var action in Delegate.EnumerateInvocationList(_cleanUp)) Log.Guard(action);
        _cleanUp = null;
    }
}
