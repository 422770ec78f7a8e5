namespace Velmora.Engine.Audio;

/// <summary>The host's speakers. Volumes are linear, from 0 to 1; pitch 1 is as recorded.</summary>
public interface IAudioOutput
{
    /// <summary>Plays an effect to its end, over whatever is already playing, the same clip included.</summary>
    void PlayOnce(AudioClip clip, float volume, float pitch);

    /// <summary>Starts a track that stays under control until it is disposed.</summary>
    IAudioTrack StartTrack(AudioClip clip, float volume, bool looping);
}

public interface IAudioTrack : IDisposable
{
    /// <summary>True once a track that does not loop has played to its end.</summary>
    bool HasEnded { get; }

    void SetVolume(float volume);

    void SetPaused(bool paused);

    void Rewind();
}
