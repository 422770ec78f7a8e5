namespace Velmora.Engine.Tweens;

/// <summary>What tweens and sequences share. Set a delay or loops before the tween is put into a sequence.</summary>
public static class TweenOptions
{
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>Plays <paramref name="times"/> times in all, each time from the same start.</summary>
    public static T Looped<T>(this T tween, int times = Tween.Forever) where T : Tween
    {
        tween.Loops = times == Tween.Forever ? times : Math.Max(1, times);
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Kills what moves, turns, scales or sizes this node, in sequences too; not the tweens of its components.</summary>
    public static void KillTweens(this Node target, bool complete = false) => TweenRunner.Kill(target, complete);

    public static void KillTweens(this Component target, bool complete = false) => TweenRunner.Kill(target, complete);
}
