/*
 * Mixes recipes from Particles into effects that play at once and then destroy themselves, which
 * Particles.Once sees to. Where a recipe needs other numbers, "with" changes a copy. Confetti
 * joins a burst of 120 with 70 a second for 0.9 seconds, about 183 pieces in all.
 */
namespace Velmora.Scenes.Effects;

/// <summary>Effects that play once where they are put.</summary>
static class Bursts
{
    public static Node BlockerBreak() => Particles.Once(
        "BlockerBreak",
        Particles.Puffs(7, Particles.Dust),
        Particles.Shards(16, Particles.Wood) with { Area = new(110, 120) },
        Particles.Sparks(6, 520, Particles.Gold));

    /// <summary>
    /// The blast picture starts at scale 0.4 and grows 3.6 times, to 1.44, well inside the white
    /// ring that ends at 4.
    /// </summary>
    public static Node BombBlast() => Particles.Once(
        "BombBlast",
        Particles.Puffs(14, Particles.Ash) with { Speed = (250, 620), Scale = (0.7f, 1.1f), Life = (0.7f, 1.1f) },
        Particles.Flash(6, Particles.Fire[1]),
        Particles.Ring(4, Colour.White),
        new Emission("effects/blast") { Burst = 1, Life = 0.5f, Scale = 0.4f, Growth = 3.6f, Angle = (-15, 15), FadeOut = 0.4f },
        Particles.Sparks(22, 1400, Particles.Fire));

    public static Node Stars() => Particles.Once(
        "StarBurst", Particles.Flash(2.4f, Particles.Gold[1]), Particles.Ring(1.5f, Particles.Gold[1]),
        Particles.Sparks(18, 720, Particles.Gold));

    /// <summary>Fills the stage from its middle.</summary>
    public static Node Confetti() => Particles.Once(
        "Confetti",
        Particles.Confetti with
        {
            Burst = 120,
            Rate = 70,
            Duration = 0.9f,
            Area = new(900, 80),
            Direction = (20, 160),
            Speed = (500, 1500)
        });
}
