namespace Velmora.Engine.Routines;

/// <summary>Calls that belong to no node, made at the start of a later frame.</summary>
public static class Continue
{
    static readonly RunLocal<List<(double Due, Action Action)>> Pending = new(() => []);

    public static void NextFrame(Action action) => After(0, action);

    public static void After(float realSeconds, Action action) => Pending.Value.Add((Clock.RealTime + realSeconds, action));

    /// <summary>Real seconds until the next call is due.</summary>
    internal static double NextDue()
    {
        var next = double.PositiveInfinity;
        foreach (var (due, _) in Pending.Value) next = Math.Min(next, Math.Max(0, due - Clock.RealTime));
        return next;
    }

    internal static void RunDue()
    {
        var pending = Pending.Value;
        for (int i = 0, count = pending.Count; i < count; i++)
        {
            var (due, action) = pending[i];
            if (Clock.RealTime < due - Clock.Tolerance) continue;
            pending.RemoveAt(i--);
            count--;
            Log.Guard(action);
        }
    }
}
