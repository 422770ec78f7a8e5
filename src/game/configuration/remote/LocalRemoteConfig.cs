/*
 * Serves remote settings out of a local JSON file. Fetch puts the read off to the next frame,
 * swaps in the object it got and only then raises FetchCompleted, so listeners already see the new
 * values. The typed getters share one generic lookup in that object and fall back to the caller's
 * default, as they do for each key before the first fetch.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Configuration.Remote;

/// <summary>Fetches from a file that holds one flat JSON object. A value of the wrong type counts as absent.</summary>
public sealed class LocalRemoteConfig(string path) : IRemoteConfigService
{
    /// <summary>Far beyond a few dozen settings; anything larger is no configuration.</summary>
    public const long LargestFile = 1 << 20;

    JsonObject _values = [];

    public event Action<ConfigOrigin>? FetchCompleted;

    public void Fetch(UserAttributes user, AppAttributes app) => Later.NextFrame(() =>
    {
        var fetched = Read();
        // A failed fetch also drops the values of an earlier one, so the getters agree with the
        // Default origin reported next.
        _values = fetched ?? [];
        FetchCompleted?.Invoke(fetched == null ? ConfigOrigin.Default : ConfigOrigin.Remote);
    });

    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue) => Get(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    /// <summary>
    /// A JSON null or an object fails the pattern, and 1.5 asked for as an int fails TryGetValue;
    /// both give the default.
    /// </summary>
    T Get<T>(string key, T defaultValue) => _values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : defaultValue;

    JsonObject? Read()
    {
        try
        {
            if (!SafeFile.Exists(path)) return null;
            // With duplicates refused, a repeated key fails the entire file instead of letting one
            // of its values win unnoticed.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(SafeFile.ReadAll(path, LargestFile), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It must hold one object.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"[LocalRemoteConfig] - {Path.GetFileName(path)} cannot be read, so the default values are used: {error.Message}");
            return null;
        }
    }
}
