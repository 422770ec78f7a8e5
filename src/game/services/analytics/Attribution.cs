namespace Velmora.Services.Analytics;

/// <summary>An install-attribution SDK.</summary>
public interface IAttribution
{
    /// <summary>Seconds.</summary>
    int MinTimeBetweenSessions { set; }

    void Initialize(string devKey, string appId);

    void Start();
}

/// <summary>Notes the start among the analytics events, without the key or the identifier.</summary>
public sealed class LocalAttribution(IAnalytics journal) : IAttribution
{
    bool _initialized;

    public int MinTimeBetweenSessions { private get; set; }

    public void Initialize(string devKey, string appId) => _initialized = true;

    public void Start()
    {
        if (_initialized) journal.ReportEvent("attribution_start", new() { ["min_time_between_sessions"] = MinTimeBetweenSessions });
    }
}
