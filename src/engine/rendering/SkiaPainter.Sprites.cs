using SkiaSharp;

namespace Velmora.Engine.Rendering;

sealed partial class SkiaPainter
{
    const int MostFilters = 256;
    const float MipmapsBelow = 0.7f;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint _imagePaint = new();
    readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> _filters = [];

    bool IsUpright => Math.Abs(_toPixels.M12) + Math.Abs(_toPixels.M21) < 1e-4f;

    // A node that is scaled down shares the picture of its full size, to which it is usually on its way.
    float NodeZoom => Math.Max(1, LongerAxis(_toPixels) / Stage.PixelsPerUnit);

    public void DrawSprite(Sprite sprite, Box box, Colour tint)
    {
        var stretch = box.Size / sprite.Size;
        DrawWhole(sprite, box, Math.Max(stretch.X, stretch.Y), tint);
    }

    public void DrawSprite(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Colour tint)
    {
        var unturned = _toPixels;
        _toPixels = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(centre) * _toPixels;
        DrawWhole(sprite, Box.Around(Vector2.Zero, size), Math.Max(1, size.X / sprite.Size.X), tint);
        _toPixels = unturned;
    }

    public void DrawSliced(Sprite sprite, Box box, Colour tint)
    {
        var (left, top, right, bottom) = sprite.Slices ?? default;
        var borderScale = BorderScale(sprite, box);
        if (Prepare(sprite, box, Math.Max(1, borderScale), tint)?.Image is not { } image) return;

        var density = new Vector2(image.Width, image.Height) / sprite.Size;
        var middle = SKRectI.Round(
            new SKRect(left * density.X, top * density.Y, image.Width - right * density.X, image.Height - bottom * density.Y));
        var size = box.Size * density / borderScale;
        var matrix = FromTopLeft(new Vector2(box.Min.X, box.Max.Y), box.Size / size) * _toPixels;
        Transform(matrix);
        _canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, _imagePaint);
        Drawn();
    }

    /// <summary>How a sliced sprite's borders are scaled: they keep their size up to where they would meet.</summary>
    internal static float BorderScale(Sprite sprite, Box box)
    {
        var (left, top, right, bottom) = sprite.Slices ?? default;

        // A sprite that stretches one way only is scaled as a whole to fit the other way.
        return top + bottom == 0 ? box.Size.Y / sprite.Size.Y
            : left + right == 0 ? box.Size.X / sprite.Size.X
            : Math.Min(1, Math.Min(box.Size.X / (left + right), box.Size.Y / (top + bottom)));
    }

    public void DrawTiled(Sprite sprite, Box box, Colour tint)
    {
        Transform(_toPixels);
        _canvas.Save();
        _canvas.ClipRect(box.ToSkia());
        for (var y = box.Max.Y; y > box.Min.Y; y -= sprite.Size.Y)
        {
            for (var x = box.Min.X; x < box.Max.X; x += sprite.Size.X)
            {
                DrawWhole(sprite, new Box(new Vector2(x, y - sprite.Size.Y), new Vector2(x + sprite.Size.X, y)), 1, tint);
            }
        }
        _canvas.Restore();
    }

    /// <summary>How many pixels the longer of the two axes spans, for one unit.</summary>
    internal static float LongerAxis(Matrix3x2 m) => Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    static float ShareOfRows(Sprite sprite, SKImage image) => image.Height * sprite.Size.X / (image.Width * sprite.Size.Y);

    void DrawWhole(Sprite sprite, Box box, float stretch, Colour tint)
    {
        if (Prepare(sprite, box, stretch, tint) is not var (image, visible) || visible.IsEmpty) return;
        if (sprite.Bleeds) box = Box.Around(box.Centre, box.Size * new Vector2(1, ShareOfRows(sprite, image)));
        var matrix = FromTopLeft(new Vector2(box.Min.X, box.Max.Y), box.Size / new Vector2(image.Width, image.Height)) * _toPixels;

        // Pixel for pixel, a picture is both sharpest and cheapest.
        var exact = IsUpright && Math.Abs(matrix.M11 - 1) * image.Width < 1 && Math.Abs(matrix.M22 - 1) * image.Height < 1;
        if (exact) matrix = Matrix3x2.CreateTranslation(MathF.Floor(matrix.M31 + 0.5f), MathF.Floor(matrix.M32 + 0.5f));
        Transform(matrix);
        var reduced = !exact && LongerAxis(matrix) < MipmapsBelow;
        var sampling = exact ? Exact : reduced ? Reduced : Smooth;

        // Only what has colour, with the see-through pixels that filtering and smoothed edges reach: what lies beyond adds nothing.
        var reach = exact ? 1 : (int)MathF.Ceiling(ExtentPainter.FilterReach / LongerAxis(matrix)) + 1;
        var drawn = SKRectI.Inflate(visible, reach, reach);
        drawn.Intersect(new SKRectI(0, 0, image.Width, image.Height));
        if (drawn.Width == image.Width && drawn.Height == image.Height) _canvas.DrawImage(image, 0, 0, sampling, _imagePaint);
        else _canvas.DrawImage(image, drawn, drawn, sampling, _imagePaint);
        Drawn();
    }

    /// <summary>Sets up the paint and finds the picture; null when there is nothing to draw.</summary>
    SpritePicture? Prepare(Sprite sprite, Box box, float stretch, Colour tint)
    {
        Transform(_toPixels);
        if (_canvas.QuickReject(box.ToSkia())) return null;

        var colour = Shaded(tint);
        _imagePaint.Color = SKColors.White.WithAlpha(colour.Alpha);
        _imagePaint.ColorFilter = FilterFor(colour.WithAlpha(255));
        // Smoothed edges would show as seams between upright neighbours.
        _imagePaint.IsAntialias = !IsUpright;
        return sprites.Find(sprite, stretch * NodeZoom);
    }

    SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !_shade.Grey) return null;
        if (_filters.TryGetValue((tint, _shade.Grey), out var filter)) return filter;
        if (_filters.Count == MostFilters) ForgetFilters();

        var (r, g, b) = (Luminance.X * tint.Red / 255, Luminance.Y * tint.Green / 255, Luminance.Z * tint.Blue / 255);
        return _filters[(tint, _shade.Grey)] = _shade.Grey
            ? SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void ForgetFilters()
    {
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }
}
