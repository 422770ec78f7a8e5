using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// What lies under the lowest graphic that changes, around where frames repaint, kept as one picture. While those graphics stay
/// as they were, a frame copies the picture pixel for pixel in place of painting each of them again: on the map at rest, the
/// chunk's background and the level's button under its ripple.
/// </summary>
sealed class Underlay : IDisposable
{
    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    SKImage? _picture;
    bool _copied;
    SKSizeI _window;

    /// <summary>Where given, keeps the picture aside and puts it back without drawing.</summary>
    public IPixelCopier? Copier { get; set; }

    /// <summary>In window pixels. Kept once the picture is dropped, as a hint of where frames go on repainting.</summary>
    public SKRectI Region { get; private set; }

    /// <summary>The place in the draw list of the first graphic not in the picture.</summary>
    public int Above { get; private set; }

    bool IsKept => _picture != null || _copied;

    public bool Holds(SKRectI rect) => IsKept && Region.Contains(rect);

    /// <summary>
    /// Drops the picture where anything under its top has changed within its region since it was made, and for a frame
    /// painted whole or a window of another size.
    /// </summary>
    public void Follow(Damage damage, bool whole, SKSizeI window)
    {
        if (IsKept && (whole || window != _window || damage.LowestChangeIn(Region) < Above)) Drop();
    }

    /// <summary>Keeps the region of the surface as it stands.</summary>
    public void Keep(SKSurface surface, SKRectI region, int above, SKSizeI window)
    {
        Drop();
        if (Copier != null) _copied = Copier.Keep(region, window);
        else _picture = surface.Snapshot(region);
        (Region, Above, _window) = (region, above, window);
    }

    /// <summary>Copies the part of the picture that the rectangle holds to the same place on the canvas.</summary>
    /// <param name="afterDraws">Whether the frame has drawn on the canvas before.</param>
    public void CopyInto(SKCanvas canvas, SKRectI rect, bool afterDraws)
    {
        if (_copied)
        {
            Copier!.PutBack(rect, Region, _window, afterDraws);
            return;
        }
        var source = rect;
        source.Offset(-Region.Left, -Region.Top);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, source, rect, new SKSamplingOptions(SKFilterMode.Nearest), _copy);
        canvas.Restore();
    }

    public void Drop()
    {
        _picture?.Dispose();
        (_picture, _copied) = (null, false);
    }

    public void Dispose()
    {
        Drop();
        _copy.Dispose();
    }
}
