using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>Where the frames are painted, in a picture that persists between them, and shown in the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>Where the last frame was painted and shown, in window pixels from the top left; empty when it showed nothing.</summary>
    IReadOnlyList<SKRectI> Shown { get; }

    /// <summary>
    /// The surface for the window that has just opened. Where its OpenGL draws in software, the processor paints better without
    /// it: small changes then cost what they paint, not a pass of the driver over all its threads.
    /// </summary>
    static IWindowSurface Open(SpriteCache sprites) =>
        SoftwareDriver.IsCurrent() && PixelSurface.Find(sprites) is { } pixels ? pixels : new GlSurface(sprites);

    /// <summary>Makes the surfaces for a window of this size ahead of the first frame, which then only paints.</summary>
    void Prepare(Vector2 pixels);

    /// <summary>Brings the picture up to date and shows it if it has changed, which also polls the window's events.</summary>
    /// <param name="whole">Repaints all of the picture, as after the window has been hidden or has moved to another screen.</param>
    /// <returns>Whether a frame was shown.</returns>
    bool Present(Run run, bool whole = false);

    /// <summary>Shows the picture as it stands, whole, without painting.</summary>
    void ShowAgain();
}
