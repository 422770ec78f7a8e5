/*
 * Plays a driven game from the title screen to show that the loaded saves are usable; it returns
 * on success and throws on failure. Pay inspects the map, wins one level and inspects the map
 * again, so that what the level changed is covered too. LookAround does each inspection, with
 * CloseEverything clearing the map between rounds and DemandSoundStocks checking the counters.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Scenes;
using Velmora.Workbench.Bots;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Saves;

/// <summary>A short sitting on whatever the saves hold: the map's panels, a level, and the panels again.</summary>
public static class Visit
{
    /// <summary>Each is followed as far as its buttons are there.</summary>
    static readonly string[][] Rounds =
    [
        ["Hud/Settings"], ["Hud/Lives", "Lives/UseReplenisher"], ["Hud/Shop", "Shop/FreeCoins"], ["Hud/PiggyBank"],
        ["Hud/Challenges", "Chapter/Right"], ["Hud/Album", "Album/Collection0", "Album/Card0", "Album/HideCard"],
        ["Hud/Album", "Album/Wheel", "Wheel/Exchange", "Exchange/Trade"], ["Hud/Album", "Album/Wheel", "Wheel/Spin", "Wheel/Collect"],
        ["Hud/PreviousRegion"], ["Hud/NextRegion"],
    ];

    /// <summary>From the title screen.</summary>
    /// <exception cref="DriverException">The game has got stuck, or a stock is out of range.</exception>
    public static void Pay(Driver game)
    {
        game.EnterMap();
        LookAround(game);
        // The next level, capped at the last one: with 50 levels, progress 12 loads level 13 and
        // progress 50 loads level 50.
        if (game.Scene == SceneNames.Map) game.Load(Math.Min(Standing.ProgressLevel + 1, LevelProgression.Instance.levels.Count));
        game.Settle();
        game.Win();
        game.LeaveLevel();
        game.DismissOffers();
        LookAround(game);
        if (game.Scene != SceneNames.Map) throw game.Refusal("The way back to the map is barred");
    }

    static void LookAround(Driver game)
    {
        DemandSoundStocks(game);
        if (game.Scene != SceneNames.Map) return;
        CloseEverything(game);
        foreach (var round in Rounds)
        {
            // TakeWhile is lazy, so offers are dismissed after one press and before the next is
            // tried. The first button that cannot be pressed ends the round.
            foreach (var _ in round.TakeWhile(game.TryPress)) game.DismissOffers();
            CloseEverything(game);
        }
        DemandSoundStocks(game);
    }

    static void CloseEverything(Driver game)
    {
        for (var tries = 0; !game.CanPress("Hud/Settings"); tries++)
        {
            // Tested before going back, so ten attempts are made and the eleventh check throws.
            if (tries == 10) throw game.Refusal("A panel does not close");
            game.Back();
            game.DismissOffers();
        }
    }

    /// <summary>
    /// One negative stock is enough to refuse, but only lives have an upper limit.
    /// </summary>
    static void DemandSoundStocks(Driver game)
    {
        var lives = LivesSystem.Instance;
        var boosters = Enum.GetValues<BoosterType>().Select(BoostersSystem.Instance.BoosterCount);
        int[] stocks = [Standing.Coins, lives.Lives, lives.Replenishers, .. boosters];
        if (stocks.Min() < 0 || lives.Lives > LivesSystem.MAX_LIVES) throw game.Refusal($"Stocks of {string.Join(' ', stocks)}");
    }
}
