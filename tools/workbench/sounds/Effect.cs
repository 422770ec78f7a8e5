using System.Text.Json;
using Velmora.Workbench.Sounds.Synthesis;

namespace Velmora.Workbench.Sounds;

/// <summary>How loud an effect is made: the RMS level of its loudest tenth of a second, in dBFS.</summary>
public enum Loudness
{
    /// <summary>Heard on nearly every move, or many times in a row.</summary>
    Frequent = -24,
    Soft = -21,
    Clear = -17,
    Fanfare = -15,
}

/// <summary>The recipe of one effect. <paramref name="Name"/> is its member of the game's <c>Sound</c> enumeration.</summary>
public sealed record Effect(string Name, Loudness Loudness, Signal Dry)
{
    /// <summary>The path under the sound folder, without the extension.</summary>
    public string Clip => "effects/" + JsonNamingPolicy.KebabCaseLower.ConvertName(Name);
}
