using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Tests.Game;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Engine.Rendering;

/// <summary>
/// A picture that is only repainted where something has changed looks, frame by frame and pixel for pixel, as one painted whole.
/// Shapes with smoothed edges are repainted whole, since Skia smooths them a little differently when a clip cuts them.
/// </summary>
public sealed class ChangedPictureTests
{
    const int Frames = 240;

    // A window of another shape than the stage's, so that the scenery bleeds and the stage has margins.
    static readonly Vector2 Window = new(800, 600);

    // The stage's own size, where the map's pictures are drawn pixel for pixel.
    static readonly Vector2 FullWindow = new(1920, 1080);

    // Whether anything that moves shows: under the shop's paper, the rabbit and the ripple move unseen. And whether the window
    // is the stage's size.
    public static TheoryData<string, bool, bool> Screens => new()
    {
        { "map", true, false },
        { "map with the stars under the ripple", true, true },
        { "map with the pointer coming onto the level", true, true },
        { "shop", false, false },
        { "shop closing", true, false },
        { "table with a hint", true, false },
        { "table dealing", true, false },
        { "tutorial", true, false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_kept_picture_matches_a_whole_repaint_pixel_for_pixel(string screen, bool moves, bool full)
    {
        var window = full ? FullWindow : Window;
        using var game = new TestGame(new DriverOptions { WindowSize = window, Tutorials = screen == "tutorial" });
        Open(game, screen);
        using var sprites = new SpriteCache();
        sprites.FitWindow();
        using var renderer = new Renderer(sprites);
        using var kept = new SKBitmap((int)window.X, (int)window.Y);
        using var canvas = new SKCanvas(kept);
        renderer.DrawChanges(game.Run, canvas, whole: true);

        var (partial, painted) = (0, 0);
        for (var frame = 0; frame < Frames; frame++)
        {
            Act(game, screen, frame);
            game.Step();
            var rects = renderer.DrawChanges(game.Run, canvas, whole: false);
            if (rects.Count > 0) painted++;
            if (rects.Count > 0 && rects.Sum(rect => (long)rect.Width * rect.Height) < window.X * window.Y) partial++;
            using var whole = Snapshot.Take(game.Run);
            var at = Differences(kept, whole);
            Assert.True(at == null, $"{screen}, frame {frame}: the kept picture differs at {at}.");
        }
        if (!moves)
        {
            Assert.Equal(0, painted);
            return;
        }
        // The test would prove nothing if every frame were painted whole, or none at all.
        Assert.InRange(partial, Frames / 2, Frames);
        Assert.True(painted > 0);
    }

    static void Open(TestGame game, string screen)
    {
        switch (screen)
        {
            case "map":
                game.StartOnMap(12);
                break;
            case "map with the stars under the ripple":
            case "map with the pointer coming onto the level":
                // The current level's turned stars reach out of the ripple's box, and the rabbit's turned arms and ear into it.
                game.StartOnMap(45);
                break;
            case "shop":
                game.StartOnMap(12);
                game.Go("Hud/Shop");
                break;
            case "shop closing":
                game.StartOnMap(12);
                game.Go("Hud/Shop");
                game.Press("Shop/Close");
                break;
            case "table with a hint":
                game.Load(1);
                game.Settle();
                break;
            case "table dealing":
                // Cards fly across the table, far from where they were a frame before.
                game.Load(1);
                break;
            case "tutorial":
                game.Go("Loading/Play");
                game.StepSeconds(3);
                break;
        }
    }

    // The level's button lifts under its ripple and settles again: a change below a graphic that moves all the time.
    static void Act(TestGame game, string screen, int frame)
    {
        if (screen != "map with the pointer coming onto the level") return;
        if (frame == Frames / 3) game.Run.Input.Move(game.Buttons.Single(button => button.Name == "Map/Level45").Point);
        if (frame == 2 * Frames / 3) game.Run.Input.Move(Vector2.Zero);
    }

    /// <summary>The first pixel that differs, if any.</summary>
    static (int X, int Y)? Differences(SKBitmap kept, SKBitmap whole)
    {
        var same = kept.GetPixelSpan().CommonPrefixLength(whole.GetPixelSpan());
        return same == kept.ByteCount ? null : (same / 4 % kept.Width, same / 4 / kept.Width);
    }
}
