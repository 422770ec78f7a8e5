/*
 * Brings the levels folder in line with the recipes: writes the texts that differ from the disk,
 * then deletes JSON files that no recipe yields.
 */
using System.CommandLine;

namespace Velmora.Workbench.Levels;

/// <summary>Writes the campaign to <c>content/levels</c>, all of which is generated, and the level progression.</summary>
public static class LevelsCommand
{
    public static Command Create() =>
        new Command("levels", "Writes the levels, their layouts and the challenge chapters from their recipes.")
        .Running(_ =>
        {
            Write();
            return true;
        });

    static void Write()
    {
        // Full paths, so that the keys match what Directory.GetFiles returns below; two files with
        // one path throw.
        var files = Campaign.Files().ToDictionary(file => Path.GetFullPath(file.Key, Repository.Content), file => file.Value);
        // The list is fixed before writing, since a lazy query counted afterwards would find
        // nothing changed.
        var changed = files.Where(file => !File.Exists(file.Key) || File.ReadAllText(file.Key) != file.Value).ToList();
        foreach (var (path, text) in changed)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        var present = Directory.GetFiles(Path.Combine(Repository.Content, "levels"), "*.json", SearchOption.AllDirectories);
        var stale = present.Except(files.Keys).ToList();
        stale.ForEach(File.Delete);
        Cli.Result(new { files = files.Count, changed = changed.Count, removed = stale.Count });
    }
}
