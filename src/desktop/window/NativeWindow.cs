using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>Opening and dressing the system's window.</summary>
static unsafe class NativeWindow
{
    public const string NoOpenGL = "This display has no OpenGL 3.3, which the game needs.";

    const string NoDisplay = "There is no display to open a window on.";
    const float ShareOfMonitor = 0.8f;

    /// <summary>What the window measures until the monitor is known.</summary>
    public static WindowSize FirstSize => new(1280, 720);

    public static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static void Open(WindowSize? size)
    {
        // Only macOS counts windows in points. Elsewhere they are in true pixels as they are, and the flag would stretch them.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density);

        var (width, height) = size ?? FirstSize;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        Raylib.InitWindow(width, height, "Velmora Solitaire");
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        if (!Raylib.IsWindowReady()) throw new PlatformNotSupportedException(NoOpenGL);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(GameWindow.SmallestSize.Width, GameWindow.SmallestSize.Height);
        if (size == null) FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public static void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = icon.Width,
            Height = icon.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0) return;
        var size = Stage.Size * ShareOfMonitor * Math.Min(room.X / Stage.Width, room.Y / Stage.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib only warns when it gets no window, and then goes on and crashes: its warning is the last chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        var reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            "GLFW: Failed to initialize Window" => NoOpenGL,
            "GLFW: Error: %i Description: %s" when MeansNoOpenGL(Logging.GetLogMessage((nint)format, (nint)arguments)) => NoOpenGL,
            _ => null,
        };
        if (reason != null) Environment.Exit(DesktopHost.Fail(reason));
    }

    // GLFW's codes for an API, a version and a pixel format that are unavailable.
    static bool MeansNoOpenGL(string error) => error.Split(' ') is [_, _, "65542" or "65543" or "65545", ..];
}
