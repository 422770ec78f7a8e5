using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Opening and dressing the system's window.</summary>
static unsafe class NativeWindow
{
    public const string NoOpenGL = "This display has no OpenGL 3.3, which the game needs.";

    const string NoDisplay = "There is no display to open a window on.";
    const float ShareOfMonitor = 0.8f;
    const string GlfwError = "GLFW: Error: %i Description: %s";
    const string WindowStands = "DISPLAY: Device initialized successfully";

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

    // Raylib only warns when it gets no window, and may then go on and crash: its line is the last chance to say why. Until it
    // reports the window and its context standing, any error of GLFW's means that there will be no window; later ones, such as a
    // position that the system keeps for itself, do not.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text == WindowStands) _opening = false;
        var reason = text switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            "GLFW: Failed to initialize Window" => NoOpenGL,
            GlfwError when _opening => MeansNoDisplay(Logging.GetLogMessage((nint)format, (nint)arguments)) ? NoDisplay : NoOpenGL,
            _ when _opening && level >= (int)TraceLogLevel.Error => NoOpenGL,
            _ => null,
        };
        if (reason != null) Environment.Exit(DesktopHost.Fail(reason));
    }

    // GLFW finds no system to open windows on, such as an X server or a Wayland compositor: its code for an unavailable platform.
    static bool MeansNoDisplay(string error) => error.Split(' ') is [_, _, "65550", ..];
}
