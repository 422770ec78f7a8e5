namespace Velmora.Configuration.Remote;

/// <summary>Typed reads that give the default when a key is absent.</summary>
public interface IRemoteValues
{
    int GetInt(string key, int defaultValue);

    string GetString(string key, string defaultValue);

    bool GetBool(string key, bool defaultValue);

    float GetFloat(string key, float defaultValue);
}

public interface IRemoteConfigProvider : IRemoteValues
{
    /// <param name="onCompleteInitialize">Told whether values from the service are in use, and not only defaults.</param>
    void Initialize(Action<bool>? onCompleteInitialize);
}

public enum ConfigOrigin { Default, Cached, Remote }

/// <summary>What a service may choose its values by. The game tells it nothing, about the player or about itself.</summary>
public readonly record struct UserAttributes;

/// <inheritdoc cref="UserAttributes"/>
public readonly record struct AppAttributes;

/// <summary>A remote-configuration SDK.</summary>
public interface IRemoteConfigService : IRemoteValues
{
    event Action<ConfigOrigin>? FetchCompleted;

    void Fetch(UserAttributes user, AppAttributes app);
}
