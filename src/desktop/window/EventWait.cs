using Raylib_cs;

namespace Velmora.Desktop.Window;

/// <summary>
/// Lets the main thread sleep in the system's wait for the window's events, and wakes it from any thread when a timeout
/// passes or the game must quit. Raylib waits for events but keeps GLFW's call that ends a wait to itself. Where that cannot be
/// found, the frames poll as before.
/// </summary>
static unsafe class EventWait
{
    static delegate* unmanaged<void> _wake;
    static Alarm? _alarm;

    public static bool IsAvailable => _wake != null;

    /// <summary>Takes the call once the window is open.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux() || _wake != null) return;
        var wake = HiddenCalls.Find(HiddenCalls.PostEmptyEvent);
        if (wake == 0) return;
        _wake = (delegate* unmanaged<void>)wake;
        _alarm = new Alarm(Wake);
    }

    /// <summary>Waits for an event of the window, or for the timeout; then the events are read as by a poll.</summary>
    public static void For(double seconds)
    {
        _alarm!.Set(seconds);
        Raylib.EnableEventWaiting();
        Raylib.PollInputEvents();
        Raylib.DisableEventWaiting();
        _alarm.Cancel();
    }

    /// <summary>Ends a wait at once. Safe on any thread, and where there is no window yet.</summary>
    public static void Wake()
    {
        if (_wake != null && Raylib.IsWindowReady()) _wake();
    }
}
