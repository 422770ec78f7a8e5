using System.Diagnostics;
using Velmora.Engine.Storage.Nrbf;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.Workbench.Bench;

/// <summary>
/// What a purchase and a flying reward cost the disk, from the first save until all are there: each kept together with its
/// journal, and, for comparison, its saves one by one as they were. On the disk of the temporary folder.
/// </summary>
static class JournalBench
{
    const int Rounds = 200;

    public static object Measure()
    {
        var (coins, lives, owed) = (NrbfWriter.Write(new CoinsData()), NrbfWriter.Write(new LivesData()), NrbfWriter.Write(new OwedRewardsData()));
        return new
        {
            rounds = Rounds,
            purchaseMs = Compare(folder =>
            {
                folder.Write(CoinsData.FileName, coins);
                folder.Write(LivesData.FileName, lives);
            }),
            rewardFlightMs = Compare(folder =>
            {
                folder.Write(OwedRewardsData.FileName, owed);
                folder.Write(CoinsData.FileName, coins);
            }),
            load = Figures.Load,
        };
    }

    /// <summary>In milliseconds, flushed as for a player; the rounds of the two ways take turns.</summary>
    static object Compare(Action<DataFolder> saves)
    {
        var path = Directory.CreateTempSubdirectory("velmora-bench-");
        try
        {
            using var folder = DataFolder.Open(path.FullName, flushToDisk: true);
            var (alone, together) = (new List<double>(), new List<double>());
            for (var round = 0; round < Rounds; round++)
            {
                alone.Add(Time(folder, () => saves(folder)));
                together.Add(Time(folder, () =>
                {
                    using (folder.Together()) saves(folder);
                }));
            }
            return new { oneByOne = Spread.Of(alone), together = Spread.Of(together) };
        }
        finally
        {
            path.Delete(recursive: true);
        }
    }

    static double Time(DataFolder folder, Action saves)
    {
        var clock = Stopwatch.StartNew();
        saves();
        if (folder.HasUnsavedChanges) throw new IOException("The disk refused a save.");
        return clock.Elapsed.TotalMilliseconds;
    }
}
