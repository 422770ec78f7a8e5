using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Where in the window a graphic draws, where it certainly hides what lies below it, and whether it has smoothed edges. Draws
/// nothing.
/// </summary>
sealed class ExtentPainter(SpriteCache sprites) : IPainter
{
    // Pixels. Smoothed edges and pictures rounded to whole pixels reach this far beyond their shape.
    const int Fringe = 2;

    // Pixels. A picture's outermost pixels may be partly see-through, where its edge falls between two.
    const int SoftEdge = 1;

    // Pixels of the window beyond the part of a picture that has colour, to which its mipmaps and smoothed edges spread that colour.
    internal const float FilterReach = 4;

    Matrix3x2 _toPixels;
    Shade _shade;
    SKRect _clip;
    bool _clipIsExact;
    SKRect _bounds;
    SKRectI _opaque;
    SKRect _smooth;

    /// <param name="clip">In pixels: what the masks above the graphic and the window leave of it.</param>
    /// <param name="clipIsExact">The clip is an upright rectangle, so what it leaves of an opaque shape is still opaque.</param>
    /// <returns>
    /// Smooth holds the shapes whose smoothing Skia works out over all of each, and a little differently when one is cut by a clip:
    /// they are only repainted whole.
    /// </returns>
    public (SKRectI Bounds, SKRectI Opaque, SKRectI Smooth) Measure(
        Graphic graphic, Matrix3x2 localToPixels, Shade shade, SKRect clip, bool clipIsExact)
    {
        (_toPixels, _shade, _clip, _clipIsExact, _bounds, _opaque, _smooth) =
            (localToPixels, shade, clip, clipIsExact, SKRect.Empty, SKRectI.Empty, SKRect.Empty);
        if (Math.Abs(localToPixels.GetDeterminant()) > 1e-7f)
        {
            try
            {
                graphic.Draw(this);
            }
            catch (Exception) // The painter logs it when it draws.
            {
                _bounds = clip;
                _opaque = SKRectI.Empty;
            }
        }
        if (_bounds.IsEmpty) return (SKRectI.Empty, SKRectI.Empty, SKRectI.Empty);
        return (Widened(_bounds), _opaque, _smooth.IsEmpty ? SKRectI.Empty : Widened(_smooth));

        SKRectI Widened(SKRect pixels)
        {
            var rect = SKRectI.Ceiling(pixels);
            rect.Inflate(Fringe, Fringe);
            rect.Intersect(SKRectI.Ceiling(clip));
            return rect.IsEmpty ? SKRectI.Empty : rect;
        }
    }

