namespace Velmora.Engine.Routines;

/// <summary>An iterator that the engine resumes whenever the wait it yielded is over.</summary>
public sealed class Routine : Operation
{
    IEnumerator<Wait>? _steps;
    Routine? _waiter;

    internal Routine(IEnumerable<Wait>? steps) => _steps = steps?.GetEnumerator();

    public static Routine Finished { get; } = new(null);

    public override bool IsDone => _steps == null;

    /// <summary>It ended in an exception, which has been logged.</summary>
    public bool Failed { get; private set; }

    internal Wait Waiting { get; private set; }

    /// <summary>Counts the waits, so that the scheduler can tell an entry that has been overtaken.</summary>
    internal int Turn { get; private set; }

    /// <summary>Ends the routine where it is. Whoever waits for it goes on.</summary>
    public void Stop() => _steps = null;

    internal void Advance()
    {
        Turn++;
        try
        {
            while (_steps is { } running && running.MoveNext() && !IsDone)
            {
                Waiting = running.Current;
                if (!Waiting.TakesAFrame && Waiting.IsOver) continue;
                if (Waiting.Routine is { } inner) inner._waiter ??= this;
                Run.Current.Routines.Suspend(this);
                return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        _steps = null;
        if (_waiter is { IsDone: false } && _waiter.Waiting.Routine == this) _waiter.Advance();
    }

    internal bool IsDue()
    {
        try
        {
            return Waiting.IsOver;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    void Fail(Exception exception)
    {
        Failed = true;
        _steps = null;
        Log.Exception(exception);
    }
}
