namespace Velmora.Engine.Tweens;

/// <summary>Steps a run's tweens, the oldest first. One that is made by a completion callback begins in the next frame.</summary>
static class TweenRunner
{
    static readonly RunLocal<List<Tween>> Playing = new(() => []);

    public static int Count => Playing.Value.Count(tween => !tween.IsDone && !tween.IsNested);

    internal static bool IsPlaying => Playing.Value.Exists(static tween => !tween.IsDone);

    /// <summary>Whether any tween plays, and whether all that play repeat without end, as a glow that breathes for show.</summary>
    internal static Activity Activity()
    {
        var activity = Objects.Activity.None;
        foreach (var tween in Playing.Value)
        {
            if (tween.IsDone || tween.IsNested) continue;
            if (tween.Loops != Tween.Forever) return Objects.Activity.Busy;
            activity = Objects.Activity.Ambient;
        }
        return activity;
    }

    public static void Add(Tween tween) => Playing.Value.Add(tween);

    public static void Step()
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            if (!tween.IsNested) tween.Seek(tween.Elapsed += tween.BegunIn == Clock.Frame ? Clock.FreshDelta : Clock.Delta);
        }
        playing.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }

    public static void Kill(object target, bool complete)
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is { IsNested: false, IsDone: false } tween) tween.KillFor(target, complete);
        }
    }
}
