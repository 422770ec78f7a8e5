using System.Net.NetworkInformation;
using Velmora.Configuration.Remote;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;
using Velmora.Services.Login;
using Velmora.Services.Purchases;

namespace Velmora.Services;

/// <summary>
/// The run's implementation of each outside service. All are local: no real ad is shown, no money moves and nothing leaves
/// the machine. The game's providers know only the interfaces; the stand-in dialogs and the tests use the classes.
/// </summary>
public sealed class OutsideServices
{
    static readonly RunLocal<OutsideServices> Local = new(() => new OutsideServices());

    OutsideServices() => Attribution = new LocalAttribution(Analytics);

    public static OutsideServices Current => Local.Value;

    public LocalAdNetwork Ads { get; } = new();

    public LocalStore Store { get; } = new();

    public LocalSocialLogin Login { get; } = new();

    public LocalAnalytics Analytics { get; } = new(InDataFolder("analytics.jsonl"));

    public LocalAttribution Attribution { get; }

    public LocalCrashReporting CrashReporting { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; } = new(InDataFolder("remote-config.json"));

    /// <summary>Asks the operating system whether a network is up; it sends nothing.</summary>
    public Func<bool> InternetIsReachable { get; set; } = NetworkIsUp;

    static string InDataFolder(string file) => Path.Combine(PersistentDataPath.Value, file);

    static bool NetworkIsUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
