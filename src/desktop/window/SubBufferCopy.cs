using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>
/// Shows rectangles of the window's back buffer without a swap, where the X server's OpenGL offers that. The back buffer is then
/// never swapped away and keeps the picture between frames, so that a frame paints and shows only what has changed.
/// </summary>
/// <remarks>
/// Some drivers learn of a new size of the window only from a swap: after a resize, swap once before painting whole. A window
/// resized meanwhile makes the copy fail on the server; that is caught, and then the next frame is painted and shown whole.
/// </remarks>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly nint _display;
    readonly nint _drawable;
    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    SubBufferCopy(nint display, nint drawable, nint copy)
    {
        (_display, _drawable) = (display, drawable);
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>The copy for the window whose context is current, or null where its system's OpenGL has none.</summary>
    public static SubBufferCopy? Find()
    {
        var (display, drawable) = X11.CurrentDrawable();
        if (display == 0) return null;
        var extensions = Marshal.PtrToStringUTF8(X11.glXQueryExtensionsString(display, X11.XDefaultScreen(display)));
        if (extensions?.Split(' ').Contains(Extension) != true) return null;
        nint copy;
        fixed (byte* name = "glXCopySubBufferMESA"u8) copy = X11.glXGetProcAddressARB(name);
        return copy == 0 ? null : new SubBufferCopy(display, drawable, copy);
    }

    /// <summary>Shows the rectangles of the back buffer, which flushes what was drawn there before.</summary>
    /// <param name="rects">In window pixels from the top left.</param>
    /// <returns>False when the server refused, as for a window that no longer has the size that the picture was painted for.</returns>
    public bool Show(IReadOnlyList<SKRectI> rects, int windowHeight) => X11.Checked(_display, () =>
    {
        foreach (var rect in rects) _copy(_display, _drawable, rect.Left, windowHeight - rect.Bottom, rect.Width, rect.Height);
    });
}
