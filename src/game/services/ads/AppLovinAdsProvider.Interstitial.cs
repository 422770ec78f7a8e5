namespace Velmora.Services.Ads;

public sealed partial class AppLovinAdsProvider
{
    const float InterstitialRetrySeconds = 3;

    readonly IAdUnit interstitial = network.Unit(AdKind.Interstitial, keys.interstitialAdUnitIdAndroid);
    Action? onInterstitialFinished;
    Action? onInterstitialClicked;

    public bool IsInterstitialReady => interstitial.IsReady;

    public void ShowInterstitial(Action onFinished, Action onClicked)
    {
        (onInterstitialFinished, onInterstitialClicked) = (onFinished, onClicked);
        if (IsInterstitialReady)
        {
            Note("Interstitial Ads is ready, showing...");
            interstitial.Show();
        }
        else
        {
            Note("Interstitial Ads isn't ready, can't show");
            FinishInterstitial();
        }
    }

    void InitializeInterstitialAds()
    {
        interstitial.Loaded += () => Note("Interstitial is loaded");
        interstitial.LoadFailed += error =>
        {
            this.After(InterstitialRetrySeconds, LoadInterstitial);
            Note($"Interstitial failed to load with error code: {error.Code}; message: {error.Message}; failure info: {error.FailureInfo}");
            FinishInterstitial();
        };
        interstitial.DisplayFailed += error => ReloadAndFinish($"Interstitial failed to display with error code: {error.Code}");
        interstitial.Hidden += () => ReloadAndFinish("Interstitial dismissed");
        interstitial.Displayed += () => Note("Interstitial is displayed");
        interstitial.Clicked += () => Callbacks.Take(ref onInterstitialClicked)?.Invoke();
        LoadInterstitial();

        void ReloadAndFinish(string reason)
        {
            Note(reason);
            LoadInterstitial();
            FinishInterstitial();
        }
    }

    void LoadInterstitial() => interstitial.Load();

    void FinishInterstitial()
    {
        if (Callbacks.Take(ref onInterstitialFinished) is not { } finished) return;
        Note("Call On Ad Finished Action");
        finished();
    }
}
