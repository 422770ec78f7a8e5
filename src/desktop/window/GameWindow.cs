using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// The frame loop: step, draw what has changed, read the window's events. While nothing moves, the loop sleeps in the wait for
/// the window's events until the run next needs a step.
/// </summary>
sealed class GameWindow : IDisposable
{
    public static readonly WindowSize SmallestSize = new(320, 180);

    // Seconds.
    const double ResizeSettles = 0.2;
    const double RestingFrame = 1 / 60.0;
    const double AwayFrame = 0.1;
    const double SwapMargin = 0.001;

    // Seconds. While the window is away nothing steps but the retries of refused saves, and any event of the window ends a wait
    // for its events at once: where it can wait so, it wakes this seldom meanwhile, and polls every AwayFrame elsewhere.
    const double AwayRest = 1;

    // While all that moves is hidden, as under a panel, frames come this far apart once that has lasted a while, or sooner when
    // a wait or a second of the wall clock is due. Input still ends the wait at once, and the first change that shows brings
    // back the display's rate.
    const double UnseenFrame = 0.25;
    const double UnseenBeforeSlowing = 0.5;

    // Seconds. A window that comes back may be shown by the system only after its first frame, and then lose what that showed:
    // for a while, the whole picture is shown again at this rate.
    const double Healing = 1;
    const double HealingFrame = 0.1;

    readonly Run _run;
    readonly SpriteCache _sprites;
    readonly IWindowSurface _surface;
    readonly WindowInput _input;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    Task<SKImage>? _icon;
    double _displayFrame;
    double _steppedAt;
    double? _resizedAt = double.NegativeInfinity;
    int _monitor = -1;
    bool _wholeNext = true;
    bool _rested;
    double _unseenSince = double.PositiveInfinity;
    double _healUntil;
    double _nextHeal;
    double _shownAt = double.NegativeInfinity;

    /// <param name="start">Has run the first frames while the window opened; the window takes the run over from it.</param>
    public GameWindow(Run run, SpriteCache sprites, HeadStart start)
    {
        (_run, _sprites) = (run, sprites);
        _icon = Task.Run(() => SvgRasteriser.Rasterise(Sprite.In(run.Content.Folder, "icon"), 0.5f));
        using (start)
        {
            _surface = IWindowSurface.Open(sprites);
            _surface.Prepare(NativeWindow.Pixels);
        }
        _steppedAt = Now - start.SinceLastStep.TotalSeconds;
        _input = new WindowInput(run.Input);
        if (sprites.FirstPictures is { } first) _input.Pressed += first.Seal;
        EventWait.Prepare();

        // A worker that finishes a picture ends the wait, so that a sharper one replaces its stand-in without waiting for input.
        sprites.PicturesMade += EventWait.Wake;

        WindowInput.MarkTouch();
        Raylib.PollInputEvents();
        run.WindowSize = NativeWindow.Pixels;

        // What the first frames have come to shows as soon as the window stands, before the next frame runs.
        FollowWindow();
        ShowChanges(Now, hurried: false);
    }

    public static bool CloseRequested => Raylib.WindowShouldClose();

    double Now => _clock.Elapsed.TotalSeconds;

