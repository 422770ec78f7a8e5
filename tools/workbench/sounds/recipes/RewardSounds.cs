/*
 * Builds the dry recipes for rewards, from a single coin to an opening chest and the spinning
 * wheel. In the longer ones a bracketed group is mixed first and then delayed as a whole, so times
 * inside it count from the start of the group. WheelClicks computes its times from a formula
 * instead.
 */
using Velmora.Workbench.Sounds.Synthesis;
using static Velmora.Workbench.Sounds.Loudness;
using static Velmora.Workbench.Sounds.Synthesis.Foley;
using static Velmora.Workbench.Sounds.Synthesis.Instruments;

namespace Velmora.Workbench.Sounds.Recipes;

/// <summary>Coins, chests, wallets and the wheel.</summary>
public static class RewardSounds
{
    /// <summary>
    /// In ChestOpened the group starts at 0.36 s, just before the creak ends at 0.4 s, and its
    /// Sparkle at 0.2 s is heard at 0.56 s. In DrawingCardsFromWallet the last flick falls at 2 *
    /// 0.14 + 0.1 = 0.38 s, right before the chime.
    /// </summary>
    public static Effect[] All() =>
    [
        new("CoinsAmoutChange", Frequent, Coin("E7")),
        new("SpendCoins", Soft, Run(Coin, "G7 E7 C7 G6", 0.06) + Pat().At(0.24) * 0.7),
        new("DefaultReward", Clear, Run(Marimba, "C5 G5", 0.09) + Bell("C6").At(0.18) * 0.8),
        new("RewardForAds", Fanfare, Bubble("C4") + Run(Pan, "C5 E5 A5 G5", 0.11).At(0.05) + Sparkle(10, 0.6).At(0.38) * 0.5),
        new("RewardPanelAddCard", Frequent, Slide(0.12) * 0.5 + Bubble("E5").At(0.07)),
        new("RewardPanelCardChoosen", Soft, Flick(7) * 0.6 + Run(Pan, "D5 G5", 0.08)),

        new("ChestAppears", Clear,
            Whoosh(0.28, 1400, 350) * 0.5 + (Thump(160, 0.3) + Wood("C4") * 0.7 + Coins(3, 0.15) * 0.2).At(0.22) + Wood("E4").At(0.4) * 0.3),
        new("ChestOpened", Fanfare,
            Latch("G5") * 0.8 + Creak(0.35).At(0.05) * 0.6
            + (Run(Bell, "C5 G5 C6 E6 G6", 0.06) * 0.55 + Pad("C4 G4 E5", 1.3) * 0.5 + Sparkle(11, 0.8).At(0.2) * 0.35).At(0.36)),
        new("ChestCardCreated", Soft, Whoosh(0.22, 600, 1900) * 0.6 + Bubble("A4").At(0.1) + Chime("D6").At(0.15) * 0.4),
        new("ChestCardFlip", Soft, Slide(0.1) * 0.5 + Flick(8).At(0.07) + Chime("E6").At(0.1) * 0.5),

        new("WalletOpening", Clear, Latch("D6") + Rustle(0.3).At(0.05) * 0.6 + Run(Ukulele, "G4 C5 D5 G5", 0.05).At(0.2) * 0.5),
        new("DrawingCardsFromWallet", Soft,
            Repeat(3, 0.14, i => Slide(0.13) * 0.6 + Flick(9 + i).At(0.1)) + Chime("G6").At(0.4) * 0.3),
        new("UseRewardCircle", Soft, Whoosh(0.9, 1300, 400) * 0.4 + WheelClicks()),
    ];

    /// <summary>A click for each sector that the arrow passes: eight turns of eight sectors, slowing evenly to rest in 5 s.</summary>
    static Signal WheelClicks()
    {
        const int sectors = 64;
        // Solves even braking for time: click 0 falls at 0 s, click 48 at 2.5 s and click 63 at
        // 4.375 s, so the gaps widen. The volume grows from 0.6 to just under 1. Without the cast,
        // integer division would put every click at zero.
        return Signal.Mix(Enumerable.Range(0, sectors).Select(i =>
            Wood(i % 2 == 0 ? "G5" : "E5").At(5 * (1 - Math.Sqrt(1 - (double)i / sectors))) * (0.6 + 0.4 * i / sectors)));
    }
}
