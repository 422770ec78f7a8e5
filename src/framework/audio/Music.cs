namespace Ostrel.Audio;

/// <summary>The music tracks, valued like <see cref="Sound"/>.</summary>
public enum Music
{
    None = 0,
    MainTheme = 1305605664,
}
