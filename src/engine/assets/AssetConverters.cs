/*
 * Turns names, paths and records written in place into assets while the serializer reads a content
 * file. The base class wraps each converter's own Read and rethrows faults as a JsonException
 * without a path, which the serializer then fills in with the referring field. ContentJson.Parse
 * finally adds the file's name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Engine.Assets;

/// <summary>Content is only ever read. A fault in what a field refers to is reported as a fault of that field.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return Read(ref reader, options);
        }
        catch (ContentException exception)
        {
            // Parse catches only JsonException, so a ContentException let through would lose the
            // field that made the reference.
            throw new JsonException(exception.Message);
        }
        catch (JsonException exception) when (exception.Path != null)
        {
            // From a record written in place, whose path starts at that record.
            throw new JsonException($"{exception.Path.TrimStart('$', '.')}: {exception.Message}");
        }
    }

    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();

    protected abstract T Read(ref Utf8JsonReader reader, JsonSerializerOptions options);
}

/// <summary>An asset that a content file gives by name or path.</summary>
public class NamedAssetConverter<T>(Func<string, T> find) : ContentConverter<T>
{
    protected override T Read(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? find(reader.GetString()!)
            : throw new JsonException($"The name of a {typeof(T).Name} is expected.");
}

sealed class SettingsConverter<T> : ContentConverter<T> where T : SettingsAsset
{
    /// <summary>
    /// A string is loaded as a path, anything else is read in place. The converter must stay out of
    /// the options, or Deserialize would come back here without end.
    /// </summary>
    public static T ReadAsset(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String
            ? (T)ContentLibrary.Current.LoadReferenced(typeof(T), reader.GetString()!)
            : JsonSerializer.Deserialize<T>(ref reader, options) ?? throw new JsonException($"A {typeof(T).Name} or its path is expected.");

    protected override T Read(ref Utf8JsonReader reader, JsonSerializerOptions options) => ReadAsset(ref reader, options);
}

sealed class SettingsListConverter<T> : ContentConverter<List<T>> where T : SettingsAsset
{
    protected override List<T> Read(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A list is expected.");
        // ReadAsset leaves the reader on the element's last token, so the next Read reaches the
        // following element or the list's end. A null element throws.
        var assets = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) assets.Add(SettingsConverter<T>.ReadAsset(ref reader, options));
        return assets;
    }
}
