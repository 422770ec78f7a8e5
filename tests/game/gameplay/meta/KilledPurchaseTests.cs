using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Game.Gameplay.Meta;

/// <summary>A purchase killed after any number of its changes to the disk leaves the old coins and goods, or the new ones.</summary>
public sealed class KilledPurchaseTests
{
    public static TheoryData<string> Purchases => ["lives", "pre-booster"];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_is_all_or_nothing_wherever_it_is_killed(string purchase)
    {
        var disk = new FaultyDisk();
        var (before, after, changes) = Buy(purchase, disk, killAfter: null);
        Assert.NotEqual(before, after);
        Assert.InRange(changes, 2, 10);

        for (var kill = 0; kill <= changes; kill++)
        {
            var found = Buy(purchase, disk, kill).After;
            Assert.True(found == before || found == after, $"Killed after {kill} changes: {found}, neither {before} nor {after}.");
        }
    }

    /// <returns>The coins and the goods before the purchase, and after a restart; and how many changes the purchase made.</returns>
    static ((int, int) Before, (int, int) After, int Changes) Buy(string purchase, FaultyDisk disk, int? killAfter)
    {
        disk.Revive();
        using var game = new TestGame(new DriverOptions { FileSystem = disk });
        game.Go("Loading/Play");
        LivesSystem.Instance.AddResource(LivesResourceType.Lives, -5);
        var before = Standing(purchase);

        var start = disk.Changes;
        if (killAfter is { } kill) disk.DieAfter(kill);
        if (purchase == "lives") game.Go("Hud/Lives", "Lives/BuyForCoins");
        else Assert.True(BoostersSystem.Instance.TryToBuyPreBooster(BoosterType.Suit));
        game.Settle();
        var changes = disk.Changes - start;

        game.Restart(whileClosed: disk.Revive);
        game.Errors.Clear();
        game.Go("Loading/Play");
        return (before, Standing(purchase), changes);
    }

    static (int Coins, int Goods) Standing(string purchase) => (Economics.Instance.CoinsCount,
        purchase == "lives" ? LivesSystem.Instance.Lives : BoostersSystem.Instance.BoosterCount(BoosterType.Suit));
}
