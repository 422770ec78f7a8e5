namespace Velmora.Engine.Audio;

/// <summary>Plays one track at a time and any number of effects, through one group of a mixer. Silent while inactive.</summary>
public sealed class AudioSource(AudioMixer mixer, string group) : Component
{
    IAudioTrack? _track;
    bool _paused;

    public AudioMixer Mixer => mixer;

    public string Group => group;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>For the effects that start from now on; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    public bool IsPlaying => _track is { HasEnded: false } && !_paused;

    float Gain => Volume * mixer.GainOf(group);

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsActiveAndEnabled && Gain > 0) Run.Current.Audio.PlayOnce(clip, volume * Gain, Pitch);
    }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (IsActiveAndEnabled && Clip != null) _track = Run.Current.Audio.StartTrack(Clip, Gain, Loop);
    }

    public void Stop()
    {
        _track?.Dispose();
        _track = null;
        _paused = false;
    }

    public void SetPaused(bool value) => _track?.SetPaused(_paused = value);

    public void Rewind() => _track?.Rewind();

    protected override void OnEnable() => mixer.Changed += ApplyVolume;

    protected override void OnDisable()
    {
        mixer.Changed -= ApplyVolume;
        Stop();
    }

    protected internal override void OnAway(bool away) => _track?.SetPaused(away || _paused);

    void ApplyVolume() => _track?.SetVolume(Gain);
}
