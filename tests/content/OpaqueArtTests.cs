using SkiaSharp;
using Velmora.Engine.Rendering;
using Velmora.Workbench;

namespace Velmora.Tests.Content;

/// <summary>What is drawn under a sprite marked opaque is left out, so a see-through pixel in one would show stale pixels.</summary>
public sealed class OpaqueArtTests
{
    public static TheoryData<string> Marked => [.. Directory.EnumerateFiles(Path.Combine(Repository.Content, "art"), "*.svg", SearchOption.AllDirectories)
        .Where(file => File.ReadLines(file).Take(3).Any(line => line.Contains("data-opaque=\"true\"")))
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
            for (var y = 1; y < bitmap.Height - 1; y++)
            {
                for (var x = 1; x < bitmap.Width - 1; x++)
                {
                    // The alpha is the fourth byte in either order of the colours.
                    if (pixels[(y * bitmap.Width + x) * 4 + 3] != 255) Assert.Fail($"{name} at {scale}: ({x}, {y}) lets through what is under it.");
                }
            }
        }
    }
}
