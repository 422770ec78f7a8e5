namespace Velmora.Engine.Hosting;

/// <summary>
/// One run of a game, from start to quit, and all its state. Everything that looks static above the engine resolves through
/// <see cref="Current"/>, so runs on different threads never meet, and a restart is a new run on the same data folder.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic] static Run? _current;

    readonly List<Component> _startUp = [];
    bool _ended;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another run holds it.</exception>
    public Run(GameDefinition game, RunOptions options)
    {
        DataFolder = DataFolder.Open(options.DataFolder, options.FlushSaves, options.FileSystem);
        _current = this;
        Options = options;
        Logbook = new Logbook(DataFolder.PathOf("game.log"), options.WallClock);
        Logbook.Written += options.OnLog;
        Dice = new Generator(options.Seed);
        Decoration = new Generator(~options.Seed);
        Content = new ContentLibrary(options.ContentFolder, game.Templates);
        Input = new Input(Root);
        Scenes = new SceneSet(Root, game.Scenes);
        Scenes.LoadAsync(options.FirstScene ?? game.Scenes[0].Name);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public event Action? WindowResized;

    public RunOptions Options { get; }

    public Node Root { get; } = Node.CreateStage();

    public SceneSet Scenes { get; }

    public ContentLibrary Content { get; }

    public Input Input { get; }

    public Logbook Logbook { get; }

    public DataFolder DataFolder { get; }

    public Preferences Preferences => field ??= new Preferences(DataFolder);

    public IAudioOutput Audio => Options.Audio;

    /// <summary>
    /// The game's start-up is under way: its frames wait for one another, not for time to pass, and a host with a display runs
    /// each as soon as the last is done rather than at the display's rate.
    /// </summary>
    public bool IsStarting
    {
        get
        {
            _startUp.RemoveAll(static component => !component.IsRunningRoutines);
            return _startUp.Count > 0;
        }
    }

    /// <summary>Set whenever the picture changes; the host clears it when it has drawn.</summary>
    public bool NeedsRedraw { get; set; } = true;

    /// <summary>How many pictures have been brought up to date from the changes of the nodes; see <see cref="Node.ChangedAt"/>.</summary>
    internal long Pictures { get; set; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Enter();
            NeedsRedraw = true;
            WindowResized?.Invoke();
        }
    } = Stage.Size;

    /// <summary>The window has lost the focus or is minimised. No frame runs meanwhile.</summary>
    public bool Away
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Input.Cancel();
            Broadcast(component => component.OnAway(value));
        }
    }

    /// <summary>How many routines are waiting; for finding leaks.</summary>
    public int RoutineCount => Routines.Count;

    internal FrameTime Time { get; } = new();

    internal Generator Dice { get; }

    internal Generator Decoration { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal object?[] Locals = [];

    /// <summary>The node, and all under it, looks different from now on.</summary>
    internal void MarkChanged(Node node)
    {
        node.ChangedAt = Pictures;
        NeedsRedraw = true;
    }

    /// <summary>The start-up is under way for as long as the component runs a routine, from the one it starts next on.</summary>
    public void StartsWith(Component component) => _startUp.Add(component);

    /// <summary>Makes this the current run of the calling thread.</summary>
    public void Enter() => _current = this;

    /// <summary>A scene or an asset is loading, which goes on with each step.</summary>
    public bool IsLoading
    {
        get
        {
            Enter();
            return Scenes.IsLoading || AssetHandle.IsLoading;
        }
    }

    /// <summary>
    /// Real seconds until the run needs its next step if no input comes: zero while anything moves, and at the most until the
    /// wall clock turns its next second, which timers show.
    /// </summary>
    public double NextStepIn()
    {
        Enter();
        return Lifecycle.IsBusy() || TweenRunner.IsPlaying || IsLoading ? 0 : NextDueIn();
    }

    /// <summary>
    /// Real seconds until a routine's wait or a delayed call may end, or the wall clock turns its next second, whatever moves
    /// meanwhile; zero while a routine waits for a frame or a condition.
    /// </summary>
    public double NextDueIn()
    {
        Enter();
        var now = Options.WallClock.GetUtcNow();
        var nextSecond = 1 - now.Millisecond / 1000.0 - now.Microsecond / 1e6;
        return Math.Min(nextSecond, Math.Min(Routines.NextDue(), Later.NextDue()));
    }

    /// <summary>One frame, up to but without drawing.</summary>
    /// <param name="rested">
    /// The host has waited on purpose since the last step, no longer than <see cref="NextStepIn"/> allowed, or than
    /// <see cref="NextDueIn"/> allowed while nothing that moves was seen: the game clock takes all of the time.
    /// </param>
    public void Step(double seconds, bool rested = false)
    {
        Enter();
        DataFolder.RetryWhenDue(seconds);
        if (Away)
        {
            Time.Idle(seconds);
            return;
        }

        Time.Advance(seconds, rested, moved: !rested || Lifecycle.IsBusy() || TweenRunner.IsPlaying);
        DataFolder.Poll();
        Input.Process();
        Scenes.FinishLoads();
        AssetHandle.FinishLoads();
        Later.RunDue();
        Lifecycle.Start();
        Lifecycle.Update();
        Routines.Resume();
        TweenRunner.Step();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.Destroy();
        Lifecycle.LateUpdate();
        LayoutQueue.RebuildAll();
    }

    /// <summary>Quits: every quit hook runs, then the scenes are destroyed, then what outlived them.</summary>
    public void Dispose()
    {
        if (_ended) return;
        _ended = true;
        Broadcast(component => component.OnQuit());
        Scenes.DestroyAll();
        DataFolder.Dispose();
        Logbook.Dispose();
    }

    void Broadcast(Action<Component> hook)
    {
        Enter();
        foreach (var component in Root.AllBelow<Component>().ToList())
        {
            if (component.IsAlive && component.Node.ActiveInHierarchy) Log.Guard(hook, component);
        }
    }
}
