using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Skia's own rasteriser on a picture in the game's memory, of which the repainted rectangles are put into the window by the X
/// server's core requests. For a window whose OpenGL draws in software: there, the driver wakes all its threads for every frame
/// however little it paints, and keeps compiled shaders and a copy of each picture besides. Each frame is recorded first, and
/// then played on as many threads as its size pays for.
/// </summary>
sealed unsafe class PixelSurface : IWindowSurface
{
    const int ZPixmap = 2;
    const int LeastSignificantFirst = 0;
    const int BitsPerPixel = 32;
    const int TrueColour = 4;
    const string NoPicture = "There is no memory for the window's picture.";

    readonly nint _display;
    readonly nint _window;
    readonly nint _gc;
    readonly X11.Visual* _visual;
    readonly uint _depth;
    readonly SpriteCache _sprites;
    readonly Renderer _renderer;
    BandedPainter? _painter;
    X11.Image* _image;
    nint _pixels;
    SKImageInfo _picture;
    bool _stale;

    PixelSurface(nint display, nint window, X11.WindowAttributes attributes, SpriteCache sprites)
    {
        (_display, _window, _depth) = (display, window, (uint)attributes.Depth);
        _visual = attributes.Visual;
        _gc = X11.XCreateGC(display, window, 0, 0);
        _sprites = sprites;
        _renderer = new Renderer(sprites);
    }

    public IReadOnlyList<SKRectI> Shown { get; private set; } = [];

    /// <summary>The surface for the game's window on an X server, or null where it is elsewhere or keeps pixels otherwise.</summary>
    public static PixelSurface? Find(SpriteCache sprites)
    {
        var (display, _) = X11.CurrentDrawable();
        var windowOf = (delegate* unmanaged<void*, nint>)HiddenCalls.Find(HiddenCalls.X11Window);
        if (display == 0 || windowOf == null || windowOf(Raylib.GetWindowHandle()) is not (not 0 and var window)) return null;
        X11.WindowAttributes attributes = default;
        if (!X11.Checked(display, () => _ = X11.XGetWindowAttributes(display, window, out attributes))) return null;

        // Skia's blue, green, red and alpha bytes are the server's pixel of true colour, at 24 or 32 bits in a word of 32.
        var visual = attributes.Visual;
        if (attributes.Depth is not (24 or 32) || visual->Class != TrueColour
            || (visual->RedMask, visual->GreenMask, visual->BlueMask) != (0xFF0000, 0xFF00, 0xFF)) return null;
        var probe = X11.XCreateImage(display, (nint)visual, (uint)attributes.Depth, ZPixmap, 0, 0, 1, 1, BitsPerPixel, 0);
        if (probe == null) return null;
        var fits = probe->BitsPerPixel == BitsPerPixel && probe->ByteOrder == LeastSignificantFirst;
        _ = X11.XFree(probe);
        return fits ? new PixelSurface(display, window, attributes, sprites) : null;
    }

    public void Prepare(Vector2 pixels)
    {
        var whole = true;
        PictureOf(pixels, ref whole);
    }

    public bool Present(Run run, bool whole = false)
    {
        var picture = PictureOf(run.WindowSize, ref whole);
        using var recorder = new SKPictureRecorder();
        var changed = Shown = _renderer.DrawChanges(run, recorder.BeginRecording(picture.Rect), whole);
        using var drawing = recorder.EndRecording();
        if (changed.Count == 0) return false;
        _painter!.Paint(drawing, changed);
        _stale = !Show(changed);
        run.NeedsRedraw |= _stale;
        Raylib.PollInputEvents();
        return true;
    }

    public void ShowAgain()
    {
        if (_painter != null) _stale |= !Show([_picture.Rect]);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _sprites.Dispose();
        FreePicture();
        _ = X11.XFreeGC(_display, _gc);
    }

    /// <returns>False when the server refused, as for a window that has gone.</returns>
    bool Show(IReadOnlyList<SKRectI> rects) => X11.Checked(_display, () =>
    {
        foreach (var rect in rects)
        {
            var shown = SKRectI.Intersect(rect, _picture.Rect);
            if (shown.IsEmpty) continue;
            _ = X11.XPutImage(_display, _window, _gc, _image, shown.Left, shown.Top, shown.Left, shown.Top, (uint)shown.Width,
                (uint)shown.Height);
        }
    });

    /// <summary>The picture, a new one when the size has changed. A new or stale picture is painted whole.</summary>
    SKImageInfo PictureOf(Vector2 pixels, ref bool whole)
    {
        var size = new SKSizeI((int)pixels.X, (int)pixels.Y);
        whole |= _stale;
        _stale = false;
        if (_painter != null && size == _picture.Size) return _picture;

        FreePicture();
        whole = true;
        var info = _picture = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _pixels = (nint)NativeMemory.Alloc((nuint)info.BytesSize64);
        _image = X11.XCreateImage(_display, (nint)_visual, _depth, ZPixmap, 0, _pixels, (uint)info.Width, (uint)info.Height,
            BitsPerPixel, info.RowBytes);
        if (_image == null) throw new InsufficientMemoryException(NoPicture);
        _painter = new BandedPainter(info, _pixels, info.RowBytes);
        return info;
    }

    void FreePicture()
    {
        _painter?.Dispose();
        _painter = null;

        // Only the description: the pixels are the game's own.
        if (_image != null) _ = X11.XFree(_image);
        _image = null;
        if (_pixels != 0) NativeMemory.Free((void*)_pixels);
        _pixels = 0;
    }
}
