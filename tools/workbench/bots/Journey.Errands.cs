using Velmora.UI.Controllers.Album;

namespace Velmora.Workbench.Bots;

// What is done on the map between two levels.
public sealed partial class Journey
{
    const int LevelsBeforeLookingAround = 12;

    /// <summary>Its first click; the turns that follow see to the panel that it opens.</summary>
    Action? FindErrand()
    {
        if (Standing.IsStarsChestFull(challenge: false)) return () => TryOpen("Hud/StarsChest", Milestone.StarsChest);
        // That chest is on show only in a region whose challenges have opened.
        if (Standing.IsStarsChestFull(challenge: true) && Standing.ChallengesOnShow)
        {
            return () => TryOpen("Hud/ChallengeStarsChest", Milestone.ChallengeStarsChest);
        }
        if (Standing.CollectionToClaim >= 0 || Standing.CanTradeForSpin) return () => game.TryPress("Hud/Album");
        if (Standing.PiggyBankAtMinimum && !diary.Milestones.ContainsKey(Milestone.PiggyBankMinimum))
        {
            return () => game.TryPress("Hud/PiggyBank");
        }
        if (Standing.ProgressLevel >= LevelsBeforeLookingAround && !diary.ViewsSeen.Contains("Settings")) return LookAround;
        return null;
    }

    void LookAround()
    {
        if (!game.CanPress("Hud/Settings")) return;
        Go("Hud/Settings", "Settings/Close", "Hud/Shop", "Shop/SetsTab", "Shop/CoinsTab", "Shop/FreeCoins", "CoinsForAds/Close");
        game.TryPress("Shop/Close");
    }

    void UseAlbum()
    {
        const int page = CollectionsPanelUIController.COUNT_COLLECTION_AT_PAGE;
        if (game.TryPress("Album/Back")) return;
        if (Standing.CollectionToClaim is >= 0 and var place)
        {
            for (; place >= page; place -= page) Go("Album/Next");
            Go($"Album/Collection{place}", "Album/Claim");
            diary.Note(Milestone.Collection);
        }
        else if (Standing.CanTradeForSpin)
        {
            Go("Album/Wheel", "Wheel/Exchange", "Exchange/Trade", "Wheel/Spin", "Wheel/Collect", "Wheel/Close");
            diary.Note(Milestone.Wheel);
        }
        Go("Album/Close");
    }

    /// <summary>It is enough that the bank is on offer: to break it costs money.</summary>
    void LeavePiggyBank()
    {
        if (game.CanPress("PiggyBank/Take")) diary.Note(Milestone.PiggyBankMinimum);
        Go("PiggyBank/Close");
    }
}
