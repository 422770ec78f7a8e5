using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery;

/// <summary>One walk through a feature's views, with a picture taken at each stop.</summary>
public sealed class Tour(string folder, Vector2 windowSize) : IDisposable
{
    Driver? _game;

    public string Folder => folder;

    public List<string> Pictures { get; } = [];

    /// <summary>The views of the scenes in which pictures were taken, whether they were on show or not.</summary>
    public HashSet<string> Views { get; } = [];

    /// <summary>Logged errors, and what is wrong with the texts in the pictures.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>A new install at its title screen. It replaces the tour's previous game.</summary>
    public Driver NewGame(DriverOptions? options = null)
    {
        Dispose();
        return _game = new Driver((options ?? new DriverOptions()) with { WindowSize = windowSize, WalletsByChance = false });
    }

    public void Shot(string name)
    {
        _game!.Shot(PathOf(name));
        Views.UnionWith(_game.Run.Root.AllBelow<View>().Select(view => view.Name));
        Problems.AddRange(TextAudit.Of(_game.Run).Select(problem => $"{name}: {problem}"));
    }

    /// <summary>Where a picture of that name goes, for one that the tour draws itself.</summary>
    public string PathOf(string name)
    {
        Pictures.Add(name);
        return Path.Combine(folder, name + ".png");
    }

    public void Dispose()
    {
        _game?.Dispose();
        Problems.AddRange(_game?.Errors ?? []);
        _game = null;
    }
}
