using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Velmora.Desktop.Window;

/// <summary>Opening and dressing the system's window.</summary>
static unsafe class NativeWindow
{
    const float ShareOfMonitor = 0.8f;

    // Between the call that opens the window and the line that says it stands; only the main thread opens it.
    static bool _opening;

    /// <summary>What the window measures until the monitor is known.</summary>
    public static WindowSize FirstSize => new(1280, 720);

    public static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static WindowScale Scale => new(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Pixels);

    public static void Open(WindowSize? size)
    {
        // Only macOS counts windows in points, so there the size asked for is in points, and the flag draws the picture in pixels.
        // Elsewhere windows are in true pixels as they are, and the flag would stretch them by the display's scale.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density);

        var (width, height) = size ?? FirstSize;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        _opening = true;
        Raylib.InitWindow(width, height, "Velmora Solitaire");
        _opening = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        if (!Raylib.IsWindowReady()) throw new PlatformNotSupportedException(WindowFailure.NoOpenGL);

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(GameWindow.SmallestSize.Width, GameWindow.SmallestSize.Height);
        if (size == null) FitToMonitor();
    }

    /// <summary>The window opens hidden.</summary>
    public static void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text == WindowFailure.WindowStands) _opening = false;
        var line = text == WindowFailure.GlfwError ? Logging.GetLogMessage((nint)format, (nint)arguments) : text;
        if (WindowFailure.Reason((TraceLogLevel)level, text, line, _opening) is { } reason) Environment.Exit(DesktopHost.Fail(reason));
    }
}
