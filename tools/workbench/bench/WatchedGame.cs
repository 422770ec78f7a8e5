using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using Velmora.Desktop;

namespace Velmora.Workbench.Bench;

/// <summary>The game's executable filling the screen of an Xvfb, seen through that screen's file and clicked through xdotool.</summary>
sealed class WatchedGame : IDisposable
{
    const int PatienceSeconds = 30;

    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _screen;
    readonly long _firstPixel;
    readonly Stopwatch _sinceLaunch;
    readonly Process _process;
    readonly WindowSize _size;

    /// <param name="size">The window's, and the screen's: the window fills the screen from its top left.</param>
    public WatchedGame(FileInfo executable, FileInfo screenFile, string dataFolder, WindowSize size)
    {
        _size = size;
        var stream = screenFile.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        _file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        _screen = _file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        _firstPixel = stream.Length - 4L * size.Width * size.Height;
        // The game before may still show below a cleared middle: a launch once read its Play button 1 ms after starting.
        Await(() => ColourAt(Stage.Size / 2) == Colour.Hex(0) && ColourAt(Stage.Size) == Colour.Hex(0), "an empty screen");
        _sinceLaunch = Stopwatch.StartNew();
        _process = Process.Start(executable.FullName, ["--data-dir", dataFolder, "--size", $"{size.Width}x{size.Height}"]);
    }

    public double MsSinceLaunch => _sinceLaunch.Elapsed.TotalMilliseconds;

    public double ResidentMb => Figures.Megabytes(Refreshed.WorkingSet64);

    public double PeakResidentMb => Figures.Megabytes(Refreshed.PeakWorkingSet64);

    Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <param name="sight">What the screen should show, for the message when it does not.</param>
    public static void Await(Func<bool> condition, string sight)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (waiting.Elapsed.TotalSeconds > PatienceSeconds) throw new IOException($"The screen does not show {sight}.");
        }
    }

    /// <param name="point">In stage units from the top left.</param>
    public void Click(Vector2 point)
    {
        var pixel = OnScreen(point);
        Xdotool($"mousemove {pixel.X} {pixel.Y} click 1");
    }

    /// <summary>Gives the keyboard to the game's window, or to none.</summary>
    public static void Focus(bool on) => Xdotool(on ? "search --name Velmora windowfocus" : "windowfocus 0");

    /// <inheritdoc cref="Click"/>
    public Colour ColourAt(Vector2 point)
    {
        var pixel = OnScreen(point);
        return Colour.Hex(_screen.ReadInt32(_firstPixel + 4 * ((long)pixel.Y * _size.Width + (long)pixel.X)) & 0xFFFFFF);
    }

    /// <summary>In percent of one core, over the next seconds.</summary>
    public double MeasureCpu(double seconds)
    {
        var before = Refreshed.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return Math.Round(100 * (Refreshed.TotalProcessorTime - before).TotalSeconds / seconds, 1);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _screen.Dispose();
        _file.Dispose();
    }

    // The stage is scaled to fit the window and centred in it, as the game draws it.
    Vector2 OnScreen(Vector2 point)
    {
        var window = new Vector2(_size.Width, _size.Height);
        var pixel = window / 2 + (point - Stage.Size / 2) * Math.Min(window.X / Stage.Width, window.Y / Stage.Height);
        return Vector2.Clamp(new Vector2(MathF.Floor(pixel.X), MathF.Floor(pixel.Y)), Vector2.Zero, window - Vector2.One);
    }

    static void Xdotool(string arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }
}
