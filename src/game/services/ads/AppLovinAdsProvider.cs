namespace Velmora.Services.Ads;

/// <summary>Keeps one ad of each kind loaded, and turns the network's events into one answer for each show.</summary>
public sealed partial class AppLovinAdsProvider(IAdNetwork network, ServicesSettings keys) : Component, IAdsProvider
{
    public void Initialize(AdsSettings settings)
    {
        network.Initialized += () =>
        {
            Log.Info("AppLovin SDK is initialized");
            InitializeInterstitialAds();
            InitializeRewardedAds();
            if (settings.debugMode) network.ShowMediationDebugger();
        };
        network.Initialize(keys.sdkKey);
    }

    static void Note(string text) => DebugSystem.Log($"[AppLovinAdsProvider] - {text}");
}
