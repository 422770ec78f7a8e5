namespace Velmora.Engine.Audio;

/// <summary>Plays nothing and remembers what it was asked to play: for headless runs and machines without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    const int RememberedEffects = 256;

    readonly Queue<Effect> _effects = [];
    readonly List<Track> _tracks = [];

    /// <summary>The latest effects, oldest first.</summary>
    public IReadOnlyCollection<Effect> Effects => _effects;

    /// <summary>The tracks that have been started and not yet stopped.</summary>
    public IReadOnlyList<Track> Tracks => _tracks;

    public void PlayOnce(AudioClip clip, float volume, float pitch)
    {
        if (_effects.Count == RememberedEffects) _effects.Dequeue();
        _effects.Enqueue(new Effect(clip, volume, pitch));
    }

    public IAudioTrack StartTrack(AudioClip clip, float volume, bool looping)
    {
        _tracks.Add(new Track(this, clip, volume, looping));
        return _tracks[^1];
    }

    public readonly record struct Effect(AudioClip Clip, float Volume, float Pitch);

    public sealed class Track(SilentAudioOutput output, AudioClip clip, float volume, bool looping) : IAudioTrack
    {
        public AudioClip Clip => clip;

        public bool Loop => looping;

        public float Volume { get; private set; } = volume;

        public bool Paused { get; private set; }

        public int Rewinds { get; private set; }

        public bool HasEnded => false;

        public void SetVolume(float volume) => Volume = volume;

        public void SetPaused(bool paused) => Paused = paused;

        public void Rewind() => Rewinds++;

        public void Dispose() => output._tracks.Remove(this);
    }
}
