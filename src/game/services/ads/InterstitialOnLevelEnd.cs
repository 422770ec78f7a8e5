using Velmora.Gameplay.Core.Levels;
using Velmora.Services.Rating;

namespace Velmora.Services.Ads;

/// <summary>Stands between a level and the map: every few levels, the map loads only after an interstitial.</summary>
public sealed class InterstitialOnLevelEnd : Component
{
    readonly InterstitialOnLevelEndDataController _dataController = new();

    public int LastInterstitialLevel
    {
        get => _dataController.LastInterstitialLevel;
        set => _dataController.LastInterstitialLevel = value;
    }

    protected override void OnStart() => this.Listen(GlobalEventType.ToMap, TryShowInterstitial);

    void TryShowInterstitial()
    {
        var ads = AdsSystem.Instance;
        var levelsStarted = Run.Current.Preferences.FindInt(LevelsDataController.CROSS_LEVEL_KEY) ?? 0;
        // The counter is below the stored value after a reset of the levels.
        var levelsSinceLast = Math.Abs((long)levelsStarted - LastInterstitialLevel);
        if (ProgressSystem.Instance.CurrentProgressLevel < ads.Settings.interstitialStartAtLevel
            || levelsSinceLast < ads.Settings.interstitialShowInterval)
        {
            OnInterstitialFinish();
            return;
        }

        LastInterstitialLevel = levelsStarted;
        ads.ShowInterstitial(OnInterstitialFinish, AdPlacements.OnLevelEnd);
        RatingController.Instance.NeedSkipListener();
    }

    static void OnInterstitialFinish() => GlobalEvents.Raise(GlobalEventType.ZarvoLoadMap);
}
