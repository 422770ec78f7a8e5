/*
 * Offers a rewarded ad for coins and counts the watched ads by day in Preferences. WatchAds hands
 * Pay to AdsSystem as a callback; Pay gives the ordinary reward, raises the count and then checks
 * whether that count earns the extra reward. The count setter redraws the progress bar, so the bar
 * follows each payment. The button follows IsRewardedReady, which is read again on enabling, on
 * OnRewardedReady and after a payment.
 */
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Shop;

/// <summary>Pays coins for every ad that is watched, and something extra for one of them each day.</summary>
public sealed class CoinsForAdsPanel : Component
{
    const string DayKey = "CoinsForAdsLastUsedDayOfTheYear";
    const string CountKey = "CoinsForAdsUsageCount";

    public int WatchCountForExtraReward { get; init; } = 5;

    public required Button WatchAdsButton { get; init; }

    public required RewardSettings RewardSettings { get; init; }

    public required RewardSettings ExtraRewardSettings { get; init; }

    public required Label RewardCountText { get; init; }

    public required Label ExtraRewardProgressBarText { get; init; }

    public required Progressor ExtraRewardProgressor { get; init; }

    public required RewardsSceneEvent OnGiveReward { get; init; }

    static Preferences Preferences => Run.Current.Preferences;

    static int LastUsedDayOfTheYear => Preferences.GetInt(DayKey);

    static bool LastUsedDayIsToday => LastUsedDayOfTheYear == Clock.Now.DayOfYear;

    /// <summary>Ads watched today.</summary>
    int CurrentUsageCount
    {
        // A count stored on another day reads as 0, so nothing has to reset it at midnight: with 4
        // left from yesterday, the first ad of today stores 1.
        get => LastUsedDayIsToday ? Preferences.GetInt(CountKey) : 0;
        set
        {
            Preferences.SetInt(CountKey, value);
            // The day goes in before the bar is redrawn, because the bar reads the count through
            // the getter, which answers 0 until the stored day is today.
            Preferences.SetInt(DayKey, Clock.Now.DayOfYear);
            UpdateExtraRewardProgressBar();
        }
    }

    public void WatchAds() => AdsSystem.Instance.ShowRewarded(Pay, CheckAdsButtonInteractable, AdPlacements.CoinsForAds);

    public void CheckAdsButtonInteractable() => WatchAdsButton.Interactable = AdsSystem.Instance.IsRewardedReady;

    public void UpdateExtraRewardProgressBar()
    {
        // Capped for display, so a seventh ad shows 5/5 and not 7/5.
        var watched = Math.Min(CurrentUsageCount, WatchCountForExtraReward);
        ExtraRewardProgressBarText.Text = $"{watched}/{WatchCountForExtraReward}";
        ExtraRewardProgressor.SetValue((float)watched / WatchCountForExtraReward);
    }

    protected override void OnCreate()
    {
        WatchAdsButton.Clicked += WatchAds;
        RewardCountText.Text = RewardSettings.rewardConfigurations.Find(reward => reward.type == RewardType.Coins).count.Grouped();
        // Kept in a local so that the handler is removed from the same object it was added to.
        var ads = AdsSystem.Instance;
        ads.OnRewardedReady += CheckAdsButtonInteractable;
        OnDestroyed(() => ads.OnRewardedReady -= CheckAdsButtonInteractable);
    }

    protected override void OnEnable()
    {
        CheckAdsButtonInteractable();
        UpdateExtraRewardProgressBar();
    }

    void Pay()
    {
        // Held until the method returns, so both rewards and the count are written within its
        // scope.
        using var pay = Saves.Together();
        OnGiveReward(RewardSettings.rewardConfigurations);
        CheckAdsButtonInteractable();
        CurrentUsageCount++;
        CheckForExtraReward();
    }

    void CheckForExtraReward()
    {
        // Equality pays the extra once a day: the fifth ad matches, the sixth does not. It relies
        // on Pay having raised the count first.
        if (CurrentUsageCount != WatchCountForExtraReward) return;
        OnGiveReward(ExtraRewardSettings.rewardConfigurations);
        AppMetricaProvider.OnBoostersChange(
            BoosterType.GameUniversal, 1, "ads", paid: false, AppMetricaProvider.OnMap, "", -1, AppMetricaProvider.NoLevel,
            challenge: false);
    }
}
