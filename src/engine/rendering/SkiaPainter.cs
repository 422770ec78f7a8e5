using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Shapes and text. The sprites are in the other half of this class.</summary>
sealed partial class SkiaPainter(SpriteCache sprites) : IPainter, IDisposable
{
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    Shade shade;
    bool clipped;

    public void Paint(SKCanvas target, Graphic graphic, Matrix3x2 localToPixels, Shade inherited)
    {
        // Seen edge on, scaled to nothing, or with a pose that is not a number.
        if (!(Math.Abs(localToPixels.GetDeterminant()) > 1e-7f)) return;

        (canvas, toPixels, shade, clipped) = (target, localToPixels, inherited, false);
        try
        {
            graphic.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        if (clipped) canvas.Restore();
    }

    public void Fill(RoundedBox shape, Colour colour)
    {
        Transform(toPixels);
        fill.Color = Shaded(colour);
        fill.IsAntialias = shape.Radius > 0 || !IsUpright;
        if (shape.Radius > 0) canvas.DrawRoundRect(shape.Box.ToSkia(), shape.Radius, shape.Radius, fill);
        else canvas.DrawRect(shape.Box.ToSkia(), fill);
    }

    public void FillAround(Box box, ReadOnlySpan<RoundedBox> holes, Colour colour)
    {
        Transform(toPixels);
        canvas.Save();
        foreach (var hole in holes) canvas.Clip(hole, SKClipOperation.Difference);
        Fill(new RoundedBox(box), colour);
        canvas.Restore();
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Colour colour)
    {
        if (points.Length < 2) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..]) builder.LineTo(point.X, point.Y);
        using var path = builder.Detach();

        Transform(toPixels);
        (stroke.Color, stroke.StrokeWidth) = (Shaded(colour), width);
        canvas.DrawPath(path, stroke);
    }

    public void DrawText(TextLayout text, Vector2 topLeft, Colour colour, Colour outline, float outlineWidth)
    {
        if (text.Glyphs is not { } glyphs) return;
        Transform(FromTopLeft(topLeft, Vector2.One) * toPixels);
        if (outlineWidth > 0)
        {
            (stroke.Color, stroke.StrokeWidth) = (Shaded(outline), 2 * outlineWidth);
            canvas.DrawText(glyphs, 0, 0, stroke);
        }
        (fill.Color, fill.IsAntialias) = (Shaded(colour), true);
        canvas.DrawText(glyphs, 0, 0, fill);
    }

    public void Clip(Box box)
    {
        BeginClip();
        canvas.ClipRect(box.ToSkia());
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        imagePaint.Dispose();
        ForgetFilters();
    }

    /// <summary>From the coordinates of a picture, with y down, to local units.</summary>
    static Matrix3x2 FromTopLeft(Vector2 topLeft, Vector2 unitsPerStep) => new(unitsPerStep.X, 0, 0, -unitsPerStep.Y, topLeft.X, topLeft.Y);

    void Transform(Matrix3x2 matrix) => canvas.SetMatrix(matrix.ToSkia());

    void BeginClip()
    {
        if (!clipped) canvas.Save();
        clipped = true;
        Transform(toPixels);
    }

    SKColor Shaded(Colour colour)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B) * shade.Brightness;
        if (shade.Grey) rgb = new Vector3(Vector3.Dot(rgb, Luminance));
        return new Colour(rgb.X, rgb.Y, rgb.Z, colour.A * shade.Alpha).ToSkia();
    }
}
