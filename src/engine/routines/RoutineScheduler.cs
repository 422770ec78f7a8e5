namespace Velmora.Engine.Routines;

/// <summary>Resumes a run's routines, the oldest wait first.</summary>
sealed class RoutineScheduler
{
    readonly record struct Entry(Routine Routine, int Turn, long Frame)
    {
        public bool IsStale => Routine.IsDone || Routine.Turn != Turn;
    }

    readonly List<Entry> waiting = [];
    readonly List<Entry> atEndOfFrame = [];

    public int Count => waiting.Count(entry => !entry.IsStale);

    public void Suspend(Routine routine) =>
        (routine.Waiting.IsEndOfFrame ? atEndOfFrame : waiting).Add(new Entry(routine, routine.Turn, Clock.Frame));

    public void Resume() => Resume(waiting, suspendedBefore: Clock.Frame);

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame, suspendedBefore: long.MaxValue);

    static void Resume(List<Entry> entries, long suspendedBefore)
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.IsStale && entry.Frame < suspendedBefore && entry.Routine.IsDue()) entry.Routine.Advance();
        }
        entries.RemoveAll(static entry => entry.IsStale);
    }
}
