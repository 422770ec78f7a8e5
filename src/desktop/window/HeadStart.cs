using System.Diagnostics;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Window;

/// <summary>
/// Opening the window takes longer than the game's start-up, and only the main thread may do it. So meanwhile a worker sets the
/// run up and runs its first frames unseen, ordering their pictures. Until this is disposed, the run and the sprites are the worker's.
/// </summary>
sealed class HeadStart : IDisposable
{
    const int FrameMilliseconds = 8;

    readonly TaskCompletionSource<(Run Run, SpriteCache Sprites)> _prepared = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Task _worker;
    volatile bool _over;
    long _lastStep = Stopwatch.GetTimestamp();

    /// <param name="prepare">Sets the run up; it is called on the worker, and what it throws, <see cref="Prepared"/> throws.</param>
    /// <param name="expected">The window's size in pixels, until it stands.</param>
    public HeadStart(Func<(Run Run, SpriteCache Sprites)> prepare, WindowSize expected) =>
        _worker = Task.Factory.StartNew(() => Begin(prepare, expected), TaskCreationOptions.LongRunning);

    /// <summary>Waits until the run is set up.</summary>
    public (Run Run, SpriteCache Sprites) Prepared => _prepared.Task.GetAwaiter().GetResult();

    /// <summary>
    /// Since the last frame began, which the next frame's step must count: the time of the frame that was under way when the
    /// window stood belongs to the game's clock, as a wait that ends then would otherwise end late. Read it once disposed.
    /// </summary>
    public TimeSpan SinceLastStep => Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastStep));

    /// <summary>Waits until the run is set up or has failed to be.</summary>
    public void Settle() => ((Task)_prepared.Task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    public void Dispose()
    {
        _over = true;
        _worker.GetAwaiter().GetResult();
        if (_prepared.Task.IsCompletedSuccessfully) _prepared.Task.Result.Run.Enter();
    }

    void Begin(Func<(Run Run, SpriteCache Sprites)> prepare, WindowSize expected)
    {
        (Run Run, SpriteCache Sprites) prepared;
        try
        {
            prepared = prepare();
        }
        catch (Exception exception) // The main thread meets it when it asks for the run.
        {
            _prepared.SetException(exception);
            return;
        }
        var (run, sprites) = prepared;
        run.WindowSize = new Vector2(expected.Width, expected.Height);
        sprites.FitWindow();
        _prepared.SetResult(prepared);
        RunFrames(run, sprites);
    }

    void RunFrames(Run run, SpriteCache sprites)
    {
        using var renderer = new Renderer(sprites);
        Interlocked.Exchange(ref _lastStep, Stopwatch.GetTimestamp());
        while (!_over)
        {
            var began = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(Interlocked.Exchange(ref _lastStep, began), began).TotalSeconds;
            run.Step(seconds);
            renderer.Prefetch(run);
            if (!run.IsStarting) Thread.Sleep(FrameMilliseconds);
        }
    }
}
