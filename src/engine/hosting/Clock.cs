namespace Velmora.Engine.Hosting;

/// <summary>The current run's clocks, in seconds since it began.</summary>
public static class Clock
{
    /// <summary>Absorbs rounding, so that a wait of 0.5 s is 30 frames of a sixtieth and not 31.</summary>
    internal const double Tolerance = 1e-5;

    public static long Frame => Run.Current.Time.Frame;

    /// <summary>Game time: it stands still while the player is away, and a stalled frame counts as a short one.</summary>
    public static double Time => Run.Current.Time.Game;

    public static float Delta => Run.Current.Time.GameDelta;

    /// <summary>
    /// This frame's game seconds for what began in it. What a frame that ends a rest begins, begins at the rest's end and has
    /// none of it.
    /// </summary>
    internal static float FreshDelta => Run.Current.Time.FreshDelta;

    public static double RealTime => Run.Current.Time.Real;

    public static float RealDelta => Run.Current.Time.RealDelta;

    /// <summary>The local wall clock. The player can set it, also backwards.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Run.Current.Options.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);
}

sealed class FrameTime
{
    const double LongestGameStep = 0.1;

    public long Frame { get; private set; }

    public double Game { get; private set; }

    public float GameDelta { get; private set; }

    public double Real { get; private set; }

    public float RealDelta { get; private set; }

    public float FreshDelta { get; private set; }

    // Seconds that the next step may take beyond the longest: work done on purpose in a wait, which the wait is there to cover.
    double _spentInWait;

    /// <summary>
    /// The frame under way did work that a wait is there to cover, such as building the next scene: its time counts in full on
    /// the game clock, so that the wait still ends on time. Nothing may move meanwhile, or it would leap ahead.
    /// </summary>
    public void SpendInWait(double seconds) => _spentInWait += seconds;

    /// <param name="rested">Nothing was due meanwhile, so the game clock may take all of the time at once.</param>
    /// <param name="moved">
    /// Something moved meanwhile, and takes the time as its delta. After a rest in which nothing moved the frame's deltas are
    /// zero, so that what it begins, at the rest's end, does not leap ahead by the rest.
    /// </param>
    public void Advance(double seconds, bool rested = false, bool moved = true)
    {
        var step = rested ? seconds : Math.Min(seconds, LongestGameStep + _spentInWait);
        _spentInWait = 0;
        Frame++;
        Game += step;
        Real += seconds;
        (GameDelta, RealDelta) = moved ? ((float)step, (float)seconds) : (0, 0);
        FreshDelta = rested ? 0 : GameDelta;
    }

    public void Idle(double seconds) => Real += seconds;
}
