/*
 * Keeps an interstitial loaded and answers a show with a finish call, whether the ad was seen or
 * failed. ShowInterstitial stores the callbacks, and the handlers wired in
 * InitializeInterstitialAds take them up later, as the ad unit raises its events. The handlers
 * must be wired before the first load, so that its result is heard.
 */
namespace Velmora.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    const float InterstitialRetrySeconds = 3;

    readonly IAdUnit _interstitial = network.Unit(AdKind.Interstitial, keys.interstitialAdUnitIdAndroid);
    Action? _onInterstitialFinished;
    Action? _onInterstitialClicked;

    public bool IsInterstitialReady => _interstitial.IsReady;

    public void ShowInterstitial(Action onFinished, Action onClicked)
    {
        (_onInterstitialFinished, _onInterstitialClicked) = (onFinished, onClicked);
        if (IsInterstitialReady)
        {
            Note("Interstitial Ads is ready, showing...");
            _interstitial.Show();
        }
        else
        {
            Note("Interstitial Ads isn't ready, can't show");
            FinishInterstitial();
        }
    }

    void InitializeInterstitialAds()
    {
        _interstitial.Loaded += () => Note("Interstitial is loaded");
        // The wait is the same 3 seconds after each failure, with no growing delay as for rewarded
        // ads. The finish call has an effect here just when a show is still waiting for its
        // answer.
        _interstitial.LoadFailed += error =>
        {
            this.After(InterstitialRetrySeconds, LoadInterstitial);
            Note($"Interstitial failed to load with error code: {error.Code}; message: {error.Message}; failure info: {error.FailureInfo}");
            FinishInterstitial();
        };
        _interstitial.DisplayFailed += error => ReloadAndFinish($"Interstitial failed to display with error code: {error.Code}");
        _interstitial.Hidden += () => ReloadAndFinish("Interstitial dismissed");
        _interstitial.Displayed += () => Note("Interstitial is displayed");
        _interstitial.Clicked += () => Callbacks.Take(ref _onInterstitialClicked)?.Invoke();
        LoadInterstitial();

        // Asks for the next ad before the finish callback runs game code, so the request is made
        // whatever that code does.
        void ReloadAndFinish(string reason)
        {
            Note(reason);
            LoadInterstitial();
            FinishInterstitial();
        }
    }

    void LoadInterstitial() => _interstitial.Load();

    void FinishInterstitial()
    {
        // Null is the ordinary case when a load fails and no show is pending.
        if (Callbacks.Take(ref _onInterstitialFinished) is not { } finished) return;
        Note("Call On Ad Finished Action");
        finished();
    }
}
