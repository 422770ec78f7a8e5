namespace Velmora.Desktop.Window;

/// <summary>
/// How the window's own units meet the pixels of its picture, and those the stage. The system gives the mouse and the window's
/// size in its window units: points on macOS, two pixels each on a retina screen; true pixels elsewhere, at any scaling, since
/// the process declares itself aware of it there. The picture is always drawn in pixels, so that it stays sharp.
/// </summary>
/// <param name="Window">The window's inner size in window units.</param>
/// <param name="Pixels">The size of its picture in pixels.</param>
public readonly record struct WindowScale(Vector2 Window, Vector2 Pixels)
{
    /// <summary>Pixels per window unit: 1, or the display's scale where the system counts in points.</summary>
    public Vector2 Density => Window is { X: > 0, Y: > 0 } ? Pixels / Window : Vector2.One;

    /// <summary>A point of the window in stage units from the stage's top left; a window without a picture has none on it.</summary>
    public Vector2 ToStage(Vector2 windowPoint)
    {
        if (Pixels is not { X: > 0, Y: > 0 }) return -Stage.Size;
        var pixelsPerUnit = Math.Min(Pixels.X / Stage.Width, Pixels.Y / Stage.Height);
        return (windowPoint * Density - Pixels / 2) / pixelsPerUnit + Stage.Size / 2;
    }
}