    public void DrawSprite(Sprite sprite, Box box, Colour tint)
    {
        // The painter draws only the part with colour, whose smoothed edges fall on see-through pixels.
        var visible = Visible(sprite, box);
        Add(visible);
        if (!IsUpright) Smooth(visible);
        if (sprite.OpaqueMargins is not { } margins || !IsUpright || !IsSolid(tint)) return;
        var scale = box.Size / sprite.Size;
        if (sprite.Bleeds) box = Box.Around(box.Centre, box.Size * new Vector2(1, sprites.KeptShare(sprite)));
        Hide(Within(box, margins, scale), SoftEdge);
    }

    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Colour tint)
    {
        var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre);
        var (min, max) = Visible(sprite, Box.Around(Vector2.Zero, size));
        var start = _bounds;
        _bounds = SKRect.Empty;
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(max.X, min.Y), new(min.X, max.Y)])
        {
            AddPoint(Vector2.Transform(corner, turned), 0);
        }
        // The painter smooths a picture's edges only where it is turned on the screen.
        if (!IsUprightIn(turned * _toPixels)) SmoothPixels(_bounds);
        Include(start);
    }

    public void DrawSliced(Sprite sprite, Box box, Colour tint)
    {
        Add(box);
        if (!IsUpright) Smooth(box);
        if (sprite.OpaqueMargins is not { } margins || !IsUpright || !IsSolid(tint)) return;
        Hide(Within(box, margins, new Vector2(SkiaPainter.BorderScale(sprite, box))), SoftEdge);
    }

    public void DrawTiled(Sprite sprite, Box box, Colour tint)
    {
        Add(box);
        if (!IsUpright) Smooth(box);
    }

    public void Fill(RoundedBox shape, Colour colour)
    {
        Add(shape.Box);
        if (shape.Radius > 0 || !IsUpright) Smooth(shape.Box);
        if (shape.Radius == 0 && IsUpright && IsSolid(colour)) Hide(shape.Box, 0);
    }

    public void FillAround(Box box, ReadOnlySpan<RoundedBox> holes, Colour colour)
    {
        Add(box);
        if (!IsUpright) Smooth(box);
        foreach (var hole in holes) Smooth(hole.Box);
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Colour colour)
    {
        var start = _bounds;
        _bounds = SKRect.Empty;
        foreach (var point in points) AddPoint(point, width / 2);
        SmoothPixels(_bounds);
        Include(start);
    }

    public void DrawText(TextLayout text, Vector2 topLeft, Colour colour, Colour outline, float outlineWidth)
    {
        if (text.Glyphs is not { } glyphs) return;
        var glyphBounds = glyphs.Bounds;
        glyphBounds.Inflate(outlineWidth, outlineWidth);
        // The glyphs are laid out with y down from the top left.
        Add(new Box(topLeft + new Vector2(glyphBounds.Left, -glyphBounds.Bottom), topLeft + new Vector2(glyphBounds.Right, -glyphBounds.Top)));
    }

    public void Clip(Box box)
    {
        var pixels = ToPixels(box);
        _clip.Intersect(pixels);
        if (_clip.IsEmpty) _clip = SKRect.Empty;
        _clipIsExact &= IsUpright;
    }

    /// <summary>The part of the box in which the sprite's pictures have colour, or all of it while none is made.</summary>
    Box Visible(Sprite sprite, Box box)
    {
        if (sprites.VisibleShare(sprite) is not { } share) return box;
        if (share.IsEmpty) return default;

        // A picture drawn smaller blurs its edge over several of its own pixels, a few of the window's.
        var reach = new Vector2(FilterReach / SkiaPainter.LongerAxis(_toPixels));
        var min = new Vector2(box.Min.X + share.Left * box.Size.X, box.Max.Y - share.Bottom * box.Size.Y) - reach;
        var max = new Vector2(box.Min.X + share.Right * box.Size.X, box.Max.Y - share.Top * box.Size.Y) + reach;
        return new Box(Vector2.Max(min, box.Min), Vector2.Min(max, box.Max));
    }

    static Box Within(Box box, Slices margins, Vector2 scale) =>
        new(box.Min + new Vector2(margins.Left, margins.Bottom) * scale, box.Max - new Vector2(margins.Right, margins.Top) * scale);

    bool IsUpright => IsUprightIn(_toPixels);

    static bool IsUprightIn(Matrix3x2 m) => Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-4f;

    bool IsSolid(Colour colour) => colour.A * _shade.Alpha >= 1;

    SKRect ToPixels(Box box)
    {
        var (a, b) = (Vector2.Transform(box.Min, _toPixels), Vector2.Transform(box.Max, _toPixels));
        var (c, d) = (Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), _toPixels), Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), _toPixels));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    void Add(Box box) => Include(ToPixels(box));

    void Smooth(Box box) => SmoothPixels(ToPixels(box));

    void SmoothPixels(SKRect pixels)
    {
        pixels.Intersect(_clip);
        if (pixels.IsEmpty) return;
        if (_smooth.IsEmpty) _smooth = pixels;
        else _smooth.Union(pixels);
    }

    /// <param name="reach">In local units, all around the point.</param>
    void AddPoint(Vector2 point, float reach)
    {
        var pixel = Vector2.Transform(point, _toPixels);
        var pixels = reach * Math.Max(new Vector2(_toPixels.M11, _toPixels.M12).Length(), new Vector2(_toPixels.M21, _toPixels.M22).Length());
        Include(new SKRect(pixel.X - pixels, pixel.Y - pixels, pixel.X + pixels, pixel.Y + pixels));
    }

    void Include(SKRect pixels)
    {
        pixels.Intersect(_clip);
        if (pixels.IsEmpty || !float.IsFinite(pixels.Left + pixels.Right + pixels.Top + pixels.Bottom)) return;
        if (_bounds.IsEmpty) _bounds = pixels;
        else _bounds.Union(pixels);
    }

    /// <summary>The pixels of the box that are wholly inside it, less an edge, are opaque.</summary>
    void Hide(Box box, int edge)
    {
        if (!_clipIsExact) return;
        var pixels = ToPixels(box);
        pixels.Intersect(_clip);
        var inner = new SKRectI(
            (int)MathF.Ceiling(pixels.Left) + edge, (int)MathF.Ceiling(pixels.Top) + edge,
            (int)MathF.Floor(pixels.Right) - edge, (int)MathF.Floor(pixels.Bottom) - edge);
        if (inner.Width <= 0 || inner.Height <= 0) return;
        if ((long)inner.Width * inner.Height > (long)_opaque.Width * _opaque.Height) _opaque = inner;
    }
}
