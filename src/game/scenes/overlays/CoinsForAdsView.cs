/*
 * Builds the panel that offers coins for watching a video and shows the way to an extra reward.
 * The extra reward's settings are loaded once and used twice, for the tiles on the panel and for
 * CoinsForAdsPanel, which also receives the button, labels and bar. Rewards go out through the
 * caller's RewardGiver.
 */
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Controllers.Shop;

namespace Velmora.Scenes.Overlays;

/// <summary>Coins for a video, and the way to the day's extra reward.</summary>
static class CoinsForAdsView
{
    /// <summary>
    /// One number for both the pitch's text and the panel's WatchCountForExtraReward, so the
    /// promise of 5 videos matches the count the panel is given.
    /// </summary>
    const int AdsForExtraReward = 5;

    public static void AddTo(SceneFrame scene, Button opener, RewardGiver giver)
    {
        var extra = ContentLibrary.Current.Load<RewardSettings>("Settings/Shop/CoinsForAdsExtraReward");
        var view = scene.Add(Layer.Shop, View.Panel("CoinsForAds",
            Kit.ClosablePanel("shop.freeCoins", 940, 760, out _).At(0, -20).Holding(
                Kit.Picture("shop/free-coins", 270).At(-230, 160),
                Kit.Text("shop.adsPitch", 420, 100).At(150, 210),
                Kit.Row(12, Kit.Picture("ui/coin", 84), Kit.Heading("", 0, 72).Having(out Label reward)).At(150, 105),
                Kit.Sheet("ui/inset", 800, 190).At(0, -80).Holding(
                    Kit.Text("", 600, 60, 30).At(-75, 42).Saying(Texts.Format("shop.adsExtra", AdsForExtraReward)),
                    Kit.Bar(580, out var fill, 56).At(-75, -32).Holding(Kit.Caption("", 200, 32).At(0, 1).Having(out Label progress)),
                    Kit.Row(0, extra.rewardConfigurations.Select(item => Kit.RewardTile(item, 150))).At(305, 0)),
                Kit.TextButton("Watch", "shop.watch", Tone.Green, out var watch, 360, "icons/video").At(0, -250))).InTheDark());

        // The order in this chain matters: the first With fills bar, which the initializer in the
        // second With then reads.
        view.Content.Holding(HudCounters.Coins()).With(Progressor.Bar(fill), out var bar).With(new CoinsForAdsPanel
        {
            WatchCountForExtraReward = AdsForExtraReward,
            WatchAdsButton = watch,
            RewardSettings = ContentLibrary.Current.Load<RewardSettings>("Settings/Shop/CoinsForAdsReward"),
            ExtraRewardSettings = extra,
            RewardCountText = reward,
            ExtraRewardProgressBarText = progress,
            ExtraRewardProgressor = bar,
            OnGiveReward = giver.GiveReward,
        });
        new Overlay(view).OpensOn(opener);
    }
}
