using System.Diagnostics;

namespace Velmora.Desktop.Window;

/// <summary>
/// Rings once when a time has come, on a thread of its own that sleeps meanwhile. A timer of the thread pool would do the same,
/// but each of its rings wakes pool workers, which then spin on the processor for a while before they sleep again.
/// </summary>
sealed class Alarm
{
    const long Unset = long.MaxValue;

    readonly Action _ring;
    readonly object _turn = new();

    // Stopwatch ticks.
    long _due = Unset;

    public Alarm(Action ring)
    {
        _ring = ring;
        new Thread(Watch) { IsBackground = true, Name = "Alarm" }.Start();
    }

    public void Set(double seconds)
    {
        lock (_turn)
        {
            _due = Stopwatch.GetTimestamp() + (long)(Math.Max(0, seconds) * Stopwatch.Frequency);
            Monitor.Pulse(_turn);
        }
    }

    /// <summary>The thread finds out when it next wakes, which spares waking it now.</summary>
    public void Cancel()
    {
        lock (_turn) _due = Unset;
    }

    void Watch()
    {
        lock (_turn)
        {
            while (true)
            {
                if (_due == Unset) Monitor.Wait(_turn);
                else if (Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _due) is { TotalMilliseconds: > 0 } left)
                {
                    Monitor.Wait(_turn, (int)Math.Ceiling(left.TotalMilliseconds));
                }
                else
                {
                    _due = Unset;
                    _ring();
                }
            }
        }
    }
}
