using Microsoft.Extensions.Time.Testing;
using Velmora.Workbench;

namespace Velmora.Tests.Engine;

/// <summary>A run with one empty scene and a data folder of its own, for testing what needs no game around it.</summary>
public sealed class BareRun : IDisposable
{
    readonly DirectoryInfo _folder;
    readonly bool _ownFolder;

    public BareRun(string? contentFolder = null, params SceneDefinition[] moreScenes) : this(null, null, true, contentFolder, moreScenes) { }

    BareRun(string? dataFolder, FileSystem? files, bool flushSaves, string? contentFolder, SceneDefinition[] moreScenes)
    {
        _ownFolder = dataFolder == null;
        _folder = _ownFolder ? Directory.CreateTempSubdirectory("velmora-test-") : new DirectoryInfo(dataFolder!);
        var game = new GameDefinition([new SceneDefinition("Empty", () => new Node("Empty")), .. moreScenes], []);
        Run = new Run(game, new RunOptions
        {
            ContentFolder = contentFolder ?? Repository.Content,
            DataFolder = _folder.FullName,
            WallClock = WallClock,
            FileSystem = files,
            FlushSaves = flushSaves,
            Seed = 1,
        });
        Run.Logbook.Written += Lines.Add;
        Step();
    }

    /// <summary>
    /// A run on a folder that outlives it, as a player's does. <paramref name="files"/> makes its changes, on the run's own thread
    /// so that a test knows which is which, unless <paramref name="flushSaves"/> gives them to a worker as for a player.
    /// </summary>
    public static BareRun On(string dataFolder, FileSystem? files = null, bool flushSaves = false) =>
        new(dataFolder, files, flushSaves, null, []);

    public Run Run { get; }

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2030, 1, 5, 10, 0, 0, TimeSpan.Zero));

    public string DataFolder => _folder.FullName;

    public List<LogLine> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public Node Add(Node node) => Run.Scenes.Active.AddChild(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Run.Step(1 / 60.0);
    }

    public void Dispose()
    {
        Run.Dispose();
        if (_ownFolder) _folder.Delete(recursive: true);
    }
}
