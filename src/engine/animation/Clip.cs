namespace Velmora.Engine.Animation;

/// <summary>A value at a share, from 0 to 1, of a clip. Keys given as bare values are spread evenly over the clip.</summary>
public readonly record struct Key(float? At, float Value)
{
    public static implicit operator Key(float value) => new(null, value);

    public static implicit operator Key((float At, float Value) key) => new(key.At, key.Value);
}

/// <summary>
/// Keyframed tracks over the parts of a rig. Positions and angles are offsets from the pose that a part had when the track
/// was written, and scales are factors of it. Values glide from key to key.
/// </summary>
public sealed class Clip(float seconds)
{
    sealed record Track(Key[] Keys, float Rest, Action<float> Set)
    {
        public Ease Ease { get; set; } = Ease.InOutSine;
    }

    readonly List<Track> _tracks = [];
    readonly List<(float At, Action Action)> _cues = [];

    public float Seconds => seconds;

    public Clip X(Node part, params Key[] keys) =>
        Offset(part.LocalPosition.X, keys, x => part.LocalPosition = part.LocalPosition with { X = x });

    public Clip Y(Node part, params Key[] keys) =>
        Offset(part.LocalPosition.Y, keys, y => part.LocalPosition = part.LocalPosition with { Y = y });

    /// <summary>Degrees, counter-clockwise.</summary>
    public Clip Turn(Node part, params Key[] keys) => Offset(part.LocalEuler.Z, keys, z => part.LocalEuler = new Vector3(0, 0, z));

    public Clip Scale(Node part, params Key[] keys)
    {
        var rest = part.LocalScale;
        return Value(1, factor => part.LocalScale = rest * new Vector3(factor, factor, 1), keys);
    }

    public Clip ScaleX(Node part, params Key[] keys) =>
        Factor(part.LocalScale.X, keys, x => part.LocalScale = part.LocalScale with { X = x });

    public Clip ScaleY(Node part, params Key[] keys) =>
        Factor(part.LocalScale.Y, keys, y => part.LocalScale = part.LocalScale with { Y = y });

    /// <summary>The alpha of the part and of all under it.</summary>
    public Clip Fade(Node part, params Key[] keys)
    {
        var group = part.Find<CanvasGroup>() ?? part.Add(new CanvasGroup());
        return Value(group.Alpha, alpha => group.Alpha = alpha, keys);
    }

    /// <summary>Any other number, which goes back to <paramref name="rest"/> when another clip takes over.</summary>
    public Clip Value(float rest, Action<float> set, params Key[] keys)
    {
        _tracks.Add(new Track([.. keys.Select((key, i) => key with { At = key.At ?? i / Math.Max(1f, keys.Length - 1) })], rest, set));
        return this;
    }

    /// <summary>For the track before it.</summary>
    public Clip Eased(Ease ease)
    {
        _tracks[^1].Ease = ease;
        return this;
    }

    /// <summary>Calls back each time the clip passes that share of its length.</summary>
    public Clip Cue(float at, Action action)
    {
        _cues.Add((at, action));
        return this;
    }

    internal void Pose(float share)
    {
        foreach (var track in _tracks) track.Set(Sample(track, share));
    }

    internal void Rest()
    {
        foreach (var track in _tracks) track.Set(track.Rest);
    }

    internal void RunCues(float after, float upTo)
    {
        foreach (var (at, action) in _cues)
        {
            if (at > after && at <= upTo) Log.Guard(action);
        }
    }

    Clip Offset(float rest, Key[] keys, Action<float> set) => Value(0, offset => set(rest + offset), keys);

    Clip Factor(float rest, Key[] keys, Action<float> set) => Value(1, factor => set(rest * factor), keys);

    static float Sample(Track track, float share)
    {
        var keys = track.Keys;
        var next = 0;
        while (next < keys.Length && keys[next].At <= share) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, track.Ease.At((share - from.At!.Value) / (to.At!.Value - from.At.Value)));
    }
}
