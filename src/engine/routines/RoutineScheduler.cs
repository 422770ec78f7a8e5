/*
 * Routine.Advance suspends its routine here at a wait, and a resume pass advances it again once
 * that is over. End-of-frame waits have their own list and pass. Advancing raises the routine's
 * turn, so its old entry goes stale and is swept out after the loop.
 */
namespace Velmora.Engine.Routines;

/// <summary>Resumes a run's routines, the oldest wait first.</summary>
sealed class RoutineScheduler
{
    readonly record struct Entry(Routine Routine, int Turn, long Frame)
    {
        public bool IsStale => Routine.IsDone || Routine.Turn != Turn;
    }

    readonly List<Entry> _waiting = [];
    readonly List<Entry> _atEndOfFrame = [];

    public int Count => _waiting.Count(entry => !entry.IsStale);

    public void Suspend(Routine routine) =>
        (routine.Waiting.IsEndOfFrame ? _atEndOfFrame : _waiting).Add(new Entry(routine, routine.Turn, Clock.Frame));

    /// <summary>Real seconds until a routine may go on, at the least.</summary>
    public double NextDue()
    {
        if (_atEndOfFrame.Exists(static entry => !entry.IsStale)) return 0;
        var next = double.PositiveInfinity;
        foreach (var entry in _waiting)
        {
            if (!entry.IsStale) next = Math.Min(next, entry.Routine.Waiting.SecondsLeft);
        }
        return next;
    }

    public void Resume() => Resume(_waiting, suspendedBefore: Clock.Frame);

    /// <summary>
    /// No frame limit, so waits begun in this very frame resume too.
    /// </summary>
    public void ResumeAtEndOfFrame() => Resume(_atEndOfFrame, suspendedBefore: long.MaxValue);

    static void Resume(List<Entry> entries, long suspendedBefore)
    {
        // The count is taken first: advancing may append entries, and a routine that yields end of
        // frame again must not resume in this pass.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.IsStale && entry.Frame < suspendedBefore && entry.Routine.IsDue()) entry.Routine.Advance();
        }
        entries.RemoveAll(static entry => entry.IsStale);
    }
}
