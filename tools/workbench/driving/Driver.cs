using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Velmora.Engine.Rendering;
using Velmora.Scenes;

namespace Velmora.Workbench.Driving;

/// <summary>
/// The headless host: the real game with its real content, at 60 fixed steps a second, operated as only a player could.
/// The game's statics resolve to the driver that was last stepped on the thread.
/// </summary>
public partial class Driver : IDisposable
{
    public const int FramesPerSecond = 60;

    protected static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    readonly DriverOptions _options;
    readonly FakeTimeProvider _wallClock;
    int _launches;

    /// <summary>Launches the game and waits for its title screen.</summary>
    public Driver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("velmora-").FullName;
        _wallClock = new FakeTimeProvider(new DateTimeOffset(DateTime.SpecifyKind(_options.Now, DateTimeKind.Utc)));
        Launch();
    }

    public Run Run { get; private set; } = null!;

    public string DataFolder { get; }

    /// <summary>The error lines logged so far, across restarts.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The links that the game has asked the system to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>As on a machine without a mail program or a store.</summary>
    public bool RefusesLinks { get; set; }

    public string Scene => Run.Scenes.Open.Count > 0 ? Run.Scenes.Open[^1].Name : "";

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _wallClock.Advance(FrameTime);
            RunFrame();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <returns>False when the condition still does not hold after that many frames.</returns>
    public bool TryStepUntil(Func<bool> condition, int frames = 3600)
    {
        Run.Enter();
        for (; !condition(); Step())
        {
            if (frames-- == 0) return false;
        }
        return true;
    }

    public void StepUntil(Func<bool> condition, int frames = 3600, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        if (!TryStepUntil(condition, frames)) throw Refusal($"Waited in vain for {text}");
    }

    /// <summary>Steps until the game has been at rest for half a second.</summary>
    /// <returns>False when it has not come to rest within a minute.</returns>
    public bool Settle(int restFrames = 30)
    {
        var calm = 0;
        return TryStepUntil(() => (calm = Rest.IsDisturbed ? 0 : calm + 1) > restFrames);
    }

    /// <summary>Moves the wall clock, forwards or backwards, without running a frame.</summary>
    public void MoveClock(TimeSpan by) => _wallClock.AdjustTime(_wallClock.GetUtcNow() + by);

    public void Shot(string file)
    {
        Run.Enter();
        Snapshot.Save(Run, file);
    }

    /// <summary>Closes the window and opens the game again on the same saves, up to its title screen.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Run.Dispose();
        whileClosed?.Invoke();
        Launch();
    }

    public virtual void Dispose()
    {
        Run.Dispose();
        if (_options.DataFolder == null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void RunFrame() => Run.Step(1.0 / FramesPerSecond);

    void Launch()
    {
        Run = new Run(VelmoraGame.Definition, new RunOptions
        {
            ContentFolder = _options.ContentFolder,
            DataFolder = DataFolder,
            FlushSaves = _options.FlushSaves,
            FileSystem = _options.FileSystem,
            SpriteLoader = _options.SpriteLoader,
            WallClock = _wallClock,
            Seed = _options.Seed + 1_000_003 * _launches++,
            FirstScene = _options.FirstScene,
            OpenLink = link => OpenedLinks.Add(RefusesLinks ? throw new NotSupportedException("Nothing opens this link.") : link),
            OnLog = line =>
            {
                if (line.Level == LogLevel.Error) Errors.Add(line.Text);
            },
        })
        {
            WindowSize = _options.WindowSize
        };
        if (!_options.WalletsByChance) AlbumVerbs.SetWalletChances(AlbumVerbs.Never);
        if (!_options.Tutorials) ContentLibrary.Current.Settings<InteractiveTutorialSettings>().sequences = [];
        _options.Tune?.Invoke();
        TryStepUntil(() => _options.FirstScene == null ? Scene == SceneNames.Loading && CanPress("Loading/Play") : Views.Count > 0, frames: 300);
    }

    /// <summary>Says what could not be done, and what was on the screen.</summary>
    public DriverException Refusal(string what) =>
        new($"{what}. Scene: {Scene}; views: {string.Join(", ", Views)}{string.Concat(Errors.Take(3).Select(error => "\nLogged: " + error))}");
}
