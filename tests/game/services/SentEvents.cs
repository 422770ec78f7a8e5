using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Tests.Game.Services;

/// <summary>Reads the analytics file from the point at which it was made.</summary>
public sealed class SentEvents
{
    readonly string _path = OutsideServices.Current.Analytics.FilePath;
    int _read;

    public SentEvents() => Take();

    /// <summary>The events since the last call, each as: name {key:1 text:'a' map:{…}}.</summary>
    public string[] Take()
    {
        var lines = File.ReadAllLines(_path)[_read..];
        _read += lines.Length;
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(sent => $"{sent["name"]} {Brief(sent["parameters"]!)}")];
    }

    static string Brief(JsonNode value) => value switch
    {
        JsonObject map => "{" + string.Join(" ", map.Select(entry => $"{entry.Key}:{Brief(entry.Value!)}")) + "}",
        _ => value.AsValue().TryGetValue(out string? text) ? $"'{text}'" : value.ToString(),
    };
}
