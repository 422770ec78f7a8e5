namespace Velmora.Engine.Tweens;

/// <summary>A tween of one value. Its ease is quadratic out unless it is told otherwise.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Ease _ease;
    bool _yoyo;

    /// <param name="begin">Called when the tween's turn comes: reads the start, and gives what sets the value at a share of the
    /// way.</param>
    internal ValueTween(object target, float seconds, Func<Action<float>> begin) : base(target) =>
        (LoopDuration, _begin) = (Math.Max(0, seconds), begin);

    private protected override float LoopDuration { get; }

    public ValueTween Eased(Ease value)
    {
        _ease = value;
        return this;
    }

    /// <summary>Goes there and back again, <paramref name="times"/> times.</summary>
    public ValueTween Yoyo(int times = 1)
    {
        _yoyo = true;
        return this.Looped(times == Forever ? Forever : 2 * times);
    }

    internal static ValueTween Between<T>(object target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : blend(from, to, t));
        });

    private protected override void Play(float time, int loop)
    {
        var t = time >= LoopDuration ? 1 : time / LoopDuration;
        try
        {
            (_apply ??= _begin())(_ease.At(_yoyo && loop % 2 == 1 ? 1 - t : t));
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }
}
