/*
 * Builds a body, a trail and an impact for both the stone and the icicle, and a trail alone for
 * stars. The bodies have no end of their own, so whoever launches one must remove it. Trails last
 * until their emitter is stopped, and impacts play once and clear themselves away.
 */
namespace Velmora.Scenes.Effects;

/// <summary>What flies over the table, with what it leaves behind and what it does on arrival.</summary>
static class Missiles
{
    public static Node Stone()
    {
        var (rig, rock) = (new Rig(), new Node("Rock").With(new Image("effects/stone")).Scaled(1.5f));
        // One linear turn every 0.6 seconds; any other easing would make the rock slow down and
        // speed up on each round.
        rig.Clip("tumble", 0.6f).Turn(rock, 0, 360).Eased(Ease.Linear);
        rig.Play("tumble", loop: true);
        return new Node("Stone").With(rig).Holding(rock);
    }

    /// <summary>
    /// Zero puffs means no burst, so the smoke is a steady 45 a second that keeps the drag, rise
    /// and growth of Puffs. The glow makes 120 a second that live 0.25 seconds, about 30 at a time.
    /// </summary>
    public static Node StoneTrail() => Particles.Trail(
        "StoneTrail",
        Particles.Puffs(0, Particles.Ash) with
        {
            Rate = 45,
            Area = new(24, 24),
            Speed = (10, 50),
            Scale = (0.25f, 0.4f),
            FadeIn = 0.2f,
        },
        new Emission("effects/glow")
        {
            Rate = 120,
            Area = new(30, 30),
            Life = 0.25f,
            Scale = (0.6f, 0.9f),
            Growth = 0.3f,
            Tints = Particles.Fire,
        });

    public static Node StoneImpact() => Particles.Once(
        "StoneImpact",
        Particles.Puffs(8, Particles.Ash),
        Particles.Flash(2.6f, Particles.Fire[1]),
        Particles.Ring(1.6f, Particles.Fire[2]),
        Particles.Shards(10, Particles.Ash),
        Particles.Sparks(12, 760, Particles.Fire));

    /// <summary>
    /// The turn and the scale are on the child, which leaves the outer node's own rotation free for
    /// aiming the flight.
    /// </summary>
    public static Node Icicle() =>
        new Node("Icicle").Holding(new Node("Spike").With(new Image("effects/icicle")).At(0, 50).Turned(-90).Scaled(1.4f));

    public static Node IcicleTrail() => Particles.Trail("IcicleTrail", Particles.Twinkles(70, new(50, 70), Particles.Ice));

    public static Node IcicleImpact() => Particles.Once(
        "IcicleImpact",
        Particles.Flash(2.4f, Particles.Ice[1]),
        Particles.Ring(1.5f, Particles.Ice[1]),
        Particles.Shards(14, Particles.Ice),
        Particles.Sparks(10, 620, Particles.Ice));

    public static Node StarTrail() => Particles.Trail("StarTrail", Particles.Twinkles(45, new(210, 240), Particles.Gold));
}
