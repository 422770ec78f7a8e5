using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>
/// Pixels in the game's memory that the X server knows as an image of the window's kind, and from which it puts rectangles
/// into the window. The pixels are Skia's blue, green, red and alpha bytes.
/// </summary>
sealed unsafe class WindowImage : IDisposable
{
    const int ZPixmap = 2;
    const int LeastSignificantFirst = 0;
    const int BitsPerPixel = 32;
    const int RowPadBits = 32;
    const int TrueColour = 4;

    readonly nint _display;
    readonly nint _window;
    readonly nint _gc;
    readonly X11.Image* _image;

    WindowImage(nint display, nint window, X11.Image* image, SKImageInfo info, nint pixels)
    {
        (_display, _window, Info, Pixels) = (display, window, info, pixels);
        _image = image;
        _gc = X11.XCreateGC(display, window, 0, 0);
    }

    public SKImageInfo Info { get; }

    /// <summary>The first row's first pixel; the rows follow one another without a gap.</summary>
    public nint Pixels { get; }

    /// <summary>Whether the window keeps its pixels as Skia's bytes do: a true-colour pixel of 24 or 32 bits in a word of 32.</summary>
    public static bool Fits(nint display, in X11.WindowAttributes window)
    {
        var visual = window.Visual;
        if (visual == null || window.Depth is not (24 or 32) || visual->Class != TrueColour
            || (visual->RedMask, visual->GreenMask, visual->BlueMask) != (0xFF0000, 0xFF00, 0xFF)) return false;
        var probe = X11.XCreateImage(display, (nint)visual, (uint)window.Depth, ZPixmap, 0, 0, 1, 1, RowPadBits, 0);
        if (probe == null) return false;
        var fits = probe->BitsPerPixel == BitsPerPixel && probe->ByteOrder == LeastSignificantFirst;
        _ = X11.XFree(probe);
        return fits;
    }

    /// <summary>An image of this size, for a window that <see cref="Fits"/>. Its pixels are undefined until painted.</summary>
    public static WindowImage Make(nint display, nint window, in X11.WindowAttributes attributes, SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = (nint)NativeMemory.Alloc((nuint)info.BytesSize64);
        var image = X11.XCreateImage(display, (nint)attributes.Visual, (uint)attributes.Depth, ZPixmap, 0, pixels, (uint)size.Width,
            (uint)size.Height, RowPadBits, info.RowBytes);
        if (image != null) return new WindowImage(display, window, image, info, pixels);
        NativeMemory.Free((void*)pixels);
        throw new InsufficientMemoryException("There is no memory for the window's picture.");
    }

    /// <summary>Puts the rectangles into the window, at the same place, and waits for the server.</summary>
    /// <param name="rects">In window pixels from the top left.</param>
    /// <returns>False when the server refused, as for a window that has gone.</returns>
    public bool Show(IReadOnlyList<SKRectI> rects) => X11.Checked(_display, () =>
    {
        foreach (var rect in rects)
        {
            var shown = SKRectI.Intersect(rect, Info.Rect);
            if (shown.IsEmpty) continue;
            _ = X11.XPutImage(_display, _window, _gc, _image, shown.Left, shown.Top, shown.Left, shown.Top, (uint)shown.Width,
                (uint)shown.Height);
        }
    });

    public void Dispose()
    {
        _ = X11.XFreeGC(_display, _gc);

        // Only the description: the pixels are the game's own.
        _ = X11.XFree(_image);
        NativeMemory.Free((void*)Pixels);
    }
}
