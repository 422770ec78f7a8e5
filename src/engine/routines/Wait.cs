namespace Velmora.Engine.Routines;

/// <summary>Something that takes time and that a routine can yield: another routine, a tween, a load.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}

/// <summary>What a routine yields. A condition that already holds, or an operation that is already done, costs no frame.</summary>
public readonly struct Wait
{
    enum Kind { Frame, EndOfFrame, GameTime, RealTime, Until, While, Operation }

    readonly Kind _kind;
    readonly double _deadline;
    readonly object? _subject;

    Wait(Kind kind, double deadline = 0, object? subject = null) => (_kind, _deadline, _subject) = (kind, deadline, subject);

    public static Wait Frame => default;

    /// <summary>After this frame's tweens, before its destruction.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    public static implicit operator Wait(Operation operation) => new(Kind.Operation, subject: operation);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal bool TakesAFrame => _kind is Kind.Frame or Kind.EndOfFrame or Kind.GameTime or Kind.RealTime;

    internal Routine? Routine => _subject as Routine;

    /// <summary>Real seconds until the wait may be over, at the least; zero for a wait that must be asked every frame.</summary>
    internal double SecondsLeft => _kind switch
    {
        Kind.GameTime => Math.Max(0, _deadline - Clock.Time),
        Kind.RealTime => Math.Max(0, _deadline - Clock.RealTime),

        // A routine that is still going has a wait of its own, and is due with that.
        Kind.Operation when _subject is Routine { IsDone: false } => double.PositiveInfinity,
        _ => 0,
    };

    internal bool IsOver => _kind switch
    {
        Kind.GameTime => Clock.Time >= _deadline - Clock.Tolerance,
        Kind.RealTime => Clock.RealTime >= _deadline - Clock.Tolerance,
        Kind.Until => ((Func<bool>)_subject!)(),
        Kind.While => !((Func<bool>)_subject!)(),
        Kind.Operation => ((Operation)_subject!).IsDone,
        _ => true,
    };
}
