using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Saves;

/// <summary>
/// Pipes, devices, links out of the folder, folders and huge files in place of each file the game touches, the records'
/// previous copies too, planted links in place of its temporary files, its lock file removed and a set-aside that is barred.
/// The game must neither hang nor write through a link, must report a record it cannot read, keep what was there, and play on.
/// </summary>
static class OddFileTrial
{
    const string Report = "An error occurred while reading the ";

    /// <summary>Every kind in place of every file, which may be sampled, and a few cases of their own, which may not.</summary>
    public static IEnumerable<(string Name, Func<string, IEnumerable<string>> Faults, bool Sampled)> Cases(Install install) =>
    [
        .. install.Keys.Concat(OddFile.OtherFiles).SelectMany(OddFile.To).Select(odd => Case(install, odd, sampled: true)),
        .. install.Keys.SelectMany(file => OddFile.Previous.Select(kind => Case(install, new(file + AtomicFile.Previous, kind), sampled: true))),
        .. install.Keys.Take(2).SelectMany(file => OddFile.Temporaries.Select(kind => Case(install, new(file + ".tmp", kind), sampled: false))),
        ("lock removed", folder => LockRemoved(install, folder), false),
        (install.Keys.First() + " set aside barred", folder => SetAsideBarred(install, install.Keys.First(), folder), false),
    ];

    static (string, Func<string, IEnumerable<string>>, bool) Case(Install install, OddFile odd, bool sampled) =>
        ($"{odd}", folder => Faults(install, odd, folder), sampled);

    static IEnumerable<string> Faults(Install install, OddFile odd, string folder)
    {
        install.Write(folder);
        var outside = Path.Combine(folder, "..", Path.GetFileName(folder) + ".outside");
        File.WriteAllText(outside, "outside");
        try
        {
            var path = Path.Combine(folder, odd.File);
            OddFile.Plant(odd.Kind, path, outside);

            using var game = Trial.Launch(folder);
            foreach (var kind in RecordKind.All) kind.Load();
            Visit.Pay(game);
            game.Run.DataFolder.WhenSaved(() => { });

            var isRecord = install.ContainsKey(odd.File);
            var reports = game.Errors.RemoveAll(error => error.StartsWith(Report + Path.GetFileNameWithoutExtension(odd.File)));
            if (isRecord && reports != 1) yield return $"it was reported {reports} times";
            if (isRecord && !SafeFile.Exists(path + ".bad")) yield return "it was not kept";
            if (File.ReadAllText(outside) != "outside") yield return "a file out of the folder was written";
            foreach (var error in game.Errors.Distinct().Where(error => !Expected(odd, error))) yield return error;
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>The log and the analytics cannot be kept while an odd file is in their place.</summary>
    static bool Expected(OddFile odd, string error) => odd.File is "game.log" or "analytics.jsonl" && error.Contains(odd.File);

    static IEnumerable<string> LockRemoved(Install install, string folder)
    {
        install.Write(folder);
        using var first = Trial.Launch(folder);
        if (File.Exists(Path.Combine(folder, "game.lock"))) File.Delete(Path.Combine(folder, "game.lock"));
        string? refusal = null;
        try
        {
            using var second = Trial.Launch(folder);
        }
        catch (DataFolderException error)
        {
            refusal = error.Message;
        }
        if (refusal?.Contains("in use by another copy") != true) yield return "a second game was let in";
    }

    /// <summary>A folder by the name of the first set-aside: the damaged file must go to the next name, never be overwritten.</summary>
    static IEnumerable<string> SetAsideBarred(Install install, string file, string folder)
    {
        install.Write(folder);
        var path = Path.Combine(folder, file);
        File.WriteAllText(path, "damaged");
        Directory.CreateDirectory(path + ".bad");

        using var game = Trial.Launch(folder);
        foreach (var kind in RecordKind.All) kind.Load();
        Visit.Pay(game);
        game.Run.DataFolder.WhenSaved(() => { });
        game.Errors.RemoveAll(error => error.StartsWith(Report));
        if (!File.Exists(path + ".bad.2") || File.ReadAllText(path + ".bad.2") != "damaged") yield return "the damaged file was not kept";
        foreach (var error in game.Errors.Distinct()) yield return error;
    }
}
