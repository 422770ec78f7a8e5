namespace Ostrel.Audio;

/// <summary>Mixer levels as volumes from 0 to 1, linear in decibels: 0 is -80 dB, 0.5 is -40 dB and 1 is 0 dB.</summary>
public static class AudioExtensions
{
    public static void SetVolume(this AudioMixer mixer, string exposedName, float value) =>
        mixer.SetLevel(exposedName, float.Lerp(AudioMixer.SilentDecibels, 0, Math.Clamp(value, 0, 1)));

    public static float GetVolume(this AudioMixer mixer, string exposedName) =>
        mixer.TryGetLevel(exposedName, out var decibels) ? Math.Clamp(1 - decibels / AudioMixer.SilentDecibels, 0, 1) : 0;
}
