/*
 * Checks the arithmetic and row selection behind prices, rewards, chests, collection wallets and
 * coin offers. Most tests build a small settings object by hand, so the expected numbers follow
 * from the values beside them. The chest draw is random and also starts a game.
 */
namespace Velmora.Tests.Game.Configuration;

public sealed class EconomySettingsTests
{
    [Theory]
    [InlineData(8, 2, 300)]
    [InlineData(8, 4, 300)]
    [InlineData(8, -1, 100)]
    [InlineData(9, 2, 250)]
    public void A_booster_costs_by_level_and_by_purchase(int levelIndex, int bought, int price)
    {
        // Rows start at a one-based level while the lookup takes a zero-based index, so index 9
        // already uses the row for level 10. Purchases pick the cost and are clamped to the list:
        // 4 gives 300 and -1 gives 100.
        var settings = new EconomicsSettings
        {
            gameUndoCostData = [new() { startFromLevel = 1, costs = [100, 200, 300] },
                new() { startFromLevel = 10, costs = [150, 250] }],
        };

        Assert.Equal(price, settings.GetCostOfGameBooster(BoosterType.GameUndo, bought, levelIndex));
        Assert.Throws<ArgumentOutOfRangeException>("boosterType", () => settings.GetCostOfGameBooster(BoosterType.Suit, 0, 0));
    }

    [Fact]
    public void A_reward_is_never_negative()
    {
        Assert.Equal(0, new RewardConfiguration(RewardType.Coins, -5).count);
        Assert.Equal(new(RewardType.Lives, 0), ContentJson.Parse<RewardConfiguration>("""{"type": "Lives", "count": -5}""", "reward"));
    }

    [Fact]
    public void A_listed_chest_wins_over_the_last_default()
    {
        // Index 3 is in no list, so it falls to a row without indexes, and of the two such rows
        // the last is taken.
        var settings = new MapChestsSettings { mapChestConfigs = [new(), new() { forChestsOnIndexes = [2, 4] }, new()] };

        Assert.Same(settings.mapChestConfigs[1], settings.GetMapChestConfig(2));
        Assert.Same(settings.mapChestConfigs[2], settings.GetMapChestConfig(3));
    }

    [Fact]
    public void A_chest_draws_unlocked_rewards_by_weight_and_each_once()
    {
        using var game = new TestGame();
        // Asking for nine draws empties the pool. The lot of 3 weighs 0 at step 0 and 2 at step 1,
        // so it joins only then, and the scissors reward stays out despite its weight of 100.
        var chest = new ChestData
        {
            contentCount = 9,
            rewards =
            [
                new() { type = RewardType.Coins, capabilities = [new(amount: 1, chance: 3, step: 0), new(2, 1, 0), new(3, 0, 2)] },
                new() { type = RewardType.ScissorsPreBoosterResource, capabilities = [new(4, 100, 0)] },
            ],
        };
        Assert.Equal([1, 2], chest.GetRewardsFromChest(step: 0).Select(reward => reward.count).Order());
        Assert.Equal([1, 2, 3], chest.GetRewardsFromChest(step: 1).Select(reward => reward.count).Order());
        Assert.Empty(new ChestData { contentCount = 3 }.GetRewardsFromChest(0));

        // Weights of 3 and 1, and the one lot more of the first: four times in five.
        chest.contentCount = 1;
        // The mean is 3200 and the standard deviation about 25, so the range allows roughly four
        // deviations each way.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => chest.GetRewardsFromChest(0)[0].count == 1), 3100, 3300);
    }

    [Fact]
    public void Every_wallet_is_normalised_also_after_one_that_needed_nothing()
    {
        // The first wallet already sums to 1, so a loop that stopped there would leave the others
        // unscaled. Chances of 0 and 0 cannot be divided by their sum and become equal shares.
        var settings = new CollectionsWalletsSettings { wallets = [Wallet(0.1f, 0.2f, 0.7f), Wallet(0, 0), Wallet(1, 3)] };
        Assert.False(CollectionsWalletsSettings.ValidateChances(settings.wallets));

        settings.NormalizeChances();

        Assert.True(CollectionsWalletsSettings.ValidateChances(settings.wallets));
        Assert.Equal([0.1f, 0.2f, 0.7f, 0.5f, 0.5f, 0.25f, 0.75f],
            settings.wallets.SelectMany(wallet => wallet.chances).Select(card => card.chance));

        static CollectionsWalletElement Wallet(params float[] chances) =>
            new() { chances = [.. chances.Select(chance => new CollectionsWalletCardElement { chance = chance })] };
    }

    [Theory]
    [InlineData(1100, 10, 1000)]
    [InlineData(3, 20, 2)]
    public void An_offer_shows_its_coins_before_the_bonus_with_halves_to_even(int coins, int percent, int before)
    {
        // 1100 / 1.1 is 1000, while 3 / 1.2 is 2.5, which rounds to the even 2.
        var offer = new ShopCoinsProductConfiguration { extraPercent = percent };
        offer.product.content.Add(new(RewardType.Coins, coins));

        Assert.Equal(before, offer.CoinsCountBeforeSale);
    }
}
