/*
 * Asks the sound system to loop the track set in the scene; if that track is already current, the
 * request changes nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Audio;

/// <summary>Starts a looping music on its first frame.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class EnableMusic : Component
{
    public Music music;

    protected override void OnStart() => SoundSystem.Instance.PlayMusic(music, loop: true);
}
