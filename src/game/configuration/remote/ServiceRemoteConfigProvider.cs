/*
 * Passes reads straight on to the config service and turns its fetch event into a yes-or-no
 * callback. Initialize keeps the callback and subscribes before it fetches, so that a completion
 * cannot be missed.
 */
namespace Velmora.Configuration.Remote;

public sealed class ServiceRemoteConfigProvider(IRemoteConfigService service) : IRemoteConfigProvider
{
    Action<bool>? _onCompleteInitialize;

    public void Initialize(Action<bool>? onCompleteInitialize)
    {
        _onCompleteInitialize = onCompleteInitialize;
        service.FetchCompleted += ApplyRemoteSettings;
        service.Fetch(new UserAttributes(), new AppAttributes());
    }

    public int GetInt(string key, int defaultValue) => service.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue) => service.GetString(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => service.GetBool(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => service.GetFloat(key, defaultValue);

    /// <summary>
    /// False only for the Default origin, which tells the receiver to keep its local settings.
    /// </summary>
    void ApplyRemoteSettings(ConfigOrigin origin) => _onCompleteInitialize?.Invoke(origin != ConfigOrigin.Default);
}
