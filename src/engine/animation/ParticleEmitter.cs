/*
 * Simulates short-lived sprites for a set of emissions and draws them in one pass. Play restarts
 * the clock; each update then ages the particles, drops the expired ones, adds those born in the
 * elapsed slice of time and asks for a redraw. Draw works out size and opacity from age alone and
 * changes no state. Once emission ends, the particles left live out their time unless the node is
 * disabled.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine.Animation;

/// <summary>Bursts and streams of sprites, drawn as one graphic. Particles vanish with the node when it is deactivated.</summary>
public sealed class ParticleEmitter(params Emission[] emissions) : Graphic, IUpdatable
{
    struct Particle
    {
        public Emission Kind;
        public Colour Tint;
        /// <summary>
        /// Position is in stage units when Trails is set, otherwise in the emitter's local units.
        /// </summary>
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Angle, Spin, Flutter;
    }

    readonly List<Particle> _particles = [];
    float _time;
    bool _emitting;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Particles stay where they appeared while the emitter moves on, and so leave a trail.</summary>
    public bool Trails { get; init; }

    /// <summary>Destroys the node when the last particle is gone and no more will come.</summary>
    public bool DestroyWhenDone { get; init; }

    public bool IsPlaying => _emitting || _particles.Count > 0;

    /// <summary>From the beginning; particles that are in the air stay.</summary>
    public void Play() => (_time, _emitting) = (0, true);

    /// <summary>Lets no more particles appear.</summary>
    public void Stop() => _emitting = false;

    public override void Draw(IPainter painter)
    {
        var toLocal = Matrix3x2.Identity;
        // Undoes the emitter's present transform; one that cannot be inverted, such as a zero
        // scale, draws nothing.
        if (Trails && !Matrix3x2.Invert(ToStage, out toLocal)) return;
        foreach (var particle in _particles)
        {
            var (kind, age) = (particle.Kind, particle.Age / particle.Life);
            // The lower of two ramps wins: with FadeOut 0.5, an age share of 0.75 gives 0.25 / 0.5
            // = 0.5. A fade of zero skips its division.
            var alpha = Math.Min(age < kind.FadeIn ? age / kind.FadeIn : 1, 1 - age < kind.FadeOut ? (1 - age) / kind.FadeOut : 1);
            var size = kind.Sprite.Size * particle.Scale * float.Lerp(1, kind.Growth, Ease.OutQuad.At(age));
            // At Flutter 1 the height is zero at 0.25 seconds and full again at 0.5.
            size.Y *= Math.Abs(float.CosPi(2 * particle.Flutter * particle.Age));
            var tint = particle.Tint.WithAlpha(particle.Tint.A * alpha * Alpha);
            painter.DrawSprite(kind.Sprite, Vector2.Transform(particle.Position, toLocal), size, particle.Angle, tint);
        }
    }

    bool IUpdatable.IsIdle => !IsPlaying;

    void IUpdatable.Update()
    {
        if (!IsPlaying) return;
        Move(Clock.Delta);
        // Arguments are evaluated left to right, so this passes the old time, then the new. Coming
        // after Move, newborns start unaged.
        if (_emitting) Emit(_time, _time += Clock.Delta);
        Node.Redraw();
        if (DestroyWhenDone && !IsPlaying) Node.Destroy();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    Matrix3x2 ToStage => Node.LocalToWorld.Flat * Matrix3x2.CreateScale(Stage.UnitsPerWorldUnit);

    void Move(float seconds)
    {
        // The refs change the structs in place; the list must not grow or shrink until the loop is
        // over.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity *= MathF.Exp(-particle.Kind.Drag * seconds);
            particle.Velocity.Y -= particle.Kind.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void Emit(float from, float to)
    {
        _emitting = false;
        foreach (var kind in emissions)
        {
            for (var count = BornBefore(kind, to) - BornBefore(kind, from); count > 0; count--) _particles.Add(Spawn(kind));
            // Inclusive because BornBefore counts nothing at the delay itself, so a burst still to
            // come keeps emission going.
            _emitting |= to <= kind.Delay + (kind.Rate > 0 ? kind.Duration : 0);
        }
    }

    /// <summary>
    /// A running total, so fractions carry over between frames: at Rate 10, without delay or burst,
    /// 0.25 to 0.31 seconds gives 3 - 2 = 1 birth.
    /// </summary>
    static int BornBefore(Emission kind, float moment) =>
        moment <= kind.Delay ? 0 : kind.Burst + (int)(kind.Rate * Math.Min(moment - kind.Delay, kind.Duration));

    Particle Spawn(Emission kind)
    {
        var dice = Dice.Decoration;
        var place = kind.Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        var (sin, cos) = float.SinCosPi(kind.Direction.Draw() / 180);
        return new Particle
        {
            Kind = kind,
            Tint = dice.Pick(kind.Tints),
            Position = Trails ? Vector2.Transform(place, ToStage) : place,
            Velocity = new Vector2(cos, sin) * kind.Speed.Draw(),
            Life = kind.Life.Draw(),
            Scale = kind.Scale.Draw(),
            Angle = kind.Angle.Draw(),
            Spin = kind.Spin.Draw(),
            Flutter = kind.Flutter.Draw(),
        };
    }
}
