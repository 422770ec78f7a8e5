/*
 * Creates the components for crash reports, remote settings, ads, analytics, login and rating, and
 * gives each the service, keys or settings that its constructor takes. ProjectSystems puts them
 * right after the levels system, in the order of this array.
 */
using Velmora.Configuration.Remote;
using Velmora.Services;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;
using Velmora.Services.Login;
using Velmora.Services.Rating;

namespace Velmora.Scenes.Startup;

/// <summary>The systems that talk to outside services, each joined to its SDK and its settings.</summary>
public static class ServiceSystems
{
    public static Component[] Create()
    {
        var (sdks, keys, content) = (OutsideServices.Current, ServicesSettings.Current, ContentLibrary.Current);
        // Kept in a variable because the list needs the same provider twice: as a component of its
        // own and as the one the ads system works through.
        var adsProvider = new AppLovinAdsProvider(sdks.Ads, keys);
        return
        [
            new CrashlyticsInit(sdks.CrashReporting),
            new RemoteConfigController(sdks.RemoteConfig),
            adsProvider,
            new AdsSystem(adsProvider, content.Settings<AdsSettings>()),
            new PauseMusicDuringAnAds(),
            new AppMetricaProvider(),
            new AppsFlyerProvider(sdks.Attribution, keys),
            new FacebookLogin(sdks.Login),
            new RatingController(content.Settings<RatingSettings>()),
        ];
    }
}
