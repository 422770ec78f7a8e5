namespace Velmora.Engine.Audio;

/// <summary>Named groups of audio sources, each with a level in decibels. Every level starts at 0 dB.</summary>
public sealed class AudioMixer(params string[] groups)
{
    public const float SilentDecibels = -80;

    readonly Dictionary<string, float> _levels = groups.ToDictionary(group => group, _ => 0f);

    internal event Action? Changed;

    /// <summary>Does nothing for a group that the mixer lacks.</summary>
    public void SetLevel(string group, float decibels)
    {
        if (!_levels.ContainsKey(group)) return;
        _levels[group] = decibels;
        Changed?.Invoke();
    }

    public bool TryGetLevel(string group, out float decibels) => _levels.TryGetValue(group, out decibels);

    /// <summary>The group's level as a linear factor.</summary>
    internal float GainOf(string group) => _levels[group] <= SilentDecibels ? 0 : MathF.Pow(10, _levels[group] / 20);
}
