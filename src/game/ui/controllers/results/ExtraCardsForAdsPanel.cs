/*
 * Shows how many cards an ad brings on the current level, and turns the ad's outcome into a global
 * event.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Services.Ads;

namespace Velmora.UI.Controllers.Results;

/// <summary>The offer of deck cards for an ad. The screen graph takes it from the ad's end.</summary>
public sealed class ExtraCardsForAdsPanel(Button watchAdsButton, Label extraCardsAmountForAdsText, Label extraCardsAmountForAdsString)
    : Component
{
    protected override void OnCreate()
    {
        // Read once at creation, for the level that is current then; an amount of 3 gives "+3" on
        // one label and replaces "{X}" on the other.
        var amount = EconomicsSettings.Instance.GetExtraCardsAmountForAds(LevelsSystem.Instance.CurrentLevelIndex);
        var defaultExtraCardsForAdsString = Texts.Get("endGame.forAd");
        extraCardsAmountForAdsText.Text = $"+{amount}";
        extraCardsAmountForAdsString.Text = defaultExtraCardsForAdsString.Replace("{X}", $"{amount}");
        watchAdsButton.Clicked += WatchAds;
    }

    /// <summary>
    /// Gives no cards itself: whoever listens for ZarvoRewardedComplete has to do that.
    /// </summary>
    static void WatchAds() => AdsSystem.Instance.ShowRewarded(
        () => GlobalEvents.Raise(GlobalEventType.ZarvoRewardedComplete),
        () => GlobalEvents.Raise(GlobalEventType.ZarvoRewardedCancelledOrFailed),
        AdPlacements.GetCards);
}
