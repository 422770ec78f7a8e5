/*
 * Turns ad stages and completed purchases into analytics events, and holds what the level, booster
 * and trap events share: the analytics service, the NoLevel marker and the log note. OnStart
 * subscribes to AdsSystem and IapSystem, whose instances it uses at once. From then on the static
 * handlers translate what those systems raise, and OnDestroy closes a level that was left
 * unfinished.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Velmora.Services.Ads;
using Velmora.Services.Purchases;
using static Velmora.Services.Ads.AdsSystem;

namespace Velmora.Services.Analytics;

/// <summary>
/// The catalogue of analytics events. Reports depend on every name and key as it stands, misspellings included.
/// The game calls the static operations; the component itself listens to ads and purchases.
/// </summary>
public sealed partial class AppMetricaProvider : Component
{
    /// <summary>The level number of an event that belongs to no level.</summary>
    public const string NoLevel = "-1";

#pragma warning disable CA1859 // The interface is where the real analytics service plugs in.
    /// <summary>
    /// Looked up on each use and not cached, so events go to the service that is current when they
    /// are sent.
    /// </summary>
    static IAnalytics Sdk => OutsideServices.Current.Analytics;
#pragma warning restore CA1859

    protected override void OnStart()
    {
        var ads = AdsSystem.Instance;
        ads.onRewardedShowEvent += OnRewardedShowEvent;
        // Clicks share the handler of the show stages, because the event type passed along already
        // tells them apart.
        ads.onRewardedClicked += OnRewardedShowEvent;
        ads.onInterstitialShowEvent += OnInterstitialShowEvent;
        ads.onInterstitialClicked += OnInterstitialShowEvent;
        IapSystem.Instance.onPurchaseComplete += OnPurchaseComplete;
    }

    protected override void OnDestroy() => ReportUnfinishedLevel();

    static void OnRewardedShowEvent(AdsEventType eventType, string placement) => OnAdsStage(eventType, "rewarded", placement);

    static void OnInterstitialShowEvent(AdsEventType eventType, string placement) => OnAdsStage(eventType, "interstitial", placement);

    /// <summary>
    /// One stage can stand for several events: ShowStart sends both "success" for availability and
    /// "start" for the show. RequestedToShow falls to the empty case and sends none, though the log
    /// note below is still written.
    /// </summary>
    static void OnAdsStage(AdsEventType stage, string type, string placement)
    {
        (string Message, string Result)[] events = stage switch
        {
            AdsEventType.NotReadyToShow => [("video_ads_available", "not_available")],
            AdsEventType.ShowStart => [("video_ads_available", "success"), ("video_ads_started", "start")],
            AdsEventType.ShowCanceled => [("video_ads_watch", "canceled")],
            AdsEventType.ShownSuccessfuly => [("video_ads_watch", "watched")],
            AdsEventType.Clicked => [("video_ads_watch", "clicked")],
            _ => [],
        };
        foreach (var (message, result) in events) SendAdsShowEvent(message, type, placement, result);
        LogSent();
    }

    /// <summary>
    /// The connection is checked anew for each event, as 1 or 0, so it describes the moment of
    /// sending.
    /// </summary>
    static void SendAdsShowEvent(string message, string type, string placement, string result) => Sdk.ReportEvent(message, new()
    {
        ["ad_type"] = type,
        ["placement"] = placement,
        ["result"] = result,
        ["connection"] = OutsideServices.Current.InternetIsReachable() ? 1 : 0,
    });

    static void OnPurchaseComplete(Product product, string source)
    {
        // The invariant culture keeps the decimal point: 4.99 is sent as "4.99" even where the
        // device's language writes a comma. The purchase source goes out as inapp_type.
        Sdk.ReportEvent("payment_succeed", new JsonObject
        {
            ["inapp_id"] = product.id,
            ["currency"] = product.currency,
            ["price"] = product.price.ToString(CultureInfo.InvariantCulture),
            ["inapp_type"] = source,
        });
        // Revenue is a separate report from the event above and takes the price as a number, not
        // as text.
        Sdk.ReportRevenue(product.price, product.currency, product.id, quantity: 1);
        LogSent();
    }

    static void LogSent() => DebugSystem.Log("Event sended to AppMetrica");
}
