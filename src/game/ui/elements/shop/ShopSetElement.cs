/*
 * Fills a bundle's offer: the shared part sets the labels and the button, the coins go to a label
 * of their own, and the other rewards become counters. After a purchase it also reports the
 * boosters to analytics.
 */
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Analytics;
using Velmora.Services.Purchases;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Shop;

/// <summary>A bundle of coins, lives and boosters.</summary>
public sealed class ShopSetElement : ShopElement
{
    public required Label CoinsCountText { get; init; }

    public required Func<RewardConfiguration, Node> BuildContentCounter { get; init; }

    public required Node PlaceForContentCounters { get; init; }

    public void Initialize(ShopSetProductConfiguration configuration, RewardsSceneEvent onSuccessfulPurchase)
    {
        Offer(configuration.product, configuration.label, PurchaseSources.Set, onSuccessfulPurchase);
        var content = configuration.product.content;
        Image.Sprite = configuration.image;
        CoinsCountText.Text = content.Find(reward => reward.type == RewardType.Coins).count.Grouped();
        // Coins are left out because CoinsCountText already shows them.
        PlaceForContentCounters.Holding(content.Where(reward => reward.type != RewardType.Coins).Select(BuildContentCounter));
    }

    /// <summary>
    /// Comes last in the purchase callback, after the content has been handed over and the purchase
    /// reported.
    /// </summary>
    protected override void PurchaseComplete(ProductConfiguration offer)
    {
        foreach (var reward in offer.content)
        {
            // Rewards that do not convert to a booster are passed over.
            if (!RewardConfiguration.ConvertToBoosterType(reward.type, out var booster)) continue;
            AppMetricaProvider.OnBoostersChange(
                booster, 1, "set", paid: true, AppMetricaProvider.OnMap, "", -1, AppMetricaProvider.NoLevel, challenge: false);
        }
    }
}
