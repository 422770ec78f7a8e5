namespace Velmora.Engine.Routines;

/// <summary>An iterator that the engine resumes whenever the wait it yielded is over.</summary>
public sealed class Routine : Operation
{
    IEnumerator<Wait>? steps;
    Routine? waiter;

    internal Routine(IEnumerable<Wait>? steps) => this.steps = steps?.GetEnumerator();

    public static Routine Finished { get; } = new(null);

    public override bool IsDone => steps == null;

    /// <summary>It ended in an exception, which has been logged.</summary>
    public bool Failed { get; private set; }

    internal Wait Waiting { get; private set; }

    /// <summary>Counts the waits, so that the scheduler can tell an entry that has been overtaken.</summary>
    internal int Turn { get; private set; }

    /// <summary>Ends the routine where it is. Whoever waits for it goes on.</summary>
    public void Stop() => steps = null;

    internal void Advance()
    {
        Turn++;
        try
        {
            while (steps is { } running && running.MoveNext() && !IsDone)
            {
                Waiting = running.Current;
                if (!Waiting.TakesAFrame && Waiting.IsOver) continue;
                if (Waiting.Routine is { } inner) inner.waiter ??= this;
                Run.Current.Routines.Suspend(this);
                return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        steps = null;
        if (waiter is { IsDone: false } && waiter.Waiting.Routine == this) waiter.Advance();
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
        steps = null;
        Log.Exception(exception);
    }
}
