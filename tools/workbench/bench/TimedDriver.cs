using System.Diagnostics;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bench;

/// <param name="Changed">Whether a window would have had to draw the frame.</param>
readonly record struct TimedFrame(double StepMs, double DrawMs, long AllocatedBytes, bool Changed);

/// <summary>A driver with a player's saves that keeps the cost of every frame. Its own work between frames is not counted.</summary>
/// <param name="draw">Called for the frames that have changed; the game then runs in real time, as its workers do.</param>
sealed class TimedDriver(DriverOptions options, Action<Run>? draw = null) : Driver(options with { FlushSaves = true })
{
    readonly List<TimedFrame> _frames = [];

    public List<TimedFrame> FramesOf(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    protected override void RunFrame()
    {
        var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        base.RunFrame();
        var step = Stopwatch.GetElapsedTime(began);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var changed = Run.NeedsRedraw;
        Run.NeedsRedraw = false;
        if (changed) draw?.Invoke(Run);
        var whole = Stopwatch.GetElapsedTime(began);
        _frames.Add(new TimedFrame(step.TotalMilliseconds, (whole - step).TotalMilliseconds, allocated, changed));
        if (draw != null && whole < FrameTime) Thread.Sleep(FrameTime - whole);
    }
}
