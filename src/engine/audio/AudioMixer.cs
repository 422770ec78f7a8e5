namespace Velmora.Engine.Audio;

/// <summary>Named groups of audio sources, each with a level in decibels. Every level starts at 0 dB.</summary>
public sealed class AudioMixer(params string[] groups)
{
    public const float SilentDecibels = -80;

    readonly Dictionary<string, float> levels = groups.ToDictionary(group => group, _ => 0f);

    internal event Action? Changed;

    /// <summary>Does nothing for a group that the mixer lacks.</summary>
    public void SetLevel(string group, float decibels)
    {
        if (!levels.ContainsKey(group)) return;
        levels[group] = decibels;
        Changed?.Invoke();
    }

    public bool TryGetLevel(string group, out float decibels) => levels.TryGetValue(group, out decibels);

    /// <summary>The group's level as a linear factor.</summary>
    internal float GainOf(string group) => levels[group] <= SilentDecibels ? 0 : MathF.Pow(10, levels[group] / 20);
}
