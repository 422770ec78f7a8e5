using Velmora.Workbench.Bots;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Saves;

/// <summary>The records and the preferences of a data folder at one moment, by file name.</summary>
public sealed class Install : SortedDictionary<string, byte[]>
{
    /// <summary>By this map level a journey has written every record.</summary>
    const int VeteranLevel = 27;

    public static Install Read(string folder)
    {
        var install = new Install();
        foreach (var file in new DirectoryInfo(folder).GetFiles())
        {
            if (file.Name != Preferences.FileName && RecordKind.Of(file.Name) == null) continue;
            install[file.Name] = File.ReadAllBytes(file.FullName);
        }
        return install;
    }

    /// <summary>The saves of a real player: one install for each map level reached, the most advanced last.</summary>
    public static List<Install> Career()
    {
        using var game = new Driver(new DriverOptions { Tutorials = true });
        var journey = new Journey(game, new Diary(game));
        return [.. Enumerable.Range(1, VeteranLevel - 1).Select(won =>
        {
            journey.Travel(until: () => Standing.ProgressLevel >= won && game.Shows("Map"));
            return Read(game.DataFolder);
        })];
    }

    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, content) in this) File.WriteAllBytes(Path.Combine(folder, name), content);
    }

    public bool Holds(string name, byte[]? content) => content != null && TryGetValue(name, out var own) && own.SequenceEqual(content);

    /// <summary>The files of this install that the other lacks, or holds with other content.</summary>
    public IEnumerable<string> ChangedIn(Install other) => Keys.Where(name => !other.Holds(name, this[name]));
}
