namespace Velmora.Desktop.Audio;

/// <summary>The sound card, as far as <see cref="Speakers"/> needs it. A file that cannot be played gives null.</summary>
public interface ISoundDevice
{
    IVoice? Load(string file);

    /// <summary>Starts to play a long file without loading all of it.</summary>
    IAudioTrack? Stream(string file, float volume, bool looping);
}

/// <summary>Plays one effect, once at a time.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    /// <summary>From the start, even if it is still playing.</summary>
    void Play(float volume, float pitch);

    /// <summary>A further voice for the same samples.</summary>
    IVoice Twin();
}
