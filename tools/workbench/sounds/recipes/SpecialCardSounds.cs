/*
 * Builds the dry recipes for blockers and bonus cards, mostly as a small scene: a movement, an
 * impact, then debris or a chime. The order comes from the At delays alone, since the layers are
 * summed and their order in the expression does not matter. SoundsCommand passes the results to
 * Mastering, which sets the level and the room by Loudness.
 */
using Velmora.Workbench.Sounds.Synthesis;
using static Velmora.Workbench.Sounds.Loudness;
using static Velmora.Workbench.Sounds.Synthesis.Foley;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;

namespace Velmora.Workbench.Sounds.Recipes;

/// <summary>Blockers and bonuses.</summary>
public static class SpecialCardSounds
{
    /// <summary>
    /// The shark shows the timing: the whoosh lasts 0.3 s, the wooden snap comes at 0.22 s, the
    /// splash at 0.28 s and the bubbles at 0.34 s, each overlapping the one before. Both glides of
    /// MagnetRemove are summed before Shape, so they pulse together, between 1 - 0.7 = 0.3 and 1.
    /// The latch of MagnetStep, at 0.21 s, closes just before its 0.24 s glide ends, so the two
    /// lengths must change together.
    /// </summary>
    public static Effect[] All() =>
    [
        new("RemovedBlocker", Soft, Wood("C5") + Puff(0.2) * 0.5 + Pebbles(5, 0.25).At(0.04) * 0.5 + Chime("G5").At(0.06) * 0.4),
        new("BombBlockerRemove", Clear, Thump(170, 0.5) + Puff(0.8) + Pebbles(6, 0.45).At(0.12) * 0.2),
        new("SharkBlockerRemove", Clear,
            Whoosh(0.3, 250, 800) * 0.6 + Run(Wood, "G3 C3", 0.07).At(0.22) + Splash(0.7).At(0.28) * 0.7 + Bubbles(9, 0.55).At(0.34) * 0.6),
        new("HourglassBlockerRotate", Frequent, Run(Wood, "A5 E5", 0.17) + Sand(0.4) * 0.2),
        new("HourglassBlockerRemove", Soft, Run(Chime, "E7 C7 A6 E6", 0.05) + Sand(0.7) * 0.35),
        new("LianaAppearing", Soft, Rustle(0.6) + Whoosh(0.6, 300, 900) * 0.5 + Creak(0.35).At(0.1) * 0.35),
        new("LockAppearing", Soft, Latch("E6") * 0.5 + Latch("A5").At(0.06) * 0.8 + Thump(210, 0.16).At(0.06)),
        new("Unlocking", Clear, Run(Latch, "A5 C6 G6", 0.06) + Run(Bell, "G5 D6", 0.09).At(0.2) * 0.6),

        new("OpenExtraCard", Soft, Flick(4) * 0.5 + Bubble("G4") + Run(Chime, "E6 A6", 0.07).At(0.06) * 0.6),
        new("OpenBirdCard", Soft,
            Flick(5) * 0.5 + Repeat(2, 0.11, _ => Glide("A6", "E7", 0.07)) + Glide("G7", "C7", 0.13).At(0.25)),
        new("BirdFly", Soft, Wingbeats(7) + Glide("C7", "G7", 0.08).At(0.2) * 0.2),
        new("HoleInCard", Soft, Run(Wood, "D5 D5 E5", 0.07) + Rustle(0.18).At(0.15) * 0.6),
        new("VolcanoCardOpening", Clear,
            Rumble(1.3) + Thump(130, 0.7).At(0.35) * 0.7 + Puff(0.9).At(0.35) * 0.6 + Run(Bubble, "C3 G3 D3", 0.1) * 0.4),
        new("VolcanoBeatsCards", Soft, Whoosh(0.3, 1500, 400) * 0.6 + Thump(190, 0.25).At(0.24) + Pebbles(4, 0.2).At(0.26) * 0.4),
        new("MagnetRemove", Clear,
            (Glide("C4", "G4", 0.75) + Glide("G4", "D5", 0.75) * 0.5).Shape(Envelope.Flutter(11, 0.7)) + Chime("G6").At(0.55) * 0.4),
        new("MagnetStep", Soft, Glide("G4", "G5", 0.24).Shape(Envelope.Flutter(5, 0.6)) * 0.7 + Latch("C6").At(0.21)),

        new("BonusStarsCardShow", Clear, Whoosh(0.6, 500, 2400) * 0.6 + Run(Bell, "A5 C6 E6 A6", 0.11).At(0.1) * 0.6),
        new("BonusStarsCardOpen", Clear, Flick(6) * 0.6 + Strum(Bell, "G5 C6 E6") + Sparkle(9, 0.55).At(0.08) * 0.5),
        new("BonusStarsCardChestClick", Soft, Wood("G4") + Glide("C5", "G5", 0.16) * 0.5 + Sparkle(3, 0.18).At(0.1) * 0.4),
    ];
}
