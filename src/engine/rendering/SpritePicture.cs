using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>A sprite's pixels at one scale, and the part of them that is not wholly see-through.</summary>
/// <param name="Visible">In the picture's pixels; empty for a picture with nothing to see.</param>
readonly record struct SpritePicture(SKImage Image, SKRectI Visible)
{
    /// <summary>The smallest rectangle that holds every pixel with any colour. Pixels are premultiplied: see-through is zero.</summary>
    public static SKRectI VisibleIn(SKImage image)
    {
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.BytesPerPixel != 4 || pixmap.RowBytes % 4 != 0) return whole;

        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        var (left, top, right, bottom) = (image.Width, -1, 0, 0);
        for (var y = 0; y < image.Height; y++)
        {
            var row = pixels.Slice(y * stride, image.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y + 1;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
