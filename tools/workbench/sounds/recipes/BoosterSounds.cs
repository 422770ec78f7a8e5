/*
 * Layers synthesized noises and notes into dry recipes for the boosters, which SoundsCommand
 * collects and Mastering then brings to the level that each Loudness names.
 */
using Velmora.Workbench.Sounds.Synthesis;
using static Velmora.Workbench.Sounds.Loudness;
using static Velmora.Workbench.Sounds.Synthesis.Foley;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;

namespace Velmora.Workbench.Sounds.Recipes;

/// <summary>Boosters, before a level and in it.</summary>
public static class BoosterSounds
{
    /// <summary>
    /// The boomerang's second whoosh runs from 0.4 to 1.05 s, so the wooden knock at 1 s lands as
    /// it dies away. Flutter is applied to the bracketed sum, which gives both whooshes one shared
    /// wobble that dips to 1 - 0.85 = 0.15. The scissors repeat a scrape with a latch click 0.07 s
    /// into it.
    /// </summary>
    public static Effect[] All() =>
    [
        new("BoosterUndo", Soft, Whoosh(0.28, 2200, 500) * 0.7 + Run(Marimba, "G5 E5 C5", 0.055) * 0.6 + Pat().At(0.24) * 0.5),
        new("WildBooster", Clear, Run(Ukulele, "C4 E4 G4 A4 C5 E5 G5 A5", 0.04) * 0.6 + Sparkle(7, 0.45).At(0.26) * 0.6),
        new("UseUniversalBooster", Clear,
            Whoosh(0.35, 600, 2600) * 0.7 + Strum(Pan, "C5 G5 D6").At(0.18) + Sparkle(5, 0.3).At(0.24) * 0.3),
        new("CallToActionGameUniversalBooster", Frequent, Run(Chime, "E6 G6 E6 G6", 0.1)),
        new("RandomBooster", Clear, Riffle(5, 0.06) * 0.6 + Run(Marimba, "E5 C5 A5 D5 C6", 0.07)),
        new("SuitBooster", Clear, Run(Pan, "E5 A5", 0.16) + Repeat(2, 0.16, Flick) * 0.6),
        new("LightningBooster", Clear,
            Glide("C7", "C5", 0.16).Shape(Envelope.Flutter(9, 0.8)) * 0.45 + Rustle(0.2) * 0.7 + Puff(0.7).At(0.1) + Rumble(1.2).At(0.05) * 0.7),
        new("BoomerangBooster", Clear,
            (Whoosh(0.65, 450, 1500) + Whoosh(0.65, 1500, 400).At(0.4)).Shape(Envelope.Flutter(11, 0.85)) + Wood("A4").At(1) * 0.5),
        new("ScissorsBooster", Soft, Repeat(3, 0.19, _ => Sand(0.09) * 0.45 + Latch("A6").At(0.07))),
    ];
}
