namespace Velmora.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    readonly IAdUnit rewarded = network.Unit(AdKind.Rewarded, keys.rewardedAdUnitIdAndroid);
    int rewardedRetryAttempt;
    Action? onRewardedComplete;
    Action? onRewardedCancelledOrFailed;
    Action? onRewardedClicked;

    public event Action? OnRewardedReady;

    public bool IsRewardedReady => rewarded.IsReady;

    public void ShowRewarded(Action onComplete, Action onCancelledOrFailed, Action onClicked)
    {
        (onRewardedComplete, onRewardedCancelledOrFailed, onRewardedClicked) = (onComplete, onCancelledOrFailed, onClicked);
        if (IsRewardedReady)
        {
            Note("Rewarded Ads is ready, showing...");
            rewarded.Show();
        }
        else
        {
            Note("Rewarded Ads isn't ready, can't show");
            ReportCancelledOrFailed();
        }
    }

    void InitializeRewardedAds()
    {
        rewarded.Loaded += () =>
        {
            rewardedRetryAttempt = 0;
            OnRewardedReady?.Invoke();
            Note("Rewarded is loaded");
        };
        rewarded.LoadFailed += error =>
        {
            Note($"Rewarded failed to load with error code: {error.Code}");
            this.After(MathF.Pow(2, ++rewardedRetryAttempt), LoadRewardedAd);
        };
        rewarded.DisplayFailed += error =>
        {
            LoadRewardedAd();
            Note($"Rewarded failed to display with error code: {error.Code}");
            ReportCancelledOrFailed();
        };
        rewarded.Displayed += () => Note("OnRewardedAdDisplayedEvent");
        rewarded.Clicked += () =>
        {
            Note("OnRewardedAdClickedEvent");
            Callbacks.Take(ref onRewardedClicked)?.Invoke();
        };
        rewarded.Hidden += () =>
        {
            Note("Rewarded dismissed");
            ReportCancelledOrFailed();
            LoadRewardedAd();
        };
        rewarded.RewardReceived += () =>
        {
            Note("OnRewardedAdReceivedRewardEvent");
            Settle(onRewardedComplete, "Call On Rewarded Ad complete Action");
        };
        LoadRewardedAd();
    }

    void LoadRewardedAd() => rewarded.Load();

    void ReportCancelledOrFailed() => Settle(onRewardedCancelledOrFailed, "Call On Rewarded Ad cancelled or failed Action");

    /// <summary>The first of the reward and the hide decides the show; the later one finds nothing pending.</summary>
    void Settle(Action? outcome, string note)
    {
        if (outcome == null) return;
        onRewardedComplete = onRewardedCancelledOrFailed = null;
        Note(note);
        outcome();
    }
}
