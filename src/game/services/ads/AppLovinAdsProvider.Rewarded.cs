/*
 * Keeps a rewarded ad loaded and settles a show as either completed or cancelled. ShowRewarded
 * stores three callbacks, and the handlers wired in InitializeRewardedAds bring the ad unit's
 * events to Settle, which picks the outcome and clears the pending pair. Loading runs beside this:
 * a display failure or a dismissal asks for the next ad, and a failed load tries again later.
 */
namespace Velmora.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    readonly IAdUnit _rewarded = network.Unit(AdKind.Rewarded, keys.rewardedAdUnitIdAndroid);
    int _rewardedRetryAttempt;
    Action? _onRewardedComplete;
    Action? _onRewardedCancelledOrFailed;
    Action? _onRewardedClicked;

    public event Action? OnRewardedReady;

    public bool IsRewardedReady => _rewarded.IsReady;

    public void ShowRewarded(Action onComplete, Action onCancelledOrFailed, Action onClicked)
    {
        (_onRewardedComplete, _onRewardedCancelledOrFailed, _onRewardedClicked) = (onComplete, onCancelledOrFailed, onClicked);
        if (IsRewardedReady)
        {
            Note("Rewarded Ads is ready, showing...");
            _rewarded.Show();
        }
        else
        {
            Note("Rewarded Ads isn't ready, can't show");
            ReportCancelledOrFailed();
        }
    }

    void InitializeRewardedAds()
    {
        _rewarded.Loaded += () =>
        {
            _rewardedRetryAttempt = 0;
            OnRewardedReady?.Invoke();
            Note("Rewarded is loaded");
        };
        _rewarded.LoadFailed += error =>
        {
            Note($"Rewarded failed to load with error code: {error.Code}");
            // The attempt is counted before the power is taken, so failures in a row wait 2, 4,
            // then 8 seconds. A successful load sets the count back to 0. A failed load gives no
            // answer to a show.
            this.After(MathF.Pow(2, ++_rewardedRetryAttempt), LoadRewardedAd);
        };
        _rewarded.DisplayFailed += error =>
        {
            LoadRewardedAd();
            Note($"Rewarded failed to display with error code: {error.Code}");
            ReportCancelledOrFailed();
        };
        _rewarded.Displayed += () => Note("OnRewardedAdDisplayedEvent");
        _rewarded.Clicked += () =>
        {
            Note("OnRewardedAdClickedEvent");
            Callbacks.Take(ref _onRewardedClicked)?.Invoke();
        };
        // Also follows a rewarded show. By then Settle has cleared the cancel callback, so the
        // report below does nothing and the reward stands.
        _rewarded.Hidden += () =>
        {
            Note("Rewarded dismissed");
            ReportCancelledOrFailed();
            LoadRewardedAd();
        };
        _rewarded.RewardReceived += () =>
        {
            Note("OnRewardedAdReceivedRewardEvent");
            Settle(_onRewardedComplete, "Call On Rewarded Ad complete Action");
        };
        LoadRewardedAd();
    }

    void LoadRewardedAd() => _rewarded.Load();

    void ReportCancelledOrFailed() => Settle(_onRewardedCancelledOrFailed, "Call On Rewarded Ad cancelled or failed Action");

    /// <summary>The first of the reward and the hide decides the show; the later one finds nothing pending.</summary>
    void Settle(Action? outcome, string note)
    {
        if (outcome == null) return;
        // Both are cleared before the call, because the outcome may start another show, whose new
        // callbacks would otherwise be wiped.
        _onRewardedComplete = _onRewardedCancelledOrFailed = null;
        Note(note);
        outcome();
    }
}
