/*
 * Describes the sounds of ordinary card play as sums of short layers, each weighted by a factor
 * and delayed with At. The factors only balance the layers against each other, because Mastering
 * sets the final level and the room from the Loudness given here. All builds the signals anew at
 * each call.
 */
using Velmora.Workbench.Sounds.Synthesis;
using static Velmora.Workbench.Sounds.Loudness;
using static Velmora.Workbench.Sounds.Synthesis.Foley;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;

namespace Velmora.Workbench.Sounds.Recipes;

/// <summary>Ordinary play: dealing, moves, the deck and series.</summary>
public static class CardSounds
{
    /// <summary>
    /// Closing layers are timed to follow what precedes them: 16 steps of 0.055 s make 0.88 s, so
    /// the Pat at 0.9 s ends the deal, and 9 steps of 0.036 s make 0.324 s, ahead of the Pat at
    /// 0.35 s. Changing a count or a step means moving its Pat too.
    /// </summary>
    public static Effect[] All() =>
    [
        new("CardsDealing", Soft, Riffle(16, 0.055) + Whoosh(0.9, 500, 1300) * 0.2 + Pat().At(0.9) * 0.6),
        new("DeckDealing", Soft, Riffle(9, 0.036) + Pat().At(0.35) * 0.7),
        new("FromDeckToBase", Frequent, Flick(1) * 0.7 + Slide(0.13) * 0.4 + Pat().At(0.12) * 0.8),

        // Raised a semitone for each card of a series, so it starts low and holds a single clear pitch.
        new("SuitableCardClick", Frequent, Marimba("C5").Shape(p => 1 - p) + Flick(2) * 0.3),
        new("NotSuitableCardClick", Frequent, (Wood("E4") + Wood("C4").At(0.1) * 0.9).LowPass(1500)),
        new("UseDeckWithSuitableCard", Frequent, Run(Marimba, "A4 E4", 0.11).LowPass(1200)),
        new("AddCardToDeck", Frequent, Slide(0.1) * 0.5 + Pat().At(0.08) * 0.6 + Wood("G5").At(0.08) * 0.5),
        new("AdditionalCardToDeck", Soft, Slide(0.16) * 0.5 + Run(Marimba, "G4 D5", 0.07).At(0.08)),
        new("RemainingCardInDeck", Frequent, Flick(3) * 0.7 + Coin("C7").At(0.03)),
        new("DeckEmpty", Soft, Wood("G3") * 0.6 + Run(Marimba, "G4 E4 D4", 0.14)),

        new("CompleteSeries", Clear, Run(Pan, "G4 C5 E5 G5", 0.065) + Sparkle(4, 0.25).At(0.22) * 0.4),
        new("CoinsForSeriesComplete", Soft, Coins(6, 0.35)),
        new("StarFilledOnGameScene", Soft, Run(Bell, "D6 G6", 0.07)),
        new("LastCardMovedToBase", Clear, Run(Marimba, "C5 D5 E5 G5 A5", 0.05) * 0.7 + Strum(Bell, "E5 G5 C6").At(0.27) * 1.3),
    ];
}
