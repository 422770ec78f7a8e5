using Velmora.Desktop;
using Velmora.Desktop.Window;
using Velmora.Engine.Rendering;
using Velmora.Workbench.Bots;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bench;

/// <summary>
/// The bot's whole journey in the game's window, with one frame a second drawn, and those that bring new pictures.
/// The workbench's own memory counts too. Where the memory lies is told for the highest sample.
/// </summary>
static class MemoryBench
{
    const int Stretches = 10;

    public static object Measure()
    {
        Housekeeping.SetUp();
        var sprites = new SpriteCache { AllowStandIns = true };
        Housekeeping.Watch(sprites);
        using var surface = DrawingBench.OpenWindow(sprites);
        using var game = new SampledDriver(sprites, surface);
        var (collectionsBefore, pausedBefore) = (GC.CollectionCount(GC.MaxGeneration), GC.GetTotalPauseDuration());
        new Journey(game, new Diary(game)).Travel();

        var stretches = game.ResidentBytes.Chunk(game.ResidentBytes.Count / Stretches + 1).ToList();
        return new
        {
            framesDrawn = game.ResidentBytes.Count,
            meanResidentMb = stretches.Select(samples => Figures.Megabytes((long)samples.Average())),
            mostResidentMb = stretches.Select(samples => Figures.Megabytes(samples.Max())),
            errors = game.Errors,
            atHighest = game.AtHighest,
            fullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore,
            pausedMs = (long)(GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds,
        };
    }

    sealed class SampledDriver(SpriteCache sprites, IWindowSurface surface)
        : Driver(new DriverOptions { Tutorials = true, SpriteLoader = sprites })
    {
        long _highest;

        public List<long> ResidentBytes { get; } = [];

        public ResidentSplit? AtHighest { get; private set; }

        protected override void RunFrame()
        {
            base.RunFrame();
            Housekeeping.Follow();
            Run.NeedsRedraw = false;

            // Unpaced frames would outrun the workers, and the bot would take the wait for a game that is stuck.
            while (sprites.IsMakingPicture) Thread.Sleep(1);
            var before = sprites.Bytes;
            sprites.Collect();
            if (Clock.Frame % FramesPerSecond != 0 && sprites.Bytes == before) return;
            surface.Present(Run);
            var resident = Environment.WorkingSet;
            if (ResidentBytes.Count == 0 || resident > _highest) (_highest, AtHighest) = (resident, ResidentSplit.Take(Scene, sprites));
            ResidentBytes.Add(resident);
        }
    }
}
