namespace Ostrel.Audio;

/// <summary>Effects, music and the player's two switches. Effects take turns, so that a burst of moves does not pile up.</summary>
public sealed partial class SoundSystem : Singleton<SoundSystem>, IUpdatable
{
    public const string EffectsGroup = "VolumeFX";
    public const string MusicGroup = "VolumeMusic";

    const string SoundKey = "SoundOn";
    const string MusicKey = "MusicOn";
    const float Semitone = 1.05946f;

    // Keeps rounding from costing a turn one frame more, or dropping an effect that is just in time.
    const float Tolerance = 1e-4f;

    public required SoundSettings settings;
    public required AudioSource FXSource;
    public required AudioSource ComboSequenceFxSource;
    public required AudioSource musicSource;

    readonly Queue<SoundWithTime> _soundsQueue = [];
    float _timer;

    public bool SoundOn
    {
        get;
        set
        {
            field = value;
            FXSource.Mixer.SetVolume(EffectsGroup, value ? 1 : 0);
            ComboSequenceFxSource.Mixer.SetVolume(EffectsGroup, value ? 1 : 0);
            Run.Current.Preferences.SetInt(SoundKey, value ? 1 : 0);
        }
    }

    public bool MusicOn
    {
        get;
        set
        {
            if (field != value) musicSource.Rewind();
            field = value;
            musicSource.Mixer.SetVolume(MusicGroup, value ? 1 : 0);
            Run.Current.Preferences.SetInt(MusicKey, value ? 1 : 0);
        }
    }

    public override void Initialize()
    {
        MusicOn = Run.Current.Preferences.GetInt(MusicKey, 1) == 1;
        SoundOn = Run.Current.Preferences.GetInt(SoundKey, 1) == 1;
    }

    /// <summary>Queues an effect, which is dropped if its turn comes too late.</summary>
    public void PlaySound(Sound sound) => Enqueue(sound, unscaled: false);

    /// <summary>Queues an effect that plays however long it has to wait.</summary>
    public void PlaySoundUnscaled(Sound sound) => Enqueue(sound, unscaled: true);

    /// <summary>Plays at once, past the queue.</summary>
    public void PlayComboSequenceSound(Sound type, int semitoneCount)
    {
        if (!SoundOn) return;
        ComboSequenceFxSource.Pitch = MathF.Pow(Semitone, semitoneCount);
        Play(type, ComboSequenceFxSource);
    }

    bool IUpdatable.IsIdle => _soundsQueue.Count == 0;

    void IUpdatable.Update()
    {
        if (_soundsQueue.Count == 0) return;
        _timer += Clock.RealDelta;
        if (_timer < settings.minFXLatency - Tolerance) return;

        _timer = 0;
        var workingSound = _soundsQueue.Dequeue();
        if (workingSound.Unscaled || Clock.RealTime - workingSound.Time <= settings.maxFXLatency + Tolerance)
        {
            Play(workingSound.Sound, FXSource);
        }
    }

    void Enqueue(Sound sound, bool unscaled)
    {
        if (SoundOn) _soundsQueue.Enqueue(new SoundWithTime(sound, Clock.RealTime, unscaled));
    }

    void Play(Sound sound, AudioSource source)
    {
        if (settings.GetSoundElement(sound) is { clips.Length: > 0 } row) source.PlayOneShot(Dice.Decoration.Pick(row.clips), row.volume);
    }

    readonly record struct SoundWithTime(Sound Sound, double Time, bool Unscaled);
}
