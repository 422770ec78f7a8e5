namespace Velmora.Services.Ads;

/// <summary>The game's one way to show an ad. It spaces interstitials in time and reports each stage of a show.</summary>
public sealed class AdsSystem(IAdsProvider provider, AdsSettings settings) : Singleton<AdsSystem>
{
    public enum AdsEventType { RequestedToShow, NotReadyToShow, ShowStart, ShowCanceled, ShownSuccessfuly, Clicked }

    readonly IAdsProvider _currentProvider = provider;
    double? _prevInterstitialShowTime;

#pragma warning disable IDE1006 // Keeps its documented name.
    public event Action<AdsEventType, string>? onRewardedShowEvent;

    public event Action<AdsEventType, string>? onRewardedClicked;

    public event Action<AdsEventType, string>? onInterstitialShowEvent;

    public event Action<AdsEventType, string>? onInterstitialClicked;
#pragma warning restore IDE1006

    /// <summary>For whatever must stand still during an ad. <see cref="OnAdsComplete"/> always follows.</summary>
    public event Action? OnAdsShow;

    public event Action? OnAdsComplete;

    /// <summary>Each time a rewarded ad has loaded.</summary>
    public event Action? OnRewardedReady
    {
        add => _currentProvider.OnRewardedReady += value;
        remove => _currentProvider.OnRewardedReady -= value;
    }

    public AdsSettings Settings => settings;

    public bool IsRewardedReady => _currentProvider.IsRewardedReady;

    public bool IsInterstitialReady => _currentProvider.IsInterstitialReady;

    public override void Initialize() => _currentProvider.Initialize(Settings);

    /// <summary>Calls <paramref name="onFinish"/> exactly once, whether or not an ad is shown.</summary>
    public void ShowInterstitial(Action? onFinish, string source)
    {
        Report(AdsEventType.RequestedToShow);
        if (_prevInterstitialShowTime is { } previous && (float)(Clock.Time - previous) < Settings.minDelayBetweenInterstitial)
        {
            DebugSystem.Log("[AdsSystem] - Interstitial. Not enough time passed since last Interstitial");
            onFinish?.Invoke();
            return;
        }

        // An attempt that finds no ad restarts the spacing too.
        _prevInterstitialShowTime = Clock.Time;
        if (!IsInterstitialReady)
        {
            DebugSystem.Log("[AdsSystem] - Interstitial Ads isn't ready, can't show");
            Report(AdsEventType.NotReadyToShow);
            onFinish?.Invoke();
            return;
        }

        OnAdsShow?.Invoke();
        Report(AdsEventType.ShowStart);
        _currentProvider.ShowInterstitial(Finished, () => onInterstitialClicked?.Invoke(AdsEventType.Clicked, source));

        void Report(AdsEventType stage) => onInterstitialShowEvent?.Invoke(stage, source);

        void Finished()
        {
            Report(AdsEventType.ShownSuccessfuly);
            Complete(onFinish);
        }
    }

    /// <summary>Calls exactly one of the two callbacks; with no ad ready, the second, at once.</summary>
    public void ShowRewarded(Action? onComplete, Action? onFailedOrCancelled, string source)
    {
        Report(AdsEventType.RequestedToShow);
        OnAdsShow?.Invoke();
        if (!IsRewardedReady)
        {
            DebugSystem.Log("[AdsSystem] - Rewarded Ads isn't ready, can't show");
            End(AdsEventType.NotReadyToShow, onFailedOrCancelled);
            return;
        }

        Report(AdsEventType.ShowStart);
        _currentProvider.ShowRewarded(
            () => End(AdsEventType.ShownSuccessfuly, onComplete),
            () => End(AdsEventType.ShowCanceled, onFailedOrCancelled),
            () => onRewardedClicked?.Invoke(AdsEventType.Clicked, source));

        void Report(AdsEventType stage) => onRewardedShowEvent?.Invoke(stage, source);

        void End(AdsEventType stage, Action? callback)
        {
            Report(stage);
            Complete(callback);
        }
    }

    // A callback that throws must not leave the music and the lives timer paused.
    void Complete(Action? callback)
    {
        if (callback != null) Log.Guard(callback);
        OnAdsComplete?.Invoke();
    }
}
