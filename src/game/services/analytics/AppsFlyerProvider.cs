namespace Velmora.Services.Analytics;

/// <summary>Starts install attribution.</summary>
public sealed class AppsFlyerProvider(IAttribution sdk, ServicesSettings keys) : Component
{
    /// <summary>For a platform on which attribution must wait; <paramref name="delay"/> is in real seconds.</summary>
    public Routine InitializeAppsFlyerIPhone(float delay) => this.After(Wait.RealSeconds(delay), InitializeAppsFlyer);

    protected override void OnStart() => InitializeAppsFlyer();

    void InitializeAppsFlyer()
    {
        if (keys.devKey.Length == 0)
        {
            DebugSystem.LogError("AppsFlyer's devKey not setted");
            return;
        }

        sdk.Initialize(keys.devKey, keys.iTunesAppleID);
        sdk.MinTimeBetweenSessions = keys.minTimeBetweenSessions;
        sdk.Start();
        DebugSystem.Log("AppsFlyer inited");
    }
}
