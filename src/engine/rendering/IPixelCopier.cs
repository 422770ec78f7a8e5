using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Copies a rectangle of the canvas's own pixels aside and back, pixel for pixel, where the system can do that without drawing.
/// The renderer then keeps its underlay so.
/// </summary>
public interface IPixelCopier
{
    /// <summary>Keeps the region as it stands, with all that was drawn so far. False where it could not.</summary>
    /// <param name="region">In window pixels from the top left.</param>
    bool Keep(SKRectI region, SKSizeI window);

    /// <summary>Puts back the kept pixels of a rectangle within the region, at the same place.</summary>
    /// <param name="afterDraws">Skia has drawn on the canvas since the last flush, and those draws must come first.</param>
    void PutBack(SKRectI rect, SKRectI region, SKSizeI window, bool afterDraws);
}
