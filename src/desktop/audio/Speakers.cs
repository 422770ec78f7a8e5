namespace Velmora.Desktop.Audio;

/// <summary>Plays the game's sound on a device. An effect can overlap itself a few times; after that its oldest voice is reused.</summary>
public sealed class Speakers(ISoundDevice device) : IAudioOutput
{
    public const int VoicesPerClip = 4;

    // Least recently started first; empty for a clip that cannot be played.
    readonly Dictionary<AudioClip, List<IVoice>> _voicesByClip = [];

    public void PlayOnce(AudioClip clip, float volume, float pitch)
    {
        if (!_voicesByClip.TryGetValue(clip, out var voices))
        {
            _voicesByClip[clip] = voices = device.Load(clip.FilePath) is { } first ? [first] : [];
            if (voices.Count == 0) Report(clip);
        }
        if (voices.Count == 0) return;

        var voice = voices.Find(static voice => !voice.IsPlaying) ?? (voices.Count < VoicesPerClip ? voices[0].Twin() : voices[0]);
        voices.Remove(voice);
        voices.Add(voice);
        voice.Play(volume, pitch);
    }

    public IAudioTrack StartTrack(AudioClip clip, float volume, bool looping)
    {
        if (device.Stream(clip.FilePath, volume, looping) is { } track) return track;
        Report(clip);
        return new SilentAudioOutput().StartTrack(clip, volume, looping);
    }

    static void Report(AudioClip clip) => Log.Error($"sound/{clip.Name}.wav: it cannot be played");
}
