/*
 * Plays the game headless through a TimedDriver and reports what its frames cost in time and
 * memory. It times two start-ups, then the trips between map and level, then each level at rest
 * and in play. FramesOf returns only the frames of the action it is given, which keeps these
 * phases apart. No draw action is passed, so the frames run without pauses.
 */
using System.Diagnostics;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bench;

/// <summary>The game's own work, without drawing.</summary>
static class StepBench
{
    const int RoundTrips = 10;
    /// <summary>
    /// Tally cuts the resting frames into chunks of this length to find their level: frame 250 lies
    /// in the third chunk, so it belongs to level 3.
    /// </summary>
    const int RestingFrames = 120;
    /// <summary>
    /// Room, not a limit: further frames would still be kept, but the lists would then grow during
    /// the heap figures.
    /// </summary>
    const int MostFrames = 150_000;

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
            // The slowest frame stands for the load: frames of 3, 210 and 4 ms count as 210.
            toLevel.Add(game.FramesOf(() => game.Go(BenchPlay.MapToLevel)).Max(frame => frame.StepMs));
            toMap.Add(game.FramesOf(() => LeaveForMap(game)).Max(frame => frame.StepMs));
        }

        // With all their room from the start, so that they do not count as growth of the heap.
        var (moves, rest, heap) = (new List<TimedFrame>(MostFrames), new List<TimedFrame>(MostFrames), new List<long>());
        foreach (var level in BenchPlay.AllLevels)
        {
            if (level % 10 == 1) Cli.Progress($"Playing from level {level}");
            game.Load(level);
            game.Settle();
            game.StepSeconds(1);
            rest.AddRange(game.FramesOf(() => game.Step(RestingFrames)));
            moves.AddRange(game.FramesOf(() => game.PlayGreedily()));
            // Collected first, so that only what is still in use counts. The result compares each
            // tenth level with the first.
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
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
            restingFrameMs = Spread.Of(rest.Select(frame => frame.StepMs)),
            allocatingAtRest = Tally(rest, frame => frame.AllocatedBytes > 0),
            redrawnAtRest = Tally(rest, frame => frame.Changed),
            heapGrowthMb = heap.Chunk(10).Select(ten => Figures.Megabytes(ten[^1] - heap[0])),
            errors = game.Errors,
            load = Figures.Load,
        };
    }

    /// <summary>
    /// Runs inside FramesOf, so giving up and dismissing offers are measured too. It must leave the
    /// map free for the next trip's clicks.
    /// </summary>
    static void LeaveForMap(Driver game)
    {
        game.GiveUp();
        game.LeaveLevel();
        game.DismissOffers();
    }

    // The lives timer ticks once a second; a level is named only when it does more than that.
    static object Tally(List<TimedFrame> rest, Func<TimedFrame, bool> holds) => new
    {
        frames = rest.Count(holds),
        levels = rest.Chunk(RestingFrames).Index()
            .Where(level => level.Item.Count(holds) > RestingFrames / Driver.FramesPerSecond).Select(level => level.Index + 1),
    };
}