    public void RunFrame()
    {
        var began = Now;
        FollowWindow();
        _run.Step(began - _steppedAt, _rested);
        _steppedAt = began;

        Housekeeping.Follow();
        // The start-up's frames follow one another as fast as they are done, and show no faster than the display does.
        var hurried = _run.IsStarting;
        var shown = ShowChanges(began, hurried);

        var healing = Now < _healUntil && !Raylib.IsWindowMinimized();
        // At its own rate, and not with every frame of the start-up, which come far faster: each costs a copy of the whole window.
        if (healing && began >= _nextHeal)
        {
            _surface.ShowAgain();
            _nextHeal = began + HealingFrame - SwapMargin;
        }
        var rest = _run.Away ? AwayRest : _run.NextStepIn();
        _unseenSince = shown || _run.IsLoading ? double.PositiveInfinity : Math.Min(_unseenSince, began);
        if (began - _unseenSince > UnseenBeforeSlowing && !_run.Away && rest < UnseenFrame && _run.NextDueIn() is > 0 and var due)
        {
            rest = Math.Min(UnseenFrame, due);
        }
        if (healing) rest = Math.Min(rest, HealingFrame);

        _rested = !hurried && rest > 0 && EventWait.IsAvailable;
        if (hurried) Raylib.PollInputEvents();
        else if (shown)
        {
            // The swap waits for the display where the driver allows; the sleep paces the game where it does not. It does not
            // end for input, which would otherwise bring a frame with every move of the mouse while loops play for show.
            SleepUntil(began + _displayFrame - SwapMargin);
            if (_rested) EventWait.For(began + Math.Max(rest, _displayFrame) - Now);
        }
        else if (_rested) EventWait.For(rest);
        else if (_run.Away) PauseUntil(began + AwayFrame);
        else
        {
            // Work under way does not wait for the frame's end: a load goes on at once, and a wait that is due sooner, or a
            // picture that a worker finishes, ends the pause. A routine that asks every frame still waits a resting frame.
            var loadGoesOn = _run.IsLoading && !_sprites.IsMakingPicture;
            var waitDue = _run.NextDueIn();
            PauseUntil(began + (loadGoesOn ? 0 : waitDue > 0 ? Math.Min(RestingFrame, waitDue) : RestingFrame));
        }

        FollowFocus();
        _input.Read(shown ? _surface.Shown : []);
    }

    public void Dispose()
    {
        _surface.Dispose();
        Raylib.CloseWindow();
    }

    /// <returns>Whether a frame was shown.</returns>
    bool ShowChanges(double now, bool hurried)
    {
        // A picture that was made anew shows at once, in place of the one that stood in for it.
        if (_sprites.Collect()) _run.NeedsRedraw = _wholeNext = true;
        if (!_run.NeedsRedraw || Raylib.IsWindowMinimized() || (hurried && now - _shownAt < _displayFrame)) return false;
        _run.NeedsRedraw = false;
        var shown = _surface.Present(_run, _wholeNext);
        _wholeNext = false;
        if (shown) _shownAt = now;
        return shown;
    }

    void FollowWindow()
    {
        if (NativeWindow.Pixels is { X: > 0, Y: > 0 } pixels && pixels != _run.WindowSize)
        {
            _run.WindowSize = pixels;
            _resizedAt = Now;
        }
        if (Now - _resizedAt > ResizeSettles)
        {
            _resizedAt = null;
            _sprites.FitWindow();
            RepaintWhole();
            ReadDisplayRate();
        }
        // Which screen holds the window takes several requests to the system: ask only where there is more than one.
        if ((Raylib.GetMonitorCount() > 1 ? Raylib.GetCurrentMonitor() : 0) is var monitor && monitor != _monitor)
        {
            _monitor = monitor;
            RepaintWhole();
            ReadDisplayRate();
        }
        if (_icon is { IsCompleted: true })
        {
            if (_icon.Exception == null) NativeWindow.SetIcon(_icon.Result);
            else Log.Exception(_icon.Exception.GetBaseException());
            _icon = null;
        }
    }

    void FollowFocus()
    {
        var away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (away == _run.Away) return;

        // The time until now belongs to the state that is ending.
        if (_run.Away) _run.Step(Now - _steppedAt);
        _steppedAt = Now;
        _run.Away = away;
        RepaintWhole();
        ReadDisplayRate();
    }

    // What the window showed may be lost, or stale: minimised, restored, resized or moved to another screen.
    void RepaintWhole()
    {
        _run.NeedsRedraw = _wholeNext = true;
        _healUntil = Now + Healing;
    }

    void ReadDisplayRate() =>
        _displayFrame = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 24 and var rate ? 1.0 / rate : RestingFrame;

    // In the wait for the window's events where there is one, which a finished picture ends too.
    void PauseUntil(double time)
    {
        if (EventWait.IsAvailable && time - Now is > 0 and var left) EventWait.For(left);
        else
        {
            SleepUntil(time);
            Raylib.PollInputEvents();
        }
    }

    void SleepUntil(double time)
    {
        if (time - Now is > 0 and var left) Thread.Sleep(TimeSpan.FromSeconds(left));
    }
}
