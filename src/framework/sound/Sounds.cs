namespace Ostrel.Audio;

/// <summary>The everyday use of <see cref="SoundSystem"/>.</summary>
public static class Sounds
{
    public static void Play(this Sound sound) => SoundSystem.Instance.PlaySound(sound);
}
