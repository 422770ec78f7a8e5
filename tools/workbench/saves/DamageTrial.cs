/*
 * Plays the game on harmed saves and sums up what went wrong. Run gathers the cases of Damage and
 * OddFileTrial, narrows them by name and by sampling, and plays them in parallel, each in the
 * folder that Trial hands it. Faults lists the ways in which one damaged install was handled
 * wrongly, and a single fault makes Run return false.
 */
using Velmora.Gameplay.Core.Levels;

namespace Velmora.Workbench.Saves;

/// <summary>Each file of an advanced install, and of an old one, is harmed in turn, and the game is played on it.</summary>
static class DamageTrial
{
    /// <summary>
    /// Must match the start of the game's own message, or reports would go uncounted and appear as
    /// stray errors.
    /// </summary>
    const string Report = "An error occurred while reading the ";

    /// <param name="sample">Every how-manyth case is played.</param>
    public static bool Run(int flips, int sample, string only, ParallelOptions threads)
    {
        var (advanced, old) = (Install.Career()[^1], OldInstall.Create());
        // Sampling comes after the name filter, so a sample of 3 plays matches 0, 3, 6 and so on.
        // A sample of 0 would divide by zero.
        var cases = new[] { advanced, old }.SelectMany(install => install.Keys.SelectMany(file => Damage.To(install, file, flips)))
            .Where(damage => $"{damage}".Contains(only)).Where((_, index) => index % sample == 0).ToList();

        // Cases that are not marked as sampled are kept whatever their index.
        var odd = OddFileTrial.Cases(advanced).Where(odd => odd.Name.Contains(only))
            .Where((odd, index) => index % sample == 0 || !odd.Sampled).ToList();

        var trial = new Trial();
        Parallel.ForEach(cases, threads, damage => trial.Case($"{damage}", folder => Faults(damage, folder)));
        // Planting odd files relies on mkfifo and /dev/zero, which belong to Unix systems.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) Parallel.ForEach(odd, threads, odd => trial.Case(odd.Name, odd.Faults));
        var byKind = cases.CountBy(damage => damage.Kind).ToDictionary();
        var flipped = cases.Where(damage => damage.Kind == "flipped").ToList();
        // Counts the flips that Damage expects to be unreadable, not what the game reported. About
        // half the flips may have been picked for still being readable, so this is no rate for
        // random flips.
        static object Caught(IEnumerable<Damage> flips) => new { tried = flips.Count(), caught = flips.Count(damage => damage.Unreadable == true) };
        Cli.Result(new
        {
            files = advanced.Count + old.Count,
            cases = byKind,
            oddFiles = odd.Count,
            flips = new
            {
                withChecksum = Caught(flipped.Where(damage => damage.Install == advanced)),
                without = Caught(flipped.Where(damage => damage.Install == old)),
            },
            trial.Faults,
        });
        return trial.Faults == 0;
    }

    /// <summary>
    /// The order matters: harm the file, load every record, compare the folder, and only then play,
    /// because play itself rewrites files.
    /// </summary>
    static IEnumerable<string> Faults(Damage damage, string folder)
    {
        var install = damage.Install;
        install.Write(folder);
        var path = Path.Combine(folder, damage.File);
        if (damage.Content == null) File.Delete(path);
        else File.WriteAllBytes(path, damage.Content);

        using var game = Trial.Launch(folder);
        // Loading every kind makes sure the harmed record is read before the folder is compared.
        foreach (var kind in RecordKind.All) kind.Load();
        var changed = install.ChangedIn(Install.Read(folder));
        foreach (var file in changed.Where(file => !MayChange(file, damage))) yield return $"{file} changed";

        Visit.Pay(game);
        // Removing the expected reports while counting them leaves only unexpected errors for the
        // last loop.
        var reports = game.Errors.RemoveAll(error => error.StartsWith(Report + Path.GetFileNameWithoutExtension(damage.File)));
        // An unreadable file must be reported exactly once and a readable one not at all; null
        // accepts any count.
        if (damage.Unreadable is { } unreadable && reports != (unreadable ? 1 : 0)) yield return $"it was reported {reports} times";
        if (reports > 0 && !File.Exists(path + ".bad")) yield return "it was not kept";
        foreach (var error in game.Errors.Distinct()) yield return error;
    }

    /// <summary>The preferences mirror the level progress, and an old install is there to be converted.</summary>
    static bool MayChange(string file, Damage damage) =>
        file == damage.File || !damage.Install.ContainsKey(SavesConverterData.FileName) ||
        (file == Preferences.FileName && damage.File == LevelsData.FileName);
}
