using System.Diagnostics;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Opening the window takes about as long as the game's start-up, and only the main thread may do it. So meanwhile a worker
/// runs the first frames unseen and orders their pictures. Until this is disposed, the run and the sprites are the worker's.
/// </summary>
sealed class HeadStart : IDisposable
{
    const int FrameMilliseconds = 8;

    readonly Run _run;
    readonly Task _worker;
    volatile bool _over;

    public HeadStart(Run run, SpriteCache sprites, WindowSize expected)
    {
        _run = run;
        run.WindowSize = new Vector2(expected.Width, expected.Height);
        sprites.FitWindow();
        _worker = Task.Factory.StartNew(() => RunFrames(sprites), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        _over = true;
        _worker.GetAwaiter().GetResult();
        _run.Enter();
    }

    void RunFrames(SpriteCache sprites)
    {
        using var renderer = new Renderer(sprites);
        for (var frame = Stopwatch.StartNew(); !_over;)
        {
            var seconds = frame.Elapsed.TotalSeconds;
            frame.Restart();
            _run.Step(seconds);
            renderer.Prefetch(_run);
            if (!_run.IsStarting) Thread.Sleep(FrameMilliseconds);
        }
    }
}
