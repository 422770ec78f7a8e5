/*
 * Reads the stored values once, when constructed, and answers lookups from that dictionary.
 * Changes go through Set or the delete methods to the dictionary first, then Save rewrites the
 * whole file from it. The dictionary holds only int and string values, as the setters and Parse
 * put nothing else in, and Save relies on that.
 */
using System.Buffers;
using System.Text.Json;

namespace Velmora.Engine.Storage;

/// <summary>Small integers and strings by key, kept as one flat JSON object. Every change is saved at once.</summary>
public sealed class Preferences(DataFolder folder)
{
    public const string FileName = "preferences.json";

    readonly DataFolder _folder = folder;
    readonly Dictionary<string, object> _values = folder.TryRead(FileName, FileName, Parse, out var stored) ? stored : [];

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Null when the key is absent or holds a string.</summary>
    public int? FindInt(string key) => _values.GetValueOrDefault(key) as int?;

    /// <summary>Null when the key is absent or holds an integer.</summary>
    public string? FindString(string key) => _values.GetValueOrDefault(key) as string;

    public int GetInt(string key, int defaultValue = 0) => FindInt(key) ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    void Set(string key, object value)
    {
        // Equal only when type and value both match: 5 over a stored 5 writes nothing, while "5"
        // over it replaces the number.
        if (value.Equals(_values.GetValueOrDefault(key))) return;
        _values[key] = value;
        Save();
    }

    void Save()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposed before the buffer is read, as the writer hands over its last bytes only then.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                if (value is int number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        _folder.Write(FileName, buffer.WrittenSpan.ToArray());
    }

    static Dictionary<string, object> Parse(byte[] content)
    {
        using var json = JsonDocument.Parse(new MemoryStream(content));
        // One bad entry fails the whole parse: a repeated key, a true, or a number such as 1.5
        // throws.
        return json.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32());
    }
}
