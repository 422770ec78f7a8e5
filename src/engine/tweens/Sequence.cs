namespace Velmora.Engine.Tweens;

/// <summary>
/// Tweens, pauses and calls on one timeline. Each tween in it still belongs to its own target: when that is destroyed or has
/// its tweens killed, the others play on, and the sequence ends early only when nothing is left for it to move.
/// </summary>
/// <param name="owner">Ties the whole sequence, with its pauses and calls, to a component.</param>
public sealed class Sequence(Component? owner = null) : Tween(owner)
{
    // By start time, so that a tween has set its end value before the next one reads its start.
    readonly List<(float Start, Tween Tween)> _parts = [];
    float _length;
    float _lastAppended;

    private protected override float LoopDuration => _length;

    /// <summary>One after the other.</summary>
    public static Sequence Of(params IEnumerable<Tween> tweens) => tweens.Aggregate(new Sequence(), (all, next) => all.Append(next));

    /// <summary>All from the same moment.</summary>
    public static Sequence Together(params IEnumerable<Tween> tweens) =>
        tweens.Aggregate(new Sequence(), (all, next) => all.Join(next));

    /// <summary>After all that is in the sequence so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppended = _length, tween);

    /// <summary>From the start of the tween or pause that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppended, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        if (tween.Loops == Forever) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= seconds) + 1, (seconds, tween));
        _length = Math.Max(_length, seconds + tween.Duration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _lastAppended = _length;
        _length += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action action) => Insert(_length, new Sequence().OnComplete(action));

    internal override void KillFor(object target, bool complete)
    {
        base.KillFor(target, complete);
        if (IsDone || !Moves(target)) return;
        if (MovesOnly(target)) Kill(complete);
        else _parts.ForEach(part => part.Tween.KillFor(target, complete));
    }

    private protected override void Play(float time, int loop)
    {
        for (var i = 0; i < _parts.Count && !IsDone; i++)
        {
            var (start, tween) = _parts[i];
            tween.Seek(time >= _length ? double.PositiveInfinity : time - start);
            if (tween.WasKilled && MovesOnly(null)) Kill();
        }
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, tween) in _parts) tween.Rewind();
    }

    bool Moves(object target) =>
        _parts.Exists(part => part.Tween.Target == target || part.Tween is Sequence inner && inner.Moves(target));

    bool MovesOnly(object? target)
    {
        foreach (var (_, tween) in _parts)
        {
            if (!tween.WasKilled && !(tween is Sequence inner ? inner.MovesOnly(target) : tween.Target == target)) return false;
        }
        return true;
    }
}
