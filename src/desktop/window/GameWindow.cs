using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>The frame loop: step, draw if anything has changed, read the window's events, sleep.</summary>
sealed class GameWindow : IDisposable
{
    public static readonly WindowSize SmallestSize = new(320, 180);

    // Seconds.
    const double ResizeSettles = 0.2;
    const double RestingFrame = 1 / 60.0;
    const double AwayFrame = 0.1;
    const double SwapMargin = 0.001;

    readonly Run _run;
    readonly SpriteCache _sprites;
    readonly WindowSurface _surface;
    readonly WindowInput _input;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    Task<SKImage>? _icon;
    double _displayFrame;
    double _steppedAt;
    double? _resizedAt = double.NegativeInfinity;

    public GameWindow(Run run, SpriteCache sprites, WindowSize? size)
    {
        (_run, _sprites) = (run, sprites);
        _icon = Task.Run(() => SvgRasteriser.Rasterise(Sprite.In(run.Content.Folder, "icon"), 0.5f));
        using (new HeadStart(run, sprites, size ?? NativeWindow.FirstSize))
        {
            NativeWindow.Open(size);
            _surface = new WindowSurface(sprites);
        }
        _steppedAt = Now;
        _input = new WindowInput(run.Input);

        WindowInput.MarkTouch();
        Raylib.PollInputEvents();
        run.WindowSize = NativeWindow.Pixels;
    }

    public static bool CloseRequested => Raylib.WindowShouldClose();

    double Now => _clock.Elapsed.TotalSeconds;

    public void RunFrame()
    {
        var began = Now;
        FollowWindow();
        _run.Step(began - _steppedAt);
        _steppedAt = began;

        Housekeeping.Follow();
        _run.NeedsRedraw |= _sprites.Collect();
        var draws = _run.NeedsRedraw && !Raylib.IsWindowMinimized();
        if (draws)
        {
            _run.NeedsRedraw = false;
            _surface.Present(_run);
            // The swap waits for the display where the driver allows; the sleep paces the game where it does not.
            SleepUntil(began + _displayFrame - SwapMargin);
        }
        else
        {
            SleepUntil(began + (_run.Away ? AwayFrame : RestingFrame));
            Raylib.PollInputEvents();
        }

        FollowFocus();
        _input.Read(pictureChanged: draws);
    }

    public void Dispose()
    {
        _surface.Dispose();
        Raylib.CloseWindow();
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
            _run.NeedsRedraw = true;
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
        _run.NeedsRedraw = true;
        ReadDisplayRate();
    }

    void ReadDisplayRate() =>
        _displayFrame = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 24 and var rate ? 1.0 / rate : RestingFrame;

    void SleepUntil(double time)
    {
        if (time - Now is > 0 and var left) Thread.Sleep(TimeSpan.FromSeconds(left));
    }
}
