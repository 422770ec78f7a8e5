namespace Velmora.Engine.Tweens;

/// <summary>
/// A change over game time. It starts by itself and reads its start value when its own turn comes. A routine can yield it,
/// and goes on when it has completed or was killed. Once its target is destroyed it is dropped without calling back.
/// </summary>
public abstract class Tween : Operation
{
    /// <summary>As a loop count.</summary>
    public const int Forever = -1;

    int _loop;
    bool _completed;
    bool _killed;

    private protected Tween(object? target)
    {
        Target = target;
        TweenRunner.Add(this);
    }

    /// <summary>How many tweens and sequences of this run are playing.</summary>
    public static int LiveCount => TweenRunner.Count;

    public override bool IsDone => _completed || _killed;

    /// <summary>Seconds, with the delay and all loops.</summary>
    public float Duration => Delay + (Loops == Forever ? float.PositiveInfinity : Loops * LoopDuration);

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal Action? Completed { get; set; }

    /// <summary>It is driven by a sequence and not by the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal double Elapsed { get; set; }

    /// <summary>The frame in whose step it was made.</summary>
    internal long BegunIn { get; } = Clock.Frame;

    internal bool WasKilled => _killed;

    internal object? Target { get; }

    private protected abstract float LoopDuration { get; }

    /// <summary>A plain number, which belongs to <paramref name="target"/> for killing and for its lifetime.</summary>
    public static ValueTween Value(Component target, Func<float> get, Action<float> set, float to, float seconds) =>
        ValueTween.Between(target, get, set, to, seconds, float.Lerp);

    /// <param name="complete">Jump to the end and call back first. An endless tween has no end, and just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && Loops != Forever) Seek(double.PositiveInfinity);
        _killed = true;
    }

    /// <summary>Moves on to a time since the start. Time only goes forwards.</summary>
    internal void Seek(double time)
    {
        if (Target is Node { IsAlive: false } or Component { IsAlive: false }) _killed = true;
        time -= Delay;
        if (IsDone || time < -Clock.Tolerance) return;

        var atEnd = false;
        while (!IsDone && time >= (_loop + 1.0) * LoopDuration - Clock.Tolerance)
        {
            Play(LoopDuration, _loop);
            atEnd = _loop + 1 == Loops || LoopDuration <= 0;
            if (atEnd || IsDone) break;
            _loop++;
            BeginLoop();
        }

        if (IsDone) return;
        if (!atEnd) Play((float)Math.Max(0, time - _loop * (double)LoopDuration), _loop);
        else
        {
            _completed = true;
            if (Completed != null) Log.Guard(Completed);
        }
    }

    /// <summary>For the next loop of the sequence that holds it. Start values stay as they were first read.</summary>
    internal void Rewind()
    {
        (_loop, _completed) = (0, false);
        BeginLoop();
    }

    internal virtual void KillFor(object target, bool complete)
    {
        if (Target == target) Kill(complete);
    }

    /// <param name="time">Within the loop, from 0 to <see cref="LoopDuration"/>.</param>
    private protected abstract void Play(float time, int loop);

    private protected virtual void BeginLoop() { }
}
