/*
 * Converts the engine's boxes, matrices and colours to Skia's types and clips a canvas to a
 * rounded box.
 */
using SkiaSharp;

namespace Velmora.Engine.Rendering;

static class SkiaConversions
{
    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    /// <summary>
    /// M12 and M21 change places because Matrix3x2 multiplies row vectors and SKMatrix column
    /// vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    public static void Clip(this SKCanvas canvas, RoundedBox shape, SKClipOperation operation)
    {
        using var rounded = new SKRoundRect(shape.Box.ToSkia(), shape.Radius);
        canvas.ClipRoundRect(rounded, operation, antialias: true);
    }

    /// <summary>
    /// Rounds to the nearest: 0.5 gives 128.
    /// </summary>
    static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
