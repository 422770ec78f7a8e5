/*
 * Times the parts of a save on files that a headless game has written to a temporary folder. The
 * checksum is timed in memory, then the rename and the whole write on disk, each with and without
 * the flush. Timed supplies the rounds of every figure, and the folder is deleted even when a step
 * throws.
 */
using System.Diagnostics;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Saves;

namespace Velmora.Workbench.Bench;

/// <summary>What keeping the saves safe costs a save: the checksum, and the flush of the folder after a rename.</summary>
static class SavesBench
{
    const int Rounds = 200;

    public static object Measure()
    {
        var folder = Directory.CreateTempSubdirectory("velmora-bench-");
        try
        {
            Install install;
            using (var game = new Driver(new DriverOptions { DataFolder = folder.FullName }))
            {
                game.SaveProgress(BenchPlay.Level);
                install = Install.Read(folder.FullName);
            }
            var bodies = install.ToDictionary(file => file.Key, file => Checksum.Open(file.Key, file.Value));

            // A round seals and opens every file, and the division makes it a cost per file: 2 ms
            // over 8 files counts as 0.25.
            var checksum = Spread.Of(Timed(Rounds, () =>
            {
                foreach (var (file, body) in bodies) Checksum.Open(file, Checksum.Seal(file, body));
            }).Select(ms => ms / bodies.Count));

            var (from, to) = (Path.Combine(folder.FullName, "from"), Path.Combine(folder.FullName, "to"));
            var largest = bodies.Values.MaxBy(body => body.Length)!;
            Spread Renames(bool flush) => Spread.Of(Timed(Rounds, () =>
            {
                // The move uses up the source, so each round writes it anew. Both rename figures
                // include this write, and their difference is the flush.
                File.WriteAllBytes(from, largest);
                AtomicFile.Move(from, to, flush);
            }));
            // The renames run first in the result below, so the target already exists here.
            Spread Saves(bool flush) => Spread.Of(Timed(Rounds, () => AtomicFile.Write(to, largest, flush, keepPrevious: true)));

            return new
            {
                records = bodies.Count,
                bytes = bodies.Values.Sum(body => body.Length),
                checksumPerSaveMs = checksum,
                renameMs = Renames(flush: false),
                renameAndFolderFlushMs = Renames(flush: true),
                saveUnflushedMs = Saves(flush: false),
                saveFlushedMs = Saves(flush: true),
                Figures.Load,
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Lazy: the rounds run while Spread reads them, and a second enumeration would run them again.
    /// </summary>
    static IEnumerable<double> Timed(int rounds, Action action)
    {
        for (var round = 0; round < rounds; round++)
        {
            var clock = Stopwatch.StartNew();
            action();
            yield return clock.Elapsed.TotalMilliseconds;
        }
    }
}
