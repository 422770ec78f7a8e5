/*
 * Builds the dry recipes for winning, losing and receiving stars. The helpers hold what would
 * otherwise be repeated or too long for the list, so stars of one group differ by pitch, and the
 * third also gets a sparkle.
 */
using Velmora.Workbench.Sounds.Synthesis;
using static Velmora.Workbench.Sounds.Loudness;
using static Velmora.Workbench.Sounds.Synthesis.Foley;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;

namespace Velmora.Workbench.Sounds.Recipes;

/// <summary>The end of a level, and its stars on the map.</summary>
public static class ResultSounds
{
    /// <summary>
    /// The victory stars climb C5, E5, G5 over a pad of C4, G4 and E5, and the map stars climb G5,
    /// C6, E6. Both spell C major, so a pitch should not be changed alone.
    /// </summary>
    public static Effect[] All() =>
    [
        new("OvationAtVictory", Fanfare, Flourish() + Applause(2.6).At(0.3) * 0.6),
        new("Defeat", Clear,
            Run(Marimba, "E5 D5 C5", 0.22) * 0.7 + Strum(Ukulele, "A3 E4 A4").At(0.7) + Pad("A3 C4 E4", 1.4).At(0.5) * 0.3),
        new("CoinsForVictory", Soft, Coins(18, 0.95)),

        // These four start a tenth of a second apart and ring together, so they are the notes of one chord.
        new("GetStarsOnVictory", Soft, Whoosh(0.6, 500, 2800) * 0.6 + Pad("C4 G4 E5", 1.1) * 0.7),
        new("FirstStarOnVictory", Clear, VictoryStar("C5", "C6")),
        new("SecondStarOnVictory", Clear, VictoryStar("E5", "E6")),
        new("ThirdStarOnVictory", Clear, VictoryStar("G5", "G6") + Sparkle(8, 0.6).At(0.12) * 0.5),

        new("NewFirstStarForLevelOnMap", Soft, MapStar("G5")),
        new("NewSecondStarForLevelOnMap", Soft, MapStar("C6")),
        new("NewThirdStarForLevelOnMap", Soft, MapStar("E6") + Sparkle(3, 0.2).At(0.1) * 0.35),
        new("StarsChestAdded", Frequent, Chime("A6") + Chime("A5") * 0.6),
        new("StarsChestMissed", Frequent, Wood("A4") + Wood("G4").At(0.08) * 0.4),
        new("StarsChestFilled", Clear,
            Run(Bell, "G5 C6 E6 G6", 0.09) + Pad("C4 G4 C5", 1.1) * 0.5 + Sparkle(6, 0.4).At(0.35) * 0.4),
    ];

    /// <summary>
    /// The first chord, at 0.36 s, follows three steps of 0.12 s, and the higher final one comes at
    /// 0.76 s. The applause enters at 0.3 s, beneath both.
    /// </summary>
    static Signal Flourish() =>
        Run(Pan, "G4 C5 E5", 0.12) * 0.6 + Strum(Pan, "C5 E5 G5").At(0.36) + Pan("E5").At(0.62) * 0.5
        + (Strum(Pan, "E5 G5 C6") + Strum(Ukulele, "C4 E4 G4") * 0.5 + Bass("C3", 1) * 0.4).At(0.76);

    /// <summary>
    /// Callers pass the same note an octave apart, so the bell doubles the pan.
    /// </summary>
    static Signal VictoryStar(string low, string high) => Pan(low) * 0.6 + Bell(high) * 0.7 + Thump(200, 0.14) * 0.4;

    /// <summary>
    /// The bubble keeps its pitch for each star; only the bell, 0.02 s later, tells them apart.
    /// </summary>
    static Signal MapStar(string note) => Bubble("C5") * 0.4 + Bell(note).At(0.02);
}
