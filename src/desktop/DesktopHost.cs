using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Desktop.Audio;
using Velmora.Desktop.Platform;
using Velmora.Desktop.Window;
using Velmora.Engine.Rendering;
using Velmora.Scenes;

namespace Velmora.Desktop;

/// <summary>Plays one run in a window, until the player closes it.</summary>
static class DesktopHost
{
    const int Failed = 1;

    static volatile bool _signalled;

    // The run's log, once there is a run: why the game cannot go on, such as a window that cannot open, is written there too.
    static Logbook? _log;

    // Set once the start-up has handed over to the game.
    static readonly TaskCompletionSource StartedUp = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // Sets the run up while the window opens.
    static HeadStart? _start;

    /// <summary>
    /// Starts what needs nothing from the command line, before it is read: reading it takes 25-35 ms, and the content's warm-up
    /// is often what the start-up waits for. A command line that asks for no game leaves the workers to end with the process.
    /// </summary>
    public static void BeginAhead(GameDefinition game)
    {
        Housekeeping.SetUp();
        if (OperatingSystem.IsLinux()) Task.Run(DriverAhead.Load);
        Task.Run(SvgRasteriser.WarmUp);
        Task.Run(() => ResourcesSystem.FindAhead(VelmoraGame.Code));
        HiddenCalls.FindAhead();
        Task.Factory.StartNew(
            () => ContentLibrary.WarmUp(VelmoraGame.Code, ContentFolder, game.Templates, VelmoraGame.StartUpSettings, StartedUp.Task),
            TaskCreationOptions.LongRunning);
    }

    public static int Play(Launch launch)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var speakers = new OpeningSpeakers();
        var start = _start = new HeadStart(() => Prepare(launch, speakers), launch.Size ?? NativeWindow.FirstSize);
        try
        {
            // The window opens hidden while the worker sets the game up, and shows once the game stands.
            NativeWindow.Open(launch.Size);
            var (run, sprites) = TakeOver(start);
            speakers.Open();
            NativeWindow.Show();
            using (run) return Loop(run, sprites, start, StartedUp);
        }
        catch (PlatformNotSupportedException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception) when (exception is DataFolderException or ContentException)
        {
            return Fail(exception.Message);
        }
        catch (DllNotFoundException)
        {
            return Fail("A native library of the game cannot be loaded on this system.");
        }
    }

    /// <summary>Tells the player why the game cannot go on, and gives the exit code.</summary>
    public static int Fail(string reason)
    {
        var line = reason.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"velmora: {line}");
        _start?.Settle();
        if (_log != null)
        {
            _log.Written -= EchoError;
            _log.Write(LogLevel.Error, line);
        }
        FailureBox.Show(line);
        return Failed;
    }

    static string ContentFolder => InstallFolder.Find("content");

    static RunOptions OptionsFor(Launch launch, IAudioOutput speakers)
    {
        var content = ContentFolder;
        if (!Directory.Exists(content)) throw new ContentException(content, null, "the game's content is missing");
        return new RunOptions
        {
            ContentFolder = content,
            DataFolder = launch.DataFolder ?? DataFolder.DefaultPath,
            FirstScene = launch.Scene,
            Language = DeviceLanguage.Among(Path.Combine(content, "Localization")),
            OpenLink = LinkOpener.Open,
            Audio = speakers,
        };
    }

    // On the worker, while the window opens.
    static (Run Run, SpriteCache Sprites) Prepare(Launch launch, IAudioOutput speakers)
    {
        var options = OptionsFor(launch, speakers);
        var first = new FirstPictures(Path.Combine(options.DataFolder, "pictures"));
        var sprites = new SpriteCache { AllowStandIns = true, FirstPictures = first };
        Housekeeping.Watch(sprites);
        var run = new Run(launch.Game, options with { SpriteLoader = sprites });
        run.Logbook.Written += EchoError;
        _log = run.Logbook;
        return (run, sprites);
    }

    // A game that cannot be set up leaves no window behind.
    static (Run Run, SpriteCache Sprites) TakeOver(HeadStart start)
    {
        try
        {
            return start.Prepared;
        }
        catch
        {
            Raylib.CloseWindow();
            throw;
        }
    }

    /// <param name="startedUp">Set once the start-up has handed over to the game.</param>
    static int Loop(Run run, SpriteCache sprites, HeadStart start, TaskCompletionSource startedUp)
    {
        try
        {
            using var window = new GameWindow(run, sprites, start);
            while (!GameWindow.CloseRequested && !_signalled)
            {
                window.RunFrame();
                if (GameStartPoint.IsInitialized && !run.IsStarting) startedUp.TrySetResult();
            }
            return 0;
        }
        catch (PlatformNotSupportedException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Fail($"The game has stopped on an error; see {run.DataFolder.PathOf("game.log")}.");
        }
    }

    // Whoever starts the game from a terminal sees there what went wrong, such as a broken content file; the stack is in the log.
    static void EchoError(LogLine line)
    {
        if (line.Level == LogLevel.Error) Console.Error.WriteLine($"velmora: {line.Text.Split('\n')[0].TrimEnd()}");
    }

    // A second signal ends the process the usual way. The first wakes the window from its wait for events.
    static void QuitInOrder(PosixSignalContext context)
    {
        context.Cancel = !_signalled;
        _signalled = true;
        EventWait.Wake();
    }
}
