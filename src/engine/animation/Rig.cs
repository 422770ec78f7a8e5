namespace Velmora.Engine.Animation;

/// <summary>Plays named clips, one at a time, on a tree of sprites. It stands still while its node is inactive.</summary>
public sealed class Rig : Component, IUpdatable
{
    readonly Dictionary<string, Clip> _clips = [];

    /// <summary>A clip has reached its end; a looping one does so each time round.</summary>
    public event Action<Clip>? Completed;

    /// <summary>What was started last, whether it has ended or not.</summary>
    public Playback? Current { get; private set; }

    /// <summary>
    /// One piece of a character whose pieces are all drawn on the same canvas. It turns about its joint, which is given
    /// from the canvas's top left, and carries <paramref name="attached"/> with it.
    /// </summary>
    public static Node Part(Sprite sprite, float jointX, float jointY, params Node[] attached)
    {
        var joint = new Vector2(jointX, sprite.Size.Y - jointY);
        var part = new Node(Path.GetFileName(sprite.Name)).Sized(sprite.Size).At(joint - sprite.Size / 2).With(new Image(sprite));
        part.Pivot = joint / sprite.Size;
        foreach (var child in attached) child.LocalPosition -= part.LocalPosition;
        return part.Holding(attached);
    }

    /// <summary>Adds a clip, to be filled with tracks.</summary>
    public Clip Clip(string name, float seconds) => _clips[name] = new Clip(seconds);

    public bool Has(string clip) => _clips.ContainsKey(clip);

    /// <summary>Puts back what the clip before it moved, and begins. A clip that does not loop holds its last pose.</summary>
    public Playback Play(string clip, bool loop = false, float timeScale = 1)
    {
        var next = _clips.GetValueOrDefault(clip) ?? throw new ArgumentException($"The rig has no clip '{clip}'.", nameof(clip));
        Stop();
        next.Pose(0);
        return Current = new Playback(this, next, loop) { TimeScale = timeScale };
    }

    /// <summary>Back to the pose as built.</summary>
    public void Stop()
    {
        Current?.Clip.Rest();
        Current = null;
    }

    bool IUpdatable.IsIdle => Current is not { IsDone: false };

    bool IUpdatable.IsAmbient => Current is { IsDone: false, Loops: true };

    void IUpdatable.Update()
    {
        if (Current is { IsDone: false } playing && playing.Advance() && Current == playing) Completed?.Invoke(playing.Clip);
    }
}

/// <summary>One playing of a clip. A routine can yield it, and goes on when it has ended or another has taken its place.</summary>
public sealed class Playback : Operation
{
    const float BeforeTheStart = -1;

    readonly Rig _rig;
    readonly bool _loop;
    float _share = BeforeTheStart;

    internal Playback(Rig rig, Clip clip, bool loop) => (_rig, Clip, _loop) = (rig, clip, loop);

    public Clip Clip { get; }

    /// <summary>It begins again at its end, until another clip takes its place.</summary>
    public bool Loops => _loop;

    public float TimeScale { get; set; }

    public override bool IsDone => _share >= 1 || _rig.Current != this || !_rig.IsAlive;

    /// <returns>Whether the clip's end was reached.</returns>
    internal bool Advance()
    {
        var (from, to) = (_share, Math.Max(0, _share) + Clock.Delta * TimeScale / Clip.Seconds);
        var ended = to >= 1 - Clock.Tolerance;
        _share = !ended ? to : _loop ? Math.Max(0, to - 1) % 1 : 1;
        Clip.Pose(_share);
        Clip.RunCues(from, ended ? 1 : to);
        if (ended && _loop) Clip.RunCues(BeforeTheStart, _share);
        return ended;
    }
}
