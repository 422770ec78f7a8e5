/*
 * Times frames in a real window, in two parts. Measure first walks the game from the map to a
 * victory and records the frames in which each scene changes the picture. It then loads the
 * busiest level and compares its frames with those of a plain scene of a hundred spinning cards,
 * drawn on the same surface, so that the ratio says more than times that depend on the machine.
 */
using System.Diagnostics;
using Raylib_cs;
using Velmora.Desktop;
using Velmora.Desktop.Window;
using Velmora.Engine.Rendering;
using Velmora.Workbench.Driving;
using Image = Velmora.Engine.UI.Graphics.Image;

namespace Velmora.Workbench.Bench;

/// <summary>Frames in the game's own window at 1920x1080, on the surface that the game would choose, until they show.</summary>
static class DrawingBench
{
    /// <summary>
    /// Twenty turns of 15 frames give 300 times for each scene, of which 285 count once the first
    /// turn is dropped.
    /// </summary>
    const int Turns = 20;
    const int FramesPerTurn = 15;

    public static object Measure()
    {
        // The search plays through the levels in a driver of its own, which is disposed before the
        // window opens.
        var level = BenchPlay.FindBusiestLevel();
        var sprites = new SpriteCache { AllowStandIns = true };
        using var surface = OpenWindow(sprites);
        using var game = new TimedDriver(new DriverOptions { SpriteLoader = sprites }, run =>
        {
            sprites.Collect();
            surface.Present(run);
        });

        game.SaveProgress(BenchPlay.Level);
        game.StepSeconds(1);
        // The order matters: each step starts where the last one ended, and a picture counts as a
        // first use only until some step has shown it. Only frames that changed are kept, each as
        // its step and draw time together.
        var firstUseMs = new Dictionary<string, Spread>();
        Watch("map", game.EnterMap);
        Watch("shop", () => game.Go("Hud/Shop", "Shop/Close"));
        Watch("briefing", () => game.Go(BenchPlay.MapToLevel[0]));
        Watch("deal", () => game.Go(BenchPlay.MapToLevel[1]));
        Watch("moves", () => game.PlayGreedily(mostMoves: 15));
        Watch("victory", game.Win);

        game.Load(level);
        game.Settle();
        var graphics = BenchPlay.CountGraphics(game);
        // The level has settled by now, so dealing does not weigh on the figures. Medians of 2 ms
        // bare and 5 ms for the table would give a ratio of 2.5.
        var (bare, table) = CompareWithBareFrame(game.Run, surface);
        return new
        {
            level,
            graphics,
            bareFrameMs = bare,
            tableFrameMs = table,
            ratio = Math.Round(table.Median / bare.Median, 2),
            firstUseMs,
            load = Figures.Load,
        };

        // The frames behind the curtain count too, so the worst of "map" and "deal" are not all seen.
        void Watch(string name, Action play) =>
            firstUseMs[name] = Spread.Of(game.FramesOf(play).Where(frame => frame.Changed).Select(frame => frame.StepMs + frame.DrawMs));
    }

    public static IWindowSurface OpenWindow(SpriteCache sprites)
    {
        NativeWindow.Open(new WindowSize((int)Stage.Width, (int)Stage.Height));
        NativeWindow.Show();
        // With vertical sync on, presenting could wait for the display, and the times would show
        // its refresh rate instead of the work.
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        return IWindowSurface.Open(sprites);
    }

    // In turns, so that whatever else the machine is doing weighs on both alike.
    static (Spread Bare, Spread Table) CompareWithBareFrame(Run table, IWindowSurface surface)
    {
        var folder = Directory.CreateTempSubdirectory("velmora-");
        var (bareTimes, tableTimes) = (new List<double>(), new List<double>());
        var options = new RunOptions { ContentFolder = Repository.Content, DataFolder = folder.FullName };
        // The inner block disposes the bare run before its data folder is deleted.
        using (var bare = new Run(new GameDefinition([new("Bare", BareScene)], []), options))
        {
            for (var turn = 0; turn < Turns; turn++)
            {
                Time(bare, bareTimes);
                Time(table, tableTimes);
            }
        }
        folder.Delete(recursive: true);
        // The first turn of each is left out as warm-up.
        return (Spread.Of(bareTimes.Skip(FramesPerTurn)), Spread.Of(tableTimes.Skip(FramesPerTurn)));

        void Time(Run run, List<double> times)
        {
            for (var frame = 0; frame < FramesPerTurn; frame++)
            {
                // The clock covers both the step and the drawing. The step is a fixed length of
                // game time, so a slow machine plays the same frames as a fast one.
                var began = Stopwatch.GetTimestamp();
                run.Step(1.0 / Driver.FramesPerSecond);

                // Whole, as when cards fly all over the table: a settled table would repaint nothing.
                surface.Present(run, whole: true);
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }
        }
    }

    /// <summary>
    /// Cards stand in a 10 by 10 grid around the centre: index 37 lies at x 450, y -135. Each turns
    /// by a full 360 from its own start, so the loop repeats without a jump.
    /// </summary>
    static Node BareScene() => new Node("Bare").Holding([new Node("Background").With(new Image("backgrounds/BG_lvl_1")),
        .. Enumerable.Range(0, 100).Select(index =>
        {
            var card = new Node("Card").At((index % 10 - 4.5f) * 180, (index / 10 - 4.5f) * 90).With(new Image("cards/back"));
            card.Turned(index * 7).SpinTo(index * 7 + 360, 4).Eased(Ease.Linear).Looped();
            return card;
        })]);
}
