using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop;

/// <summary>The frame loop: step, draw if anything has changed, read the window's events, sleep.</summary>
sealed class GameWindow : IDisposable
{
    public static readonly WindowSize SmallestSize = new(320, 180);

    // Seconds.
    const double ResizeSettles = 0.2;
    const double RestingFrame = 1 / 60.0;
    const double AwayFrame = 0.1;
    const double SwapMargin = 0.001;

    readonly Run run;
    readonly SpriteCache sprites;
    readonly WindowSurface surface;
    readonly WindowInput input;
    readonly Stopwatch clock = Stopwatch.StartNew();
    Task<SKImage>? icon;
    double displayFrame;
    double steppedAt;
    double? resizedAt = double.NegativeInfinity;

    public GameWindow(Run run, SpriteCache sprites, WindowSize? size)
    {
        (this.run, this.sprites) = (run, sprites);
        icon = Task.Run(() => SvgRasteriser.Rasterise(Sprite.In(run.Content.Folder, "icon"), 0.5f));
        using (new HeadStart(run, sprites, size ?? NativeWindow.FirstSize))
        {
            NativeWindow.Open(size);
            surface = new WindowSurface(sprites);
        }
        steppedAt = Now;
        input = new WindowInput(run.Input);

        WindowInput.MarkTouch();
        Raylib.PollInputEvents();
        run.WindowSize = NativeWindow.Pixels;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    double Now => clock.Elapsed.TotalSeconds;

    public void RunFrame()
    {
        var began = Now;
        FollowWindow();
        run.Step(began - steppedAt);
        steppedAt = began;

        Housekeeping.Follow(run, sprites);
        run.NeedsRedraw |= sprites.Collect();
        var draws = run.NeedsRedraw && !Raylib.IsWindowMinimized();
        if (draws)
        {
            run.NeedsRedraw = false;
            surface.Present(run);
            // The swap waits for the display where the driver allows; the sleep paces the game where it does not.
            SleepUntil(began + displayFrame - SwapMargin);
        }
        else
        {
            SleepUntil(began + (run.Away ? AwayFrame : RestingFrame));
            Raylib.PollInputEvents();
        }

        FollowFocus();
        input.Read(pictureChanged: draws);
    }

    public void Dispose()
    {
        surface.Dispose();
        Raylib.CloseWindow();
    }

    void FollowWindow()
    {
        if (NativeWindow.Pixels is { X: > 0, Y: > 0 } pixels && pixels != run.WindowSize)
        {
            run.WindowSize = pixels;
            resizedAt = Now;
        }
        if (Now - resizedAt > ResizeSettles)
        {
            resizedAt = null;
            sprites.FitWindow();
            run.NeedsRedraw = true;
            ReadDisplayRate();
        }
        if (icon is { IsCompleted: true })
        {
            if (icon.Exception == null) NativeWindow.SetIcon(icon.Result);
            else Log.Exception(icon.Exception.GetBaseException());
            icon = null;
        }
    }

    void FollowFocus()
    {
        var away = !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized();
        if (away == run.Away) return;

        // The time until now belongs to the state that is ending.
        if (run.Away) run.Step(Now - steppedAt);
        steppedAt = Now;
        run.Away = away;
        run.NeedsRedraw = true;
        ReadDisplayRate();
    }

    void ReadDisplayRate() =>
        displayFrame = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is >= 24 and var rate ? 1.0 / rate : RestingFrame;

    void SleepUntil(double time)
    {
        if (time - Now is > 0 and var left) Thread.Sleep(TimeSpan.FromSeconds(left));
    }
}
