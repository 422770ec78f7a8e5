using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Pictures of a run without a window, at its <see cref="Run.WindowSize"/>. Runs on any thread may ask for them.</summary>
public static class Snapshot
{
    static readonly SpriteCache Sprites = new();
    static readonly Renderer Renderer = new(Sprites);
    static readonly Lock Turn = new();

    public static SKBitmap Take(Run run)
    {
        var bitmap = new SKBitmap((int)run.WindowSize.X, (int)run.WindowSize.Y);
        using var canvas = new SKCanvas(bitmap);
        run.Enter();
        lock (Turn)
        {
            Sprites.FitWindow();
            Renderer.Draw(run, canvas);
        }
        return bitmap;
    }

    /// <summary>Writes a PNG file, and its folder if need be.</summary>
    public static void Save(Run run, string path)
    {
        using var bitmap = Take(run);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
