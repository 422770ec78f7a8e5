namespace Velmora.Configuration.Remote;

/// <summary>The few settings that can be overridden without a new build. Each is null where the local setting holds.</summary>
public sealed class RemoteConfigController(IRemoteConfigService service) : Singleton<RemoteConfigController>
{
    /// <summary>Values from the service are in use.</summary>
    public bool Initialized { get; set; }

    public IRemoteConfigProvider Provider { get; set; } = new ServiceRemoteConfigProvider(service);

    /// <summary>How long the game must have run before the rating prompt may appear.</summary>
    public int? RatingPanelSeconds => Provider.GetInt("ratingPanelSeconds", -1) is not -1 and var seconds ? seconds : null;

    public override void Initialize() => Provider.Initialize(ApplyRemoteSettings);

    public void ApplyRemoteSettings(bool useRemoteConfig) => Initialized = useRemoteConfig;

    /// <summary>How many cards a map level draws before a useful one is forced.</summary>
    public int? CardsToUseful(int levelIndex) => CardsToUseful($"level{levelIndex + 1}");

    /// <summary>The same for a challenge level, by its indexes from 0.</summary>
    public int? CardsToUseful(int challenge, int chapter, int level) =>
        CardsToUseful($"challengeLevel{challenge + 1}-{chapter + 1}-{level + 1}");

    int? CardsToUseful(string level) => Initialized && Provider.GetInt("useful_" + level, 0) is not 0 and var count ? count : null;
}
