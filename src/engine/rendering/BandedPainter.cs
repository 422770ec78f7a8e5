using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Plays a frame's recorded drawing into pixels in the processor's memory, band by band of rows. The bands of a large change
/// are painted at once, each by a thread of its own; those of a small one by the calling thread, as each thread costs a wake.
/// </summary>
/// <remarks>
/// Skia smooths a shape's edge a little differently where a clip cuts it. The cuts therefore fall on the same rows of the
/// picture whatever the change and the machine, so that a shape that stays where it is looks the same however often it is
/// repainted, and however many threads did it.
/// </remarks>
public sealed class BandedPainter : IDisposable
{
    /// <summary>Of the picture, to a band.</summary>
    public const int BandRows = 64;

    // Of a change: below this, one thread paints it sooner than several.
    const long PixelsForThreads = 100_000;

    readonly SKImageInfo _info;
    readonly ParallelOptions _threads;

    // One view of the pixels for each band, since a canvas belongs to one thread at a time.
    readonly SKSurface[] _bands;

    /// <param name="pixels">Stays the caller's, and must outlive this.</param>
    /// <param name="threads">At most; as many as the machine has when not given.</param>
    public BandedPainter(SKImageInfo info, nint pixels, int rowBytes, int threads = -1)
    {
        (_info, _threads) = (info, new ParallelOptions { MaxDegreeOfParallelism = threads });
        _bands = new SKSurface[(info.Height + BandRows - 1) / BandRows];
        for (var band = 0; band < _bands.Length; band++)
        {
            if (SKSurface.Create(info, pixels, rowBytes) is { } view) _bands[band] = view;
            else
            {
                foreach (var made in _bands.Take(band)) made.Dispose();
                throw new ArgumentException("Skia cannot paint pixels of this kind.", nameof(info));
            }
        }
    }

    /// <param name="rects">Where the drawing paints: nothing beyond them is played.</param>
    public void Paint(SKPicture drawing, IReadOnlyList<SKRectI> rects)
    {
        if (rects.Count == 0) return;
        var (bounds, pixels) = (rects[0], 0L);
        foreach (var rect in rects)
        {
            bounds.Union(rect);
            pixels += (long)rect.Width * rect.Height;
        }
        bounds.Intersect(_info.Rect);
        if (bounds.IsEmpty) return;

        var (first, last) = (bounds.Top / BandRows, (bounds.Bottom - 1) / BandRows);
        if (pixels < PixelsForThreads || _threads.MaxDegreeOfParallelism == 1)
        {
            for (var band = first; band <= last; band++) Play(band);
        }
        else Parallel.For(first, last + 1, _threads, Play);

        void Play(int band)
        {
            var canvas = _bands[band].Canvas;
            canvas.Save();
            canvas.ClipRect(new SKRect(0, band * BandRows, _info.Width, Math.Min((band + 1) * BandRows, _info.Height)));
            canvas.DrawPicture(drawing);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        foreach (var band in _bands) band.Dispose();
    }
}
