namespace Ostrel.Audio;

/// <summary>Starts a looping music on its first frame.</summary>
public sealed class EnableMusic : Component
{
    public Music music;

    protected override void OnStart() => SoundSystem.Instance.PlayMusic(music, loop: true);
}
