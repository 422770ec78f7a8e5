using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Skia's own rasteriser on a picture in the game's memory, of which the repainted rectangles are put into the window by the X
/// server (<see cref="WindowImage"/>). For a window whose OpenGL draws in software: there, the driver wakes all its threads for every frame
/// however little it paints, and keeps compiled shaders and a copy of each picture besides. Each frame is recorded first, and
/// then played on as many threads as its size pays for.
/// </summary>
sealed unsafe class PixelSurface : IWindowSurface
{
    readonly nint _display;
    readonly nint _window;
    readonly X11.WindowAttributes _attributes;
    readonly SpriteCache _sprites;
    readonly Renderer _renderer;

    // Made together, for one size of the window.
    WindowImage? _image;
    BandedPainter? _painter;
    bool _painted;
    bool _stale;

    PixelSurface(nint display, nint window, X11.WindowAttributes attributes, SpriteCache sprites)
    {
        (_display, _window, _attributes, _sprites) = (display, window, attributes, sprites);
        _renderer = new Renderer(sprites);
    }

    public IReadOnlyList<SKRectI> Shown { get; private set; } = [];

    /// <summary>The surface for the game's window on an X server, or null where it is elsewhere or keeps pixels otherwise.</summary>
    public static PixelSurface? Find(SpriteCache sprites)
    {
        var (display, _) = X11.CurrentDrawable();
        var (current, windowOf) = (HiddenCalls.Find(HiddenCalls.CurrentContext), HiddenCalls.Find(HiddenCalls.X11Window));
        if (display == 0 || current == 0 || windowOf == 0) return null;

        // The window whose context is current is the game's: GLFW's own call names it, and then its window on the server.
        var handle = ((delegate* unmanaged<nint>)current)();
        var window = handle == 0 ? 0 : ((delegate* unmanaged<nint, nint>)windowOf)(handle);
        if (window == 0) return null;
        X11.WindowAttributes attributes = default;
        var known = false;
        if (!X11.Checked(display, () => known = X11.XGetWindowAttributes(display, window, out attributes) != 0) || !known) return null;
        return WindowImage.Fits(display, attributes) ? new PixelSurface(display, window, attributes, sprites) : null;
    }

    public void Prepare(Vector2 pixels) => PictureFor(pixels);

    public bool Present(Run run, bool whole = false)
    {
        whole |= _stale | !_painted | PictureFor(run.WindowSize);
        _stale = false;
        using var recorder = new SKPictureRecorder();
        var changed = Shown = _renderer.DrawChanges(run, recorder.BeginRecording(_image!.Info.Rect), whole);
        using var drawing = recorder.EndRecording();
        if (changed.Count == 0) return false;
        _painter!.Paint(drawing, changed);
        _painted = true;
        _stale = !_image.Show(changed);
        run.NeedsRedraw |= _stale;
        Raylib.PollInputEvents();
        return true;
    }

    public void ShowAgain()
    {
        if (_painted) _stale |= !_image!.Show([_image.Info.Rect]);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _sprites.Dispose();
        FreePicture();
    }

    /// <summary>Makes a new picture where the size has changed.</summary>
    /// <returns>Whether it did: the picture must then be painted whole.</returns>
    bool PictureFor(Vector2 pixels)
    {
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        if (_image != null && _image.Info.Size == size) return false;
        FreePicture();
        _image = WindowImage.Make(_display, _window, _attributes, size);
        _painter = new BandedPainter(_image.Info, _image.Pixels, _image.RowBytes);
        return true;
    }

    void FreePicture()
    {
        _painter?.Dispose();
        _image?.Dispose();
        (_painter, _image, _painted) = (null, null, false);
    }
}
