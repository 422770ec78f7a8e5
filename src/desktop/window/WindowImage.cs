using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>
/// Pixels in the game's memory that the X server knows as an image of the window's kind, and from which it puts rectangles
/// into the window. The pixels are Skia's blue, green, red and alpha bytes. Where the server runs on the same machine and
/// allows it, they lie in memory that it shares, so that it reads them from there rather than through the connection: a whole
/// window's worth then takes a copy, not a send.
/// </summary>
sealed unsafe class WindowImage : IDisposable
{
    const int ZPixmap = 2;
    const int LeastSignificantFirst = 0;
    const int BitsPerPixel = 32;
    const int RowPadBits = 32;
    const int TrueColour = 4;

    // The system's calls for shared memory: a new segment (octal 01000), for its owner alone (octal 0600). Its figures
    // are read from a description of 112 bytes, where the number of attachments lies at 88.
    const int PrivateKey = 0;
    const int CreateSegment = 0x200;
    const int OwnerOnly = 0x180;
    const int RemoveSegment = 0;
    const int DescribeSegment = 2;
    const int DescriptionBytes = 112;
    const int AttachmentsAt = 88;

    readonly nint _display;
    readonly nint _window;
    readonly nint _gc;
    readonly X11.Image* _image;

    // Null where the pixels are sent through the connection.
    readonly X11.SharedSegment* _shared;

    WindowImage(nint display, nint window, nint gc, X11.Image* image, X11.SharedSegment* shared)
    {
        (_display, _window, _gc) = (display, window, gc);
        _image = image;
        _shared = shared;
        Info = new SKImageInfo(image->Width, image->Height, SKColorType.Bgra8888, SKAlphaType.Premul);
    }

    public SKImageInfo Info { get; }

    /// <summary>The first row's first pixel.</summary>
    public nint Pixels => _image->Data;

    public int RowBytes => _image->BytesPerLine;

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
        var gc = (nint)0;
        if (!X11.Checked(display, () => gc = X11.XCreateGC(display, window, 0, 0)) || gc == 0)
        {
            throw new InvalidOperationException("The X server would not draw into the game's window.");
        }
        try
        {
            return MakeShared(display, window, gc, attributes, size) ?? MakeSent(display, window, gc, attributes, size);
        }
        catch
        {
            _ = X11.XFreeGC(display, gc);
            throw;
        }
    }

    /// <summary>Puts the rectangles into the window, at the same place, and waits for the server to have read them.</summary>
    /// <param name="rects">In window pixels from the top left.</param>
    /// <returns>False when the server refused, as for a window that has gone.</returns>
    public bool Show(IReadOnlyList<SKRectI> rects) => X11.Checked(_display, () =>
    {
        foreach (var rect in rects)
        {
            var shown = SKRectI.Intersect(rect, Info.Rect);
            if (shown.IsEmpty) continue;
            var (x, y, width, height) = (shown.Left, shown.Top, (uint)shown.Width, (uint)shown.Height);
            _ = _shared != null
                ? X11.XShmPutImage(_display, _window, _gc, _image, x, y, x, y, width, height, sendEvent: 0)
                : X11.XPutImage(_display, _window, _gc, _image, x, y, x, y, width, height);
        }
    });

    public void Dispose()
    {
        _ = X11.XFreeGC(_display, _gc);
        var pixels = Pixels;

        // Only the description: the pixels are the game's own.
        _ = X11.XFree(_image);
        if (_shared == null)
        {
            NativeMemory.Free((void*)pixels);
            return;
        }
        _ = X11.Checked(_display, () => _ = X11.XShmDetach(_display, _shared));
        _ = shmdt(pixels);
        NativeMemory.Free(_shared);
    }

    static WindowImage MakeSent(nint display, nint window, nint gc, in X11.WindowAttributes attributes, SKSizeI size)
    {
        var rowBytes = size.Width * 4;
        var pixels = (nint)NativeMemory.Alloc((nuint)((long)rowBytes * size.Height));
        var image = X11.XCreateImage(display, (nint)attributes.Visual, (uint)attributes.Depth, ZPixmap, 0, pixels, (uint)size.Width,
            (uint)size.Height, RowPadBits, rowBytes);
        if (image != null) return new WindowImage(display, window, gc, image, shared: null);
        NativeMemory.Free((void*)pixels);
        throw new InsufficientMemoryException($"The window's picture of {size.Width}x{size.Height} could not be made.");
    }

    /// <summary>Null where the server cannot share memory with the game, as over a network, or the system has none to spare.</summary>
    static WindowImage? MakeShared(nint display, nint window, nint gc, in X11.WindowAttributes attributes, SKSizeI size)
    {
        try
        {
            if (X11.XShmQueryExtension(display) == 0) return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        var shared = (X11.SharedSegment*)NativeMemory.AllocZeroed((nuint)sizeof(X11.SharedSegment));
        var image = X11.XShmCreateImage(display, (nint)attributes.Visual, (uint)attributes.Depth, ZPixmap, 0, shared, (uint)size.Width,
            (uint)size.Height);
        var id = image == null ? -1 : shmget(PrivateKey, (nuint)((long)image->BytesPerLine * image->Height), CreateSegment | OwnerOnly);
        var pixels = id == -1 ? -1 : shmat(id, 0, 0);
        var (accepted, attached) = (false, false);
        if (pixels != -1)
        {
            (shared->Id, shared->Address, shared->ReadOnly, image->Data) = (id, pixels, 1, pixels);
            attached = X11.Checked(display, () => accepted = X11.XShmAttach(display, shared) != 0) && accepted;
        }

        // A server in another system's memory, as in a container that shares only the display's socket, may know a segment of
        // the same number as another one: unless it holds this one, the game's and the server's, the window would show that.
        if (attached && !HeldByBoth(id))
        {
            _ = X11.Checked(display, () => _ = X11.XShmDetach(display, shared));
            attached = false;
        }

        // Marked for removal at once: the system frees it when both sides have let it go, however the game ends.
        if (id != -1) _ = shmctl(id, RemoveSegment, 0);
        if (attached) return new WindowImage(display, window, gc, image, shared);
        if (pixels != -1) _ = shmdt(pixels);
        if (image != null) _ = X11.XFree(image);
        NativeMemory.Free(shared);
        return null;
    }

    static bool HeldByBoth(int id)
    {
        var description = stackalloc byte[DescriptionBytes];
        return shmctl(id, DescribeSegment, (nint)description) == 0 && *(ulong*)(description + AttachmentsAt) == 2;
    }

    [DllImport("libc")]
    static extern int shmget(int key, nuint size, int flags);

    [DllImport("libc")]
    static extern nint shmat(int id, nint address, int flags);

    [DllImport("libc")]
    static extern int shmdt(nint address);

    [DllImport("libc")]
    static extern int shmctl(int id, int command, nint buffer);
}
