using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Scenes;
using Velmora.UI.Controllers.Chests;
using Velmora.UI.Elements.Chests;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class ChestTests : IDisposable
{
    readonly TestGame _game = new();

    static int Coins => Economics.Instance.CoinsCount;

    List<ChestRewardCardElement> Cards => [.. _game.Run.Root.AllBelow<ChestRewardCardElement>()];

    public void Dispose() => _game.Dispose();

    /// <summary>A chest whose cards are these sums of coins, from that reroll on.</summary>
    internal static ChestData CoinCards(int fromStep, params int[] sums) => new()
    {
        contentCount = sums.Length,
        rewards = [new() { type = RewardType.Coins, capabilities = [.. sums.Select(sum => new Capabilities(sum, 1 - fromStep, 1))] }],
    };

    [Fact]
    public void Three_picks_pay_once_and_unlock_the_level_behind_the_chest()
    {
        _game.StartAtChest(11);
        Fill(11, CoinCards(0, 1, 2, 4, 8, 16, 32));
        Assert.False(_game.TryPress("Map/Level11"));
        _game.Press("Map/Chest11");
        _game.StepUntil(() => _game.TryPress("Chest/Open"));
        _game.StepUntil(() => _game.TryPress("Chest/Card0"));
        _game.AwaitCards();
        _game.Settle();
        Assert.All(Cards, card => Assert.True(card.IsHidden, "A click during the deal has turned a card."));

        foreach (var card in new[] { 1, 1, 5, 3, 0 }) _game.Click(Cards[card].Node);
        _game.StepUntil(() => _game.CanPress("Chest/Claim"));
        Assert.Equal([false, true, false, true, false, true], Cards.Select(card => card.IsChosen));
        Assert.DoesNotContain(Cards, card => card.IsHidden);

        var expected = Coins + Cards.Where(card => card.IsChosen).Sum(card => card.RewardConfiguration.count);
        var (panel, claims) = (_game.Run.Root.AllBelow<ChestPanel>().Single(chest => chest.Cards.Count > 0), 0);
        panel.Claimed += () => claims++;
        _game.DoubleClick("Chest/Claim");
        panel.ClaimReward();
        Assert.Equal((expected, 1), (Coins, claims));
        Assert.Empty(Cards);
        _game.ClaimWallets();
        _game.Go("Briefing/Close");

        _game.Restart();
        _game.EnterMap();
        Assert.Equal((expected, false, true), (Coins, _game.TryPress("Map/Chest11"), _game.TryPress("Map/Level11")));
    }

    [Fact]
    public void The_first_chest_reveals_its_scripted_rewards_wherever_the_player_clicks_and_leads_to_the_briefing()
    {
        _game.StartAtChest(6);
        var (coins, wilds) = (Coins, BoostersSystem.Instance.BoosterCount(BoosterType.GameUniversal));
        _game.OpenChest("Map/Chest6");
        _game.Go("Chest/Card4", "Chest/Card0", "Chest/Card2");
        var scripted = MapChestsSettings.Instance.GetMapChestConfig(5).cheatRewards;
        Assert.Equal(scripted, [Cards[4].RewardConfiguration, Cards[0].RewardConfiguration, Cards[2].RewardConfiguration]);
        Assert.False(_game.CanPress("Chest/More"));

        _game.Back();
        _game.Settle();
        Assert.Equal((coins + 1500, wilds + 1), (Coins, BoostersSystem.Instance.BoosterCount(BoosterType.GameUniversal)));
        Assert.Contains("Level 6", _game.TextsOf("Briefing"));
    }

    [Fact]
    public void Each_watched_ad_deals_anew_a_step_higher_and_a_skipped_one_keeps_the_picks()
    {
        _game.StartAtChest(11);
        Fill(11, CoinCards(0, 1, 2), CoinCards(2, 100));
        _game.OpenChest("Map/Chest11");
        foreach (var cardsAfterReroll in new[] { 2, 3 })
        {
            _game.PickCards();
            _game.Press("Chest/More");
            _game.WatchAd();
            _game.AwaitCards();
            Assert.Equal((cardsAfterReroll, false), (Cards.Count(card => card.IsHidden), _game.CanPress("Chest/Claim")));
        }

        var coins = Coins;
        _game.PickCards();
        _game.Press("Chest/More");
        _game.SkipAd();
        _game.Go("Chest/Claim");
        Assert.Equal(coins + 103, Coins);
    }

    [Fact]
    public void A_chapters_chest_returns_to_the_chapter_with_the_next_level_unlocked()
    {
        ChallengesDataController.Instance.Progress.SetLastLevelInChapter(0, 0, 2);
        _game.StartOnMap(14);
        _game.Go("Hud/Challenges");
        Assert.False(_game.CanPress("Chapter/Level3") || _game.CanPress("Chapter/Chest5"));

        _game.TakeChest("Chapter/Chest3");
        Assert.Equal((true, false), (_game.CanPress("Chapter/Level3"), _game.CanPress("Chapter/Chest3")));

        _game.Restart();
        _game.EnterMap();
        _game.Go("Hud/Challenges");
        Assert.Equal((true, false), (_game.CanPress("Chapter/Level3"), _game.CanPress("Chapter/Chest3")));
    }

    [Fact]
    public void A_chest_left_unclaimed_does_not_lock_the_player_out()
    {
        _game.StartAtChest(6);
        _game.OpenChest("Map/Chest6");
        _game.Restart();
        _game.EnterMap();
        _game.Go("Briefing/Start");
        Assert.Equal(SceneNames.Level, _game.Scene);
    }

    [Fact]
    public void Chests_are_unlocked_up_to_a_level_but_not_its_own()
    {
        _game.StartOnMap(2);
        var chests = MapChestController.Instance;
        Assert.Equal(-1, chests.DataController.GetLastOpenedChestIndex());
        MapChestController.UnlockAllChests();
        MapChestController.UnlockChestsByCertainLevel(10);
        Assert.Equal((5, true), (chests.DataController.GetLastOpenedChestIndex(), chests.HasClosedChest(10)));
    }

    static void Fill(int level, ChestData cards, ChestData? moreCards = null)
    {
        var config = MapChestsSettings.Instance.GetMapChestConfig(level - 1);
        (config.coinPartChestData, config.chestData) = (cards, moreCards ?? new ChestData());
    }
}
