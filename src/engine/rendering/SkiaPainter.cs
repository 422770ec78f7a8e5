/*
 * Paints one graphic at a time on a Skia canvas. Paint stores the canvas, matrix and shade in
 * fields, then hands itself to the graphic, which calls back the drawing methods; these read the
 * fields, so they work only during that call. Each drawing method sets the canvas matrix itself
 * before it draws, and so relies on none left by an earlier one. Finished draws are counted,
 * across graphics, towards the next batch.
 */
using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>Shapes and text. The sprites are in the other half of this class.</summary>
sealed partial class SkiaPainter(SpriteCache sprites) : IPainter, IDisposable
{
    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    SKCanvas _canvas = null!;
    Matrix3x2 _toPixels;
    Shade _shade;
    /// <summary>
    /// True once the current graphic has clipped, which means that one canvas save is waiting for
    /// Paint to restore it.
    /// </summary>
    bool _clipped;
    int _drawsInBatch;

    public event Action? BatchDrawn;

    public int BatchSize { get; set; } = int.MaxValue;

    /// <summary>A frame's batches are counted from its start, so that one of few draws is never cut.</summary>
    public void BeginFrame() => _drawsInBatch = 0;

    public void Paint(SKCanvas target, Graphic graphic, Matrix3x2 localToPixels, Shade inherited)
    {
        // Seen edge on, scaled to nothing, or with a pose that is not a number.
        if (!(Math.Abs(localToPixels.GetDeterminant()) > 1e-7f)) return;

        (_canvas, _toPixels, _shade, _clipped) = (target, localToPixels, inherited, false);
        try
        {
            graphic.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        // Reached after a caught exception too, so a graphic that fails after clipping does not
        // leave its clip to the next one.
        if (_clipped) _canvas.Restore();
    }

    public void Fill(RoundedBox shape, Colour colour)
    {
        Transform(_toPixels);
        _fill.Color = Shaded(colour);
        // An upright box with square corners is not smoothed, as smoothed edges would show as
        // seams between neighbours.
        _fill.IsAntialias = shape.Radius > 0 || !IsUpright;
        if (shape.Radius > 0) _canvas.DrawRoundRect(shape.Box.ToSkia(), shape.Radius, shape.Radius, _fill);
        else _canvas.DrawRect(shape.Box.ToSkia(), _fill);
        Drawn();
    }

    public void FillAround(Box box, ReadOnlySpan<RoundedBox> holes, Colour colour)
    {
        Transform(_toPixels);
        _canvas.Save();
        // Each hole is cut from the clip in local units, so the matrix must be set first. The fill
        // then leaves the holes untouched, and the restore drops them.
        foreach (var hole in holes) _canvas.Clip(hole, SKClipOperation.Difference);
        Fill(new RoundedBox(box), colour);
        _canvas.Restore();
    }

    public void DrawLine(ReadOnlySpan<Vector2> points, float width, Colour colour)
    {
        if (points.Length < 2) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..]) builder.LineTo(point.X, point.Y);
        using var path = builder.Detach();

        Transform(_toPixels);
        (_stroke.Color, _stroke.StrokeWidth) = (Shaded(colour), width);
        _canvas.DrawPath(path, _stroke);
        Drawn();
    }

    public void DrawText(TextLayout text, Vector2 topLeft, Colour colour, Colour outline, float outlineWidth)
    {
        if (text.Glyphs is not { } glyphs) return;
        Transform(FromTopLeft(topLeft, Vector2.One) * _toPixels);
        // A stroke is centred on the glyph's edge, so twice the width leaves outlineWidth outside;
        // the fill, drawn second, covers the inner half.
        if (outlineWidth > 0)
        {
            (_stroke.Color, _stroke.StrokeWidth) = (Shaded(outline), 2 * outlineWidth);
            _canvas.DrawText(glyphs, 0, 0, _stroke);
        }
        (_fill.Color, _fill.IsAntialias) = (Shaded(colour), true);
        _canvas.DrawText(glyphs, 0, 0, _fill);
        Drawn();
    }

    public void Clip(Box box)
    {
        BeginClip();
        _canvas.ClipRect(box.ToSkia());
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _imagePaint.Dispose();
        ForgetFilters();
    }

    void Drawn()
    {
        // With a BatchSize of 3, the third draw raises the event and the count starts again from
        // zero.
        if (++_drawsInBatch < BatchSize) return;
        _drawsInBatch = 0;
        BatchDrawn?.Invoke();
    }

    /// <summary>From the coordinates of a picture, with y down, to local units.</summary>
    static Matrix3x2 FromTopLeft(Vector2 topLeft, Vector2 unitsPerStep) => new(unitsPerStep.X, 0, 0, -unitsPerStep.Y, topLeft.X, topLeft.Y);

    void Transform(Matrix3x2 matrix) => _canvas.SetMatrix(matrix.ToSkia());

    void BeginClip()
    {
        // Only the first clip saves, so further ones narrow the same state and a single restore
        // undoes them all.
        if (!_clipped) _canvas.Save();
        _clipped = true;
        Transform(_toPixels);
    }

    SKColor Shaded(Colour colour)
    {
        // Brightness comes before grey, and alpha is left out of both. Full green at brightness 1
        // turns to 0.59 in all three channels, which is 150 as a byte.
        var rgb = new Vector3(colour.R, colour.G, colour.B) * _shade.Brightness;
        if (_shade.Grey) rgb = new Vector3(Vector3.Dot(rgb, Luminance));
        return new Colour(rgb.X, rgb.Y, rgb.Z, colour.A * _shade.Alpha).ToSkia();
    }
}
