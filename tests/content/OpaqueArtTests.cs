using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Workbench;

namespace Velmora.Tests.Content;

/// <summary>
/// What is drawn under a sprite marked opaque is left out, so a see-through pixel in one would show stale pixels. A picture's
/// outermost pixels may be partly see-through, where its edge falls between two; the painter leaves them out of what it hides.
/// </summary>
public sealed class OpaqueArtTests
{
    public static TheoryData<string> Marked => [.. Directory.EnumerateFiles(Path.Combine(Repository.Content, "art"), "*.svg", SearchOption.AllDirectories)
        .Where(file => File.ReadLines(file).Take(3).Any(line => line.Contains("data-opaque=")))
        .Select(file => Path.GetRelativePath(Path.Combine(Repository.Content, "art"), file)[..^4])];

    [Theory]
    [MemberData(nameof(Marked))]
    public void A_sprite_marked_opaque_has_no_see_through_pixel_inside_its_outermost(string name)
    {
        var sprite = Sprite.In(Repository.Content, name);
        Assert.True(sprite.Opaque);
        foreach (var scale in (float[])[0.37f, 1])
        {
            using var image = SvgRasteriser.Rasterise(sprite, scale);
            using var bitmap = SKBitmap.FromImage(image);
            var pixels = bitmap.GetPixelSpan();

            var margins = sprite.OpaqueMargins!.Value;
            var (left, top, right, bottom) = (Inside(margins.Left), Inside(margins.Top), Inside(margins.Right), Inside(margins.Bottom));
            for (var y = top; y < bitmap.Height - bottom; y++)
            {
                for (var x = left; x < bitmap.Width - right; x++)
                {
                    // The alpha is the fourth byte in either order of the colours.
                    if (pixels[(y * bitmap.Width + x) * 4 + 3] != 255) Assert.Fail($"{name} at {scale}: ({x}, {y}) lets through what is under it.");
                }
            }

            int Inside(float margin) => Math.Max(1, (int)MathF.Ceiling(margin * scale));
        }
    }
}
