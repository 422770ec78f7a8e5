using System.Diagnostics;
using Velmora.Scenes;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Saves;

/// <summary>
/// A second process saves one install after another over the same folder, the way a player's game does, and names each that has
/// reached the disk. It is killed at a random moment. Every file must then be that of the last install named, or of the next.
/// </summary>
static class KillTrial
{
    const int LongestLifeMilliseconds = 120;

    /// <summary>Ends a writer whose killer has died.</summary>
    const int MostRounds = 10_000;

    /// <summary>Installs far apart in a career differ in most files.</summary>
    const int Stride = 7;

    public static bool Run(int kills, ParallelOptions threads)
    {
        var career = Install.Career();
        var source = Directory.CreateTempSubdirectory("velmora-career-");
        foreach (var (index, install) in career.Index()) install.Write(Path.Combine(source.FullName, $"{index}"));

        var trial = new Trial();
        var insideAWrite = 0;
        Parallel.For(0, kills, threads, kill => trial.Case($"kill {kill}", Faults));
        source.Delete(recursive: true);
        Cli.Result(new { kills, insideAWrite, trial.Faults });
        return trial.Faults == 0;

        IEnumerable<string> Faults(string folder)
        {
            var round = KillWriter(source.FullName, folder);
            if (Directory.GetFiles(folder, "*.tmp").Length > 0) Interlocked.Increment(ref insideAWrite);

            var (found, next) = (Install.Read(folder), InstallOf(career, round + 1));
            foreach (var file in career[^1].Keys)
            {
                // An early install lacks some records, and leaves those files as they were.
                var old = Enumerable.Range(0, round + 1).Select(earlier => InstallOf(career, earlier))
                    .Last(saved => saved.ContainsKey(file));
                var content = found.GetValueOrDefault(file);
                if (!old.Holds(file, content) && !next.Holds(file, content)) yield return $"{file} is neither old nor new";
            }

            using var game = Trial.Launch(folder);
            Visit.Pay(game);
            foreach (var error in game.Errors.Distinct()) yield return error;
        }
    }

    /// <summary>The second process.</summary>
    public static bool WriteUntilKilled(string source, string folder)
    {
        var career = Enumerable.Range(0, Directory.GetDirectories(source).Length)
            .Select(index => Install.Read(Path.Combine(source, $"{index}"))).ToList();
        using var run = new Run(VelmoraGame.Definition,
            new RunOptions { ContentFolder = Repository.Content, DataFolder = folder, FlushSaves = true });
        for (var round = 0; round < MostRounds; round++)
        {
            foreach (var (file, content) in InstallOf(career, round))
            {
                if (RecordKind.Of(file) is { } kind) kind.Save(kind.Decode(content)!);
                else run.DataFolder.Write(file, Checksum.Open(file, content));
            }
            if (run.DataFolder.HasUnsavedChanges) return false;
            Console.WriteLine(round);
        }
        return false;
    }

    static Install InstallOf(List<Install> career, int round) => career[^(1 + round * Stride % career.Count)];

    /// <returns>The last round that was on the disk.</returns>
    static int KillWriter(string source, string folder)
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, "workbench");
        var start = new ProcessStartInfo(workbench, ["saves", "writer", source, folder]) { RedirectStandardOutput = true };
        using var writer = Process.Start(start)!;
        var first = writer.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        if (first == null || writer.HasExited) throw new DriverException("The writer ended by itself.");
        writer.Kill();
        writer.WaitForExit();
        return int.Parse($"{first}\n{writer.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
