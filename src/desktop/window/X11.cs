using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Window;

/// <summary>The few calls of the X server's client library that the window's pictures need, beside what raylib does.</summary>
static unsafe class X11
{
    const string OpenGL = "libGL.so.1";
    const string Library = "libX11.so.6";
    const string Extensions = "libXext.so.6";

    [ThreadStatic] static bool _refused;

    /// <summary>
    /// The display of the OpenGL context that is current and what it draws on, or zeros where it is not on an X server, as on
    /// Wayland or on another system. What it draws on may be the server's OpenGL's own name for the window.
    /// </summary>
    public static (nint Display, nint Drawable) CurrentDrawable()
    {
        if (!OperatingSystem.IsLinux()) return default;
        try
        {
            var (display, drawable) = (glXGetCurrentDisplay(), glXGetCurrentDrawable());
            return display == 0 || drawable == 0 ? default : (display, drawable);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    /// <summary>Makes the requests and waits for the server to carry them out.</summary>
    /// <returns>False when the server refused any of them, as for a window that has gone or changed.</returns>
    public static bool Checked(nint display, Action requests)
    {
        // Xlib's own handler would end the process; the wait for the server brings any error in while this one is set.
        _refused = false;
        var previous = XSetErrorHandler(&Refused);
        try
        {
            requests();
            _ = XSync(display, discard: 0);
        }
        finally
        {
            XSetErrorHandler(previous);
        }
        return !_refused;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Refused(nint display, nint error)
    {
        _refused = true;
        return 0;
    }

    [DllImport(OpenGL)]
    static extern nint glXGetCurrentDisplay();

    [DllImport(OpenGL)]
    static extern nint glXGetCurrentDrawable();

    [DllImport(OpenGL)]
    public static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport(OpenGL)]
    public static extern nint glXGetProcAddressARB(byte* name);

    [DllImport(Library)]
    public static extern int XDefaultScreen(nint display);

    [DllImport(Library)]
    static extern delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [DllImport(Library)]
    static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    public static extern int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    [DllImport(Library)]
    public static extern Image* XCreateImage(nint display, nint visual, uint depth, int format, int offset, nint data, uint width,
        uint height, int pad, int bytesPerLine);

    [DllImport(Library)]
    public static extern int XPutImage(nint display, nint drawable, nint gc, Image* image, int fromX, int fromY, int toX, int toY,
        uint width, uint height);

    [DllImport(Library)]
    public static extern nint XCreateGC(nint display, nint drawable, nuint mask, nint values);

    [DllImport(Library)]
    public static extern int XFreeGC(nint display, nint gc);

    [DllImport(Library)]
    public static extern int XFree(void* data);

    [DllImport(Extensions)]
    public static extern int XShmQueryExtension(nint display);

    [DllImport(Extensions)]
    public static extern Image* XShmCreateImage(nint display, nint visual, uint depth, int format, nint data, SharedSegment* segment,
        uint width, uint height);

    [DllImport(Extensions)]
    public static extern int XShmAttach(nint display, SharedSegment* segment);

    [DllImport(Extensions)]
    public static extern int XShmDetach(nint display, SharedSegment* segment);

    [DllImport(Extensions)]
    public static extern int XShmPutImage(nint display, nint drawable, nint gc, Image* image, int fromX, int fromY, int toX, int toY,
        uint width, uint height, int sendEvent);

    /// <summary>The server's description of a window, whole, since the call writes all of it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public Visual* Visual;
        public nint Root;
        public int Class, BitGravity, WindowGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, OwnEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>How a window's pixels stand for colours.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Visual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask, GreenMask, BlueMask;
        public int BitsPerColour, Entries;
    }

    /// <summary>Memory that the client shares with the server, as both know it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SharedSegment
    {
        public nuint Server;
        public int Id;
        public nint Address;
        public int ReadOnly;
    }

    /// <summary>The start of a picture in the client's memory, as far as the pictures need it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Image
    {
        public int Width, Height, Offset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }
}
