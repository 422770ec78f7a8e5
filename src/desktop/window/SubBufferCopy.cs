using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Shows rectangles of the window's back buffer without a swap, where the X server's OpenGL offers that. The back buffer is then
/// never swapped away and keeps the picture between frames, so that a frame paints and shows only what has changed.
/// </summary>
sealed unsafe class SubBufferCopy
{
    const string Extension = "GLX_MESA_copy_sub_buffer";
    const string OpenGL = "libGL.so.1";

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
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            // Null where the window draws through EGL, as on Wayland.
            var (display, drawable) = (glXGetCurrentDisplay(), glXGetCurrentDrawable());
            if (display == 0 || drawable == 0) return null;
            var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display)));
            if (extensions?.Split(' ').Contains(Extension) != true) return null;
            nint copy;
            fixed (byte* name = "glXCopySubBufferMESA"u8) copy = glXGetProcAddressARB(name);
            return copy == 0 ? null : new SubBufferCopy(display, drawable, copy);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows a rectangle of the back buffer; it flushes what was drawn there before.</summary>
    /// <param name="rect">In window pixels from the top left.</param>
    public void Show(SKRectI rect, int windowHeight) =>
        _copy(_display, _drawable, rect.Left, windowHeight - rect.Bottom, rect.Width, rect.Height);

    [DllImport(OpenGL)]
    static extern nint glXGetCurrentDisplay();

    [DllImport(OpenGL)]
    static extern nint glXGetCurrentDrawable();

    [DllImport(OpenGL)]
    static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport(OpenGL)]
    static extern nint glXGetProcAddressARB(byte* name);

    [DllImport("libX11.so.6")]
    static extern int XDefaultScreen(nint display);
}
