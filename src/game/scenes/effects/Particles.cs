/*
 * Holds the shared colour sets, the recipes for single kinds of particle and the two wrappers that
 * turn recipes into nodes. Most recipes are bursts; Twinkles is an endless stream, and Confetti
 * leaves the amount to its caller. Callers adjust a recipe using "with" and pass several to Once
 * or Trail. Both wrappers destroy the node when its emitter is done, so an endless stream keeps it
 * alive until someone stops the emitter.
 */
namespace Velmora.Scenes.Effects;

/// <summary>The kinds of particle from which the game's effects are mixed.</summary>
public static class Particles
{
    /// <summary>
    /// The order of colours in these sets matters, because effects pick single ones by index, such
    /// as Gold[1], Ice[0] or Fire[2]. The arrays are shared, so writing to an entry would also
    /// change effects built later.
    /// </summary>
    public static readonly Colour[] Gold = [Colour.Hex(0xFFC22E), Colour.Hex(0xFFE27A), Colour.White];
    public static readonly Colour[] Ice = [Colour.Hex(0x8FDCFF), Colour.Hex(0xCFF2FF), Colour.White];
    public static readonly Colour[] Fire = [Colour.Hex(0xFF6A1F), Colour.Hex(0xFFA22E), Colour.Hex(0xFFE27A)];
    public static readonly Colour[] Wood = [Colour.Hex(0x74401F), Colour.Hex(0xA9662F), Colour.Hex(0xD39552)];
    public static readonly Colour[] Ash = [Colour.Hex(0x4A4652), Colour.Hex(0x6E6873), Colour.Hex(0x948C92)];
    /// <summary>
    /// Only two colours, unlike the others, so index 2 would throw.
    /// </summary>
    public static readonly Colour[] Dust = [Colour.Hex(0xF8DFA6), Colour.Hex(0xFBF1DC)];

    public static readonly Colour[] Rainbow =
        [Colour.Hex(0xFF5A5F), Colour.Hex(0xFFC22E), Colour.Hex(0x6BDB4B), Colour.Hex(0x3DB8FF), Colour.Hex(0xC27BFF), Colour.White];

    /// <summary>Stars that fly apart and hang in the air.</summary>
    public static Emission Sparks(int count, float speed, Colour[] tints) => new("effects/sparkle")
    {
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 4,
        Gravity = 120,
        Life = (0.45f, 0.85f),
        Scale = (0.45f, 1),
        Growth = 0.4f,
        Spin = (-200, 200),
        Tints = tints,
    };

    /// <summary>Stars that twinkle all over an area, without end.</summary>
    public static Emission Twinkles(float rate, Vector2 area, Colour[] tints) => new("effects/sparkle")
    {
        Rate = rate,
        Area = area,
        Speed = (5, 40),
        Life = (0.45f, 0.8f),
        Scale = (0.35f, 0.9f),
        Growth = 0.4f,
        Spin = (-120, 120),
        FadeIn = 0.2f,
        Tints = tints,
    };

    /// <summary>
    /// The scale is the size reached at the end, not at the start: a flash of 6 begins at 4 and
    /// grows 1.5 times.
    /// </summary>
    public static Emission Flash(float scale, Colour tint) =>
        new("effects/glow") { Burst = 1, Life = 0.35f, Scale = scale / 1.5f, Growth = 1.5f, FadeOut = 0.9f, Tints = [tint] };

    /// <summary>
    /// Here too the scale is the final size: a ring of 4 begins at 0.8 and grows fivefold, which
    /// makes it look like a wave spreading.
    /// </summary>
    public static Emission Ring(float scale, Colour tint) =>
        new("effects/ring") { Burst = 1, Life = 0.4f, Scale = scale / 5, Growth = 5, FadeOut = 0.7f, Tints = [tint] };

    /// <summary>Pieces that are thrown up and fall.</summary>
    public static Emission Shards(int count, Colour[] tints) => new("effects/shard")
    {
        Burst = count,
        Area = new(70, 70),
        Direction = (15, 165),
        Speed = (250, 620),
        Gravity = 1900,
        Life = (0.55f, 0.85f),
        Scale = (0.45f, 1.1f),
        Spin = (-600, 600),
        FadeOut = 0.3f,
        Tints = tints,
    };

    /// <summary>
    /// Negative gravity makes the smoke rise. A count of 0 is allowed and leaves out the burst, for
    /// callers that set a Rate to get a stream.
    /// </summary>
    public static Emission Puffs(int count, Colour[] tints) => new("effects/smoke")
    {
        Burst = count,
        Area = new(60, 60),
        Speed = (90, 260),
        Drag = 4,
        Gravity = -110,
        Life = (0.45f, 0.75f),
        Scale = (0.35f, 0.6f),
        Growth = 1.8f,
        Spin = (-50, 50),
        FadeOut = 0.8f,
        Tints = tints,
    };

    /// <summary>
    /// A property, so each read gives a new recipe. It has neither Burst nor Rate, and the caller
    /// must set at least one to see any pieces.
    /// </summary>
    public static Emission Confetti => new("effects/confetti")
    {
        Life = (2, 3),
        Gravity = 520,
        Drag = 1.4f,
        Scale = (0.7f, 1.2f),
        Spin = (-240, 240),
        Flutter = (0.6f, 1.8f),
        FadeOut = 0.2f,
        Tints = Rainbow,
    };

    /// <summary>A node that plays as it appears, and destroys itself afterwards.</summary>
    public static Node Once(string name, params Emission[] emissions) =>
        new Node(name).With(new ParticleEmitter(emissions) { DestroyWhenDone = true });

    /// <summary>A node to attach to something that flies. Once its emitter is stopped, it fades and destroys itself.</summary>
    public static Node Trail(string name, params Emission[] emissions) =>
        new Node(name).With(new ParticleEmitter(emissions) { Trails = true, DestroyWhenDone = true });
}
