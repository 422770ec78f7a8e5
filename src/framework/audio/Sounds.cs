namespace Ostrel.Audio;

/// <summary>The everyday use of <see cref="SoundSystem"/>.</summary>
public static class Sounds
{
    public static void Play(this Sound sound) => SoundSystem.Instance.PlaySound(sound);

    /// <summary>For an effect that must be heard, however many others are ahead of it.</summary>
    public static void PlayUnscaled(this Sound sound) => SoundSystem.Instance.PlaySoundUnscaled(sound);
}
