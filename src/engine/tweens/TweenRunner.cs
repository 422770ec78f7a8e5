namespace Velmora.Engine.Tweens;

/// <summary>Steps a run's tweens, the oldest first. One that is made by a completion callback begins in the next frame.</summary>
static class TweenRunner
{
    static readonly RunLocal<List<Tween>> Playing = new(() => []);

    public static int Count => Playing.Value.Count(tween => !tween.IsDone && !tween.IsNested);

    internal static bool IsPlaying => Playing.Value.Exists(static tween => !tween.IsDone);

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
