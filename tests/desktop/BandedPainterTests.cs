using SkiaSharp;
using Velmora.Desktop.Window;
using Velmora.Engine.Rendering;
using Velmora.Tests.Game;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Desktop;

public sealed class BandedPainterTests
{
    static readonly Vector2 Window = new(1920, 1080);

    // Skia smooths an edge a little differently where a clip cuts it, as a band's edge does: so a few hundred pixels of the two
    // million may differ, by a little. A band that painted nothing, or in the wrong place, would differ by far more.
    const int EdgeTolerance = 48;

    // The map has turned stars, smoothed shapes and text across the bands' edges; dealing, cards turned in flight.
    [Theory]
    [InlineData("map")]
    [InlineData("table dealing")]
    public void A_frame_painted_in_bands_is_the_frame_painted_at_once(string screen)
    {
        using var game = new TestGame(new DriverOptions { WindowSize = Window });
        if (screen == "map") game.StartOnMap(45);
        else
        {
            game.Load(1);
            game.Step(20);
        }
        using var sprites = new SpriteCache();
        sprites.FitWindow();
        using var renderer = new Renderer(sprites);
        using var recorder = new SKPictureRecorder();
        var whole = new SKRectI(0, 0, (int)Window.X, (int)Window.Y);
        renderer.Draw(game.Run, recorder.BeginRecording(whole));
        using var drawing = recorder.EndRecording();

        using var atOnce = new SKBitmap(whole.Width, whole.Height);
        using (var canvas = new SKCanvas(atOnce)) canvas.DrawPicture(drawing);

        // A row that no band painted would keep this colour.
        using var banded = new SKBitmap(whole.Width, whole.Height);
        banded.Erase(SKColors.Magenta);
        using (var painter = new BandedPainter(banded.Info, banded.GetPixels(), banded.RowBytes)) painter.Paint(drawing, [whole]);

        var (pixels, most) = Differences(atOnce, banded);
        Assert.True(pixels < atOnce.Width * atOnce.Height / 2000 && most <= EdgeTolerance,
            $"{screen}: {pixels} pixels differ, by up to {most} of 255.");
    }

    /// <summary>How many pixels differ, and by how much in the channel that differs most.</summary>
    static (int Pixels, int Most) Differences(SKBitmap one, SKBitmap other)
    {
        var (pixels, most) = (0, 0);
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                var by = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                if (by == 0) continue;
                pixels++;
                most = Math.Max(most, by);
            }
        }
        return (pixels, most);
    }
}
