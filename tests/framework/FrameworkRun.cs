/*
 * Sets up a game of four bare scenes around the framework, with a fixed seed, a temporary data
 * folder and silent sound unless another output is given. Start creates the Run, hooks up the log
 * and steps 60 frames to let the start-up play out. The constructor and Restart both go through
 * Start, and the data folder outlives a restart, so a test can check what was saved.
 */
using Velmora.Workbench;

namespace Velmora.Tests.Framework;

/// <summary>The framework started through its real sequence, with nothing of the game but its content. It can be restarted.</summary>
public sealed class FrameworkRun : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmora-test-");
    readonly Action<InitializationSequence>? _arrange;
    readonly string? _firstScene;
    readonly IAudioOutput? _audio;

    public FrameworkRun(Action<InitializationSequence>? arrange = null, string? firstScene = null, IAudioOutput? audio = null)
    {
        (_arrange, _firstScene, _audio) = (arrange, firstScene, audio);
        Start();
    }

    /// <summary>
    /// Restart puts a new object here, so a reference kept from before it points to a disposed run.
    /// </summary>
    public Run Run { get; private set; } = null!;

    public List<LogLine> Lines { get; } = [];

    /// <summary>
    /// Keeps growing across restarts, since Restart empties only Lines.
    /// </summary>
    public List<float> Bar { get; } = [];

    /// <summary>Whether the run counted as starting, at each value of <see cref="Bar"/>.</summary>
    public List<bool> StartingAtBar { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>
    /// The cast throws InvalidCastException when the run was given another kind of output.
    /// </summary>
    public SilentAudioOutput Speakers => (SilentAudioOutput)Run.Audio;

    public string PathOf(string fileName) => Path.Combine(_folder.FullName, fileName);

    public T Add<T>(T component) where T : Component => Run.Scenes.Active.AddChild(new Node(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Run.Step(1 / 60.0);
    }

    public void Restart(Action? whileClosed = null)
    {
        // The old run is closed before whileClosed acts, so the callback can read or change the
        // data files between two runs.
        Run.Dispose();
        whileClosed?.Invoke();
        Lines.Clear();
        Start();
    }

    public void Dispose()
    {
        Run.Dispose();
        _folder.Delete(recursive: true);
    }

    void Start()
    {
        SceneDefinition[] scenes =
        [
            new("Boot", () => new Node("").With(new InitializationSceneLoader())),
            new("Initialization", BuildInitialization),
            new("Loading", () => new Node("")),
            new("Map", () => new Node("").With(new PlayModeController { InitializationScene = "Initialization", GetBackHere = true })),
        ];
        Run = new Run(new GameDefinition(scenes, []), new RunOptions
        {
            ContentFolder = Repository.Content,
            DataFolder = _folder.FullName,
            FirstScene = _firstScene,
            Audio = _audio ?? new SilentAudioOutput(),
            FlushSaves = false,
            Seed = 1,
        });
        // Hooked up once the Run exists, so lines written during its construction are not in
        // Lines.
        Run.Logbook.Written += Lines.Add;
        Step(60);
    }

    Node BuildInitialization()
    {
        var startPoint = new GameStartPoint { LoadingScene = "Loading", needLoadingScreen = true, additive = true };
        var bar = new LoadingSceneProgressTarget();
        bar.ProgressChanged += value =>
        {
            Bar.Add(value);
            StartingAtBar.Add(Run.IsStarting);
        };
        var root = new Node("").Holding(
            new Node("Bar").With(bar),
            FrameworkRoot.Build(typeof(FrameworkRun).Assembly, new Node("Systems"), startPoint).Having(out InitializationSequence sequence));
        // Called on each build of this scene, hence again after a restart, and before the tree is
        // handed over, so changed settings are in place by then.
        _arrange?.Invoke(sequence);
        return root;
    }
}
