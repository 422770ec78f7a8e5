using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Tests.Game;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Engine.Rendering;

public sealed class BandedPainterTests
{
    static readonly Vector2 Window = new(1920, 1080);

    // Skia smooths an edge a little differently where a clip cuts it, as the bands' edges do: so some hundreds of the two million
    // pixels differ from a frame played uncut, by a little. A band that painted nothing, or in the wrong place, would differ by
    // far more.
    const int EdgeTolerance = 24;

    // The map has turned stars, smoothed shapes and text across the bands' edges; dealing, cards turned in flight.
    [Theory]
    [InlineData("map")]
    [InlineData("table dealing")]
    public void A_frame_played_in_bands_on_several_threads_is_the_frame_played_on_one(string screen)
    {
        using var game = new TestGame(new DriverOptions { WindowSize = Window });
        if (screen == "map") game.StartOnMap(45);
        else
        {
            game.Load(1);
            game.Step(20);
        }
        using var drawing = Record(game);
        var whole = new SKRectI(0, 0, (int)Window.X, (int)Window.Y);

        using var uncut = new SKBitmap(whole.Width, whole.Height);
        using (var canvas = new SKCanvas(uncut)) canvas.DrawPicture(drawing);
        using var alone = Play(drawing, whole, threads: 1);
        using var together = Play(drawing, whole, threads: 7);

        Assert.True(alone.GetPixelSpan().SequenceEqual(together.GetPixelSpan()), $"{screen}: the threads' bands differ from one thread's.");
        var (pixels, most, rows) = Differences(uncut, alone);
        Assert.True(pixels < whole.Width * whole.Height / 2000 && most <= EdgeTolerance,
            $"{screen}: {pixels} pixels differ from the frame played uncut, by up to {most} of 255, in rows {rows}.");
    }

    static SKPicture Record(TestGame game)
    {
        using var sprites = new SpriteCache();
        sprites.FitWindow();
        using var renderer = new Renderer(sprites);
        using var recorder = new SKPictureRecorder();
        renderer.DrawChanges(game.Run, recorder.BeginRecording(new SKRect(0, 0, Window.X, Window.Y)), whole: true);
        return recorder.EndRecording();
    }

    static SKBitmap Play(SKPicture drawing, SKRectI whole, int threads)
    {
        // A row that no band painted keeps this colour.
        var bitmap = new SKBitmap(whole.Width, whole.Height);
        bitmap.Erase(SKColors.Magenta);
        using var painter = new BandedPainter(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, threads);
        painter.Paint(drawing, [whole]);
        return bitmap;
    }

    /// <summary>How many pixels differ, by how much in the channel that differs most, and the first rows where they do.</summary>
    static (int Pixels, int Most, string Rows) Differences(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.GetPixelSpan().ToArray(), other.GetPixelSpan().ToArray());
        var (pixels, most, rows) = (0, 0, new SortedSet<int>());
        for (var pixel = 0; pixel < a.Length / 4; pixel++)
        {
            var by = 0;
            for (var channel = pixel * 4; channel < pixel * 4 + 4; channel++) by = Math.Max(by, Math.Abs(a[channel] - b[channel]));
            if (by == 0) continue;
            pixels++;
            most = Math.Max(most, by);
            rows.Add(pixel / one.Width);
        }
        return (pixels, most, string.Join(' ', rows.Take(20)));
    }
}
