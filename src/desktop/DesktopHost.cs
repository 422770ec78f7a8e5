using System.Runtime.InteropServices;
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

    public static int Play(Launch launch)
    {
        Housekeeping.SetUp();
        Task.Run(SvgRasteriser.WarmUp);
        Task.Run(() => ContentJson.WarmUp(typeof(VelmoraGame).Assembly));
        try
        {
            using var device = RaylibSoundDevice.Open();
            var sprites = new SpriteCache { AllowStandIns = true };
            Housekeeping.Watch(sprites);
            using var run = new Run(launch.Game, OptionsFor(launch, device, sprites));
            return Loop(run, sprites, launch.Size);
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
        FailureBox.Show(line);
        return Failed;
    }

    static RunOptions OptionsFor(Launch launch, ISoundDevice? device, SpriteCache sprites)
    {
        var content = InstallFolder.Find("content");
        if (!Directory.Exists(content)) throw new ContentException(content, null, "the game's content is missing");
        return new RunOptions
        {
            ContentFolder = content,
            DataFolder = launch.DataFolder ?? DataFolder.DefaultPath,
            FirstScene = launch.Scene,
            Language = DeviceLanguage.Among(Path.Combine(content, "Localization")),
            OpenLink = LinkOpener.Open,
            Audio = device == null ? new SilentAudioOutput() : new Speakers(device),
            SpriteLoader = sprites,
        };
    }

    static int Loop(Run run, SpriteCache sprites, WindowSize? size)
    {
        run.Logbook.Written += EchoError;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        try
        {
            using var window = new GameWindow(run, sprites, size);
            while (!GameWindow.CloseRequested && !_signalled) window.RunFrame();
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

    // A second signal ends the process the usual way.
    static void QuitInOrder(PosixSignalContext context)
    {
        context.Cancel = !_signalled;
        _signalled = true;
    }
}
