using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Skia's own rasteriser on a picture in the game's memory, of which the repainted rectangles are put into the window by the X
/// server's core requests. For a window whose OpenGL draws in software: there, the driver wakes all its threads for every frame
/// however little it paints, and pictures cost the same memory as its textures would.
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
    SKSurface? _surface;
    X11.Image* _image;
    nint _pixels;
    Vector2 _size;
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
        SurfaceOf(pixels, ref whole);
    }

    public bool Present(Run run, bool whole = false)
    {
        whole |= _stale;
        var canvas = SurfaceOf(run.WindowSize, ref whole).Canvas;
        var changed = Shown = _renderer.DrawChanges(run, canvas, whole);
        if (changed.Count == 0) return false;
        _stale = !Show(changed);
        run.NeedsRedraw |= _stale;
        Raylib.PollInputEvents();
        return true;
    }

    public void ShowAgain()
    {
        if (_surface != null) _stale |= !Show([new SKRectI(0, 0, (int)_size.X, (int)_size.Y)]);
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
            var shown = SKRectI.Intersect(rect, new SKRectI(0, 0, _image->Width, _image->Height));
            if (shown.IsEmpty) continue;
            _ = X11.XPutImage(_display, _window, _gc, _image, shown.Left, shown.Top, shown.Left, shown.Top, (uint)shown.Width,
                (uint)shown.Height);
        }
    });

    /// <summary>The picture, a new one when the size has changed: it is then painted whole.</summary>
    SKSurface SurfaceOf(Vector2 pixels, ref bool whole)
    {
        if (_surface != null && pixels == _size && !_stale) return _surface;
        _stale = false;
        whole = true;
        if (_surface != null && pixels == _size) return _surface;

        FreePicture();
        _size = pixels;
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        _pixels = (nint)NativeMemory.Alloc((nuint)info.BytesSize64);
        _image = X11.XCreateImage(_display, (nint)_visual, _depth, ZPixmap, 0, _pixels, (uint)info.Width, (uint)info.Height,
            BitsPerPixel, info.RowBytes);
        if (_image == null) throw new InsufficientMemoryException(NoPicture);
        return _surface = SKSurface.Create(info, _pixels, info.RowBytes) ?? throw new InsufficientMemoryException(NoPicture);
    }

    void FreePicture()
    {
        _surface?.Dispose();
        _surface = null;

        // Only the description: the pixels are the game's own.
        if (_image != null) _ = X11.XFree(_image);
        _image = null;
        if (_pixels != 0) NativeMemory.Free((void*)_pixels);
        _pixels = 0;
    }
}
