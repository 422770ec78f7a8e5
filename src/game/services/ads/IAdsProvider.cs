/*
 * Separates AdsSystem, which spaces shows and reports their stages, from the provider that loads
 * ads and answers through the callbacks.
 */
namespace Velmora.Services.Ads;

public interface IAdsProvider
{
    /// <summary>Each time a rewarded ad has loaded.</summary>
    event Action? OnRewardedReady;

    bool IsInterstitialReady { get; }

    bool IsRewardedReady { get; }

    void Initialize(AdsSettings settings);

    void ShowInterstitial(Action onFinished, Action onClicked);

    void ShowRewarded(Action onComplete, Action onCancelledOrFailed, Action onClicked);
}
