using System.Diagnostics;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bench;

/// <summary>The game's own work, without drawing.</summary>
static class StepBench
{
    const int RoundTrips = 10;
    const int RestingFrames = 120;

    public static object Measure()
    {
        var clock = Stopwatch.StartNew();
        using var game = new TimedDriver(new DriverOptions());
        var coldStartUpMs = clock.ElapsedMilliseconds;
        clock.Restart();
        game.SaveProgress(BenchPlay.Level);
        var warmStartUpMs = clock.ElapsedMilliseconds;
        game.EnterMap();

        var (toLevel, toMap) = (new List<double>(), new List<double>());
        for (var trip = 0; trip < RoundTrips; trip++)
        {
            toLevel.Add(game.FramesOf(() => game.Go(BenchPlay.MapToLevel)).Max(frame => frame.StepMs));
            toMap.Add(game.FramesOf(() => LeaveForMap(game)).Max(frame => frame.StepMs));
        }

        var (moves, rest, heap) = (new List<TimedFrame>(), new List<List<TimedFrame>>(), new List<long>());
        foreach (var level in BenchPlay.AllLevels)
        {
            if (level % 10 == 1) Cli.Progress($"Playing from level {level}");
            game.Load(level);
            game.Settle();
            game.StepSeconds(1);
            rest.Add(game.FramesOf(() => game.Step(RestingFrames)));
            moves.AddRange(game.FramesOf(() => game.PlayGreedily()));
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) - moves.Capacity * 32L - rest.Count * RestingFrames * 32L);
        }

        return new
        {
            coldStartUpMs,
            warmStartUpMs,
            levelLoadMs = Spread.Of(toLevel),
            mapLoadMs = Spread.Of(toMap),
            moveFrameMs = Spread.Of(moves.Select(frame => frame.StepMs)),
            moveFramesOver16Ms = moves.Count(frame => frame.StepMs > 16),
            bytesPerMoveFrame = (long)moves.Average(frame => frame.AllocatedBytes),
            restingFrameMs = Spread.Of(rest.SelectMany(frames => frames).Select(frame => frame.StepMs)),
            levelsAllocatingAtRest = LevelsWhere(rest, frame => frame.AllocatedBytes > 0),
            levelsMovingAtRest = LevelsWhere(rest, frame => frame.Changed),
            heapMb = new { firstLevel = Figures.Megabytes(heap[0]), lastLevel = Figures.Megabytes(heap[^1]) },
            errors = game.Errors,
            load = Figures.Load,
        };
    }

    static void LeaveForMap(Driver game)
    {
        game.GiveUp();
        game.LeaveLevel();
        game.DismissOffers();
    }

    static IEnumerable<int> LevelsWhere(List<List<TimedFrame>> levels, Predicate<TimedFrame> holds) =>
        levels.Index().Where(level => level.Item.Exists(holds)).Select(level => level.Index + 1);
}
