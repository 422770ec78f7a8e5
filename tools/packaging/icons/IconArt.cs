/*
 * Renders one SVG file as square PNGs, keeping each size for the life of the instance.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Packaging.Icons;

/// <summary>The game's icon drawn from its own square vector art, as PNG files of any size.</summary>
public sealed class IconArt(string svgFile)
{
    readonly Dictionary<int, byte[]> _drawn = [];

    /// <param name="pixels">Width and height.</param>
    public byte[] Png(int pixels)
    {
        // Callers get the stored array itself, so changing it would change later results for that
        // size.
        if (_drawn.TryGetValue(pixels, out var png)) return png;

        using var svg = new SKSvg();
        var picture = svg.Load(svgFile) ?? throw new InvalidDataException($"{svgFile}: not a picture");
        var bounds = picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Translate is called last but acts on the art first: its top-left corner moves to the
        // origin, then it is scaled. Art 512 units wide drawn at 256 pixels is scaled by 0.5.
        surface.Canvas.Scale(pixels / bounds.Width, pixels / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return _drawn[pixels] = data.ToArray();
    }
}
