using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>
/// Plays a frame's recorded drawing into pixels in the processor's memory. A large change is cut into bands of rows, each
/// painted at once by a thread of its own; a small one is painted by the calling thread alone, as each band costs a wake.
/// </summary>
public sealed class BandedPainter : IDisposable
{
    // Of a change, for each band: below this, one more thread costs more than it saves.
    const long PixelsPerBand = 100_000;

    // One view of the same pixels for each band, since a canvas belongs to one thread at a time.
    readonly SKSurface[] _views;

    /// <param name="pixels">Stays the caller's, and must outlive this.</param>
    public BandedPainter(SKImageInfo info, nint pixels, int rowBytes)
    {
        _views = new SKSurface[Math.Clamp(Environment.ProcessorCount, 1, 16)];
        for (var band = 0; band < _views.Length; band++)
        {
            _views[band] = SKSurface.Create(info, pixels, rowBytes) ?? throw new ArgumentException("Skia cannot paint these pixels.", nameof(info));
        }
    }

    /// <param name="rects">Where the drawing paints: nothing beyond them needs to be played.</param>
    public void Paint(SKPicture drawing, IReadOnlyList<SKRectI> rects)
    {
        if (rects.Count == 0) return;
        var (bounds, pixels) = (rects[0], 0L);
        foreach (var rect in rects)
        {
            bounds.Union(rect);
            pixels += (long)rect.Width * rect.Height;
        }
        var bands = (int)Math.Clamp(pixels / PixelsPerBand, 1, Math.Min(_views.Length, bounds.Height));
        if (bands == 1) _views[0].Canvas.DrawPicture(drawing);
        else Parallel.For(0, bands, band => Play(band, bands));

        void Play(int band, int of)
        {
            var canvas = _views[band].Canvas;
            var (top, bottom) = (bounds.Top + bounds.Height * band / of, bounds.Top + bounds.Height * (band + 1) / of);
            canvas.Save();
            canvas.ClipRect(new SKRect(bounds.Left, top, bounds.Right, bottom));
            canvas.DrawPicture(drawing);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var view in _views) view.Dispose();
    }
}
