/*
 * Checks buying, activating and spending boosters against the saved coins and counts. Each test
 * shapes its game through the Tune hook: one writes an older save with the price of a single
 * booster, the other turns on cheat mode.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core;

public sealed class BoosterStockTests
{
    static BoostersSystem Boosters => BoostersSystem.Instance;

    [Fact]
    public void An_older_save_can_be_spent_to_the_last_coin_and_no_further()
    {
        var upgraded = false;
        using var game = new TestGame(new DriverOptions
        {
            Tune = () =>
            {
                // Seeds the save once. Run again at the restart below, it would return the coins
                // and take away the booster just bought.
                if (upgraded) return;
                upgraded = true;
                Run.Current.Preferences.SetInt("Resource_Coins", EconomicsSettings.Instance.CostOfPreBooster);
                Run.Current.Preferences.SetInt("Resource_PreBoosterSuit", 0);
            },
        });
        Assert.False(Boosters.TryToActivatePreBooster(BoosterType.Suit));

        Assert.True(Boosters.TryToBuyPreBooster(BoosterType.Suit));
        Assert.False(Boosters.TryToBuyBooster(BoosterType.Suit, 1));
        game.Restart();

        Assert.Equal((0, 1), (Economics.Instance.CoinsCount, Boosters.BoosterCount(BoosterType.Suit)));
        Assert.True(Boosters.TryToActivatePreBooster(BoosterType.Suit));
        // One booster can be activated once, and after the spend below none is left.
        Assert.False(Boosters.TryToActivatePreBooster(BoosterType.Suit));
        Assert.True(Boosters.TryToSpendBooster(BoosterType.Suit));
        Assert.False(Boosters.TryToSpendBooster(BoosterType.Suit));
    }

    [Fact]
    public void Cheat_mode_spends_nothing_and_still_records_the_use()
    {
        using var game = new TestGame(new DriverOptions { Tune = () => BoostersSettings.Instance.CheatMode = true });
        // A negative count is stored as 0, so the spend that follows succeeds through cheat mode
        // alone.
        Boosters.SetBoosterCount(BoosterType.Lightning, -5);

        Assert.True(Boosters.TryToSpendBooster(BoosterType.Lightning));

        Assert.Equal(0, new BoostersDataController().GetBoosterCount(BoosterType.Lightning));
        Assert.Equal(1, Boosters.GetUsedBoostersAmount(BoosterType.Lightning));
        // The single use is still charged at the full price in the statistics.
        Assert.Equal(EconomicsSettings.Instance.CostOfPreBooster, Boosters.GetUsedBoostersCost());
    }
}
