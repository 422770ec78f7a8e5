using System.Text.Json.Serialization;

namespace Velmora.Engine.Assets;

/// <summary>
/// A record of designer-tuned values that can have a JSON file of its own. Where another asset holds one,
/// its file gives either the record itself or the path of its file, relative to the referring file.
/// </summary>
public abstract class SettingsAsset
{
    /// <summary>The file it was read from, for messages; empty for a record that was written in place.</summary>
    [JsonIgnore]
    public string SourceFile { get; internal set; } = "";

    [JsonIgnore]
    public string AssetName => Path.GetFileNameWithoutExtension(SourceFile);
}

/// <summary>A content file whose user parses it, read on first use.</summary>
public sealed class TextAsset(string name, Func<string> read)
{
    /// <summary>The file's path, for messages.</summary>
    public string Name => name;

    public string Text => field ??= read();

    /// <summary>Reads the text by the rules of all content files.</summary>
    public T Parse<T>() => ContentJson.Parse<T>(Text, Name);
}
