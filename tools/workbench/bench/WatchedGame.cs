using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Velmora.Workbench.Bench;

/// <summary>The game's executable filling the screen of an Xvfb, seen through that screen's file and clicked through xdotool.</summary>
sealed class WatchedGame : IDisposable
{
    const int Width = (int)Stage.Width;
    const int Height = (int)Stage.Height;
    const int PatienceSeconds = 30;

    readonly MemoryMappedFile _file;
    readonly MemoryMappedViewAccessor _screen;
    readonly long _firstPixel;
    readonly Stopwatch _sinceLaunch;
    readonly Process _process;

    public WatchedGame(FileInfo executable, FileInfo screenFile, string dataFolder)
    {
        var stream = screenFile.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        _file = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        _screen = _file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        _firstPixel = stream.Length - 4L * Width * Height;
        Await(() => ColourAt(Stage.Size / 2) == Colour.Hex(0));
        _sinceLaunch = Stopwatch.StartNew();
        _process = Process.Start(executable.FullName, ["--data-dir", dataFolder, "--size", $"{Width}x{Height}"]);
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

    public static void Await(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (waiting.Elapsed.TotalSeconds > PatienceSeconds) throw new IOException("The screen does not show what it should.");
        }
    }

    public static void Click(Vector2 point) => Xdotool($"mousemove {point.X} {point.Y} click 1");

    /// <summary>Gives the keyboard to the game's window, or to none.</summary>
    public static void Focus(bool on) => Xdotool(on ? "search --name Velmora windowfocus" : "windowfocus 0");

    public Colour ColourAt(Vector2 point) =>
        Colour.Hex(_screen.ReadInt32(_firstPixel + 4 * ((long)point.Y * Width + (long)point.X)) & 0xFFFFFF);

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

    static void Xdotool(string arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }
}
