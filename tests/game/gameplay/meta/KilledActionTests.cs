using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Game.Gameplay.Meta;

/// <summary>
/// An action killed after any number of its changes to the disk, the flight of its rewards included, leaves the old coins and
/// goods, or the new ones.
/// </summary>
public sealed class KilledActionTests
{
    public static TheoryData<string> Actions => ["lives", "pre-booster", "chest"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_is_all_or_nothing_wherever_it_is_killed(string action)
    {
        var disk = new FaultyDisk();
        var (before, after, changes) = Act(action, disk, killAfter: null);
        Assert.NotEqual(before, after);
        Assert.InRange(changes, 2, 20);

        for (var kill = 0; kill <= changes; kill++)
        {
            var found = Act(action, disk, kill).After;
            Assert.True(found == before || found == after, $"Killed after {kill} changes: {found}, neither {before} nor {after}.");
        }
    }

    /// <returns>The coins and the goods before the action, and after a restart; and how many changes the action made.</returns>
    static ((int, int) Before, (int, int) After, int Changes) Act(string action, FaultyDisk disk, int? killAfter)
    {
        disk.Revive();
        using var game = new TestGame(new DriverOptions { FileSystem = disk });
        if (action == "chest")
        {
            game.StartAtChest(6);
            game.OpenChest("Map/Chest6");
            game.Go("Chest/Card4", "Chest/Card0", "Chest/Card2");
        }
        else
        {
            game.Go("Loading/Play");
            LivesSystem.Instance.AddResource(LivesResourceType.Lives, -5);
        }
        var before = Standing(action);

        var start = disk.Changes;
        if (killAfter is { } kill) disk.DieAfter(kill);
        if (action == "lives") game.Go("Hud/Lives", "Lives/BuyForCoins");
        else if (action == "chest") game.Back();
        else Assert.True(BoostersSystem.Instance.TryToBuyPreBooster(BoosterType.Suit));
        game.Settle();
        var changes = disk.Changes - start;

        game.Restart(whileClosed: disk.Revive);
        game.Errors.Clear();
        game.EnterMap();
        return (before, Standing(action), changes);
    }

    static (int Coins, int Goods) Standing(string action) => (Economics.Instance.CoinsCount, action switch
    {
        "lives" => LivesSystem.Instance.Lives,
        "chest" => BoostersSystem.Instance.BoosterCount(BoosterType.GameUniversal),
        _ => BoostersSystem.Instance.BoosterCount(BoosterType.Suit),
    });
}
