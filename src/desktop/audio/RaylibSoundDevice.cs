using System.Runtime.InteropServices;
using Raylib_cs;
using RaylibMusic = Raylib_cs.Music;
using RaylibSound = Raylib_cs.Sound;

namespace Velmora.Desktop.Audio;

/// <summary>Streams are fed from a timer's thread, so that music plays on through a slow frame.</summary>
sealed class RaylibSoundDevice : ISoundDevice, IDisposable
{
    const int StreamBufferFrames = 8192;
    const int FeedMilliseconds = 60;

    // Also the lock around every call on a stream.
    readonly List<Track> _tracks = [];
    readonly Timer _feeder;

    RaylibSoundDevice() => _feeder = new Timer(_ => Feed(), null, 0, FeedMilliseconds);

    /// <summary>Null on a machine without sound.</summary>
    public static RaylibSoundDevice? Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        SilenceAlsaErrors();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return new RaylibSoundDevice();
    }

    public IVoice? Load(string file) => Raylib.LoadSound(file) is var sound && Raylib.IsSoundValid(sound) ? new Voice(sound, sound) : null;

    public IAudioTrack? Stream(string file, float volume, bool looping)
    {
        var music = Raylib.LoadMusicStream(file);
        if (!Raylib.IsMusicValid(music)) return null;
        music.Looping = looping;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);

        var track = new Track(music, _tracks);
        lock (_tracks) _tracks.Add(track);
        return track;
    }

    public void Dispose()
    {
        _feeder.Dispose();
        foreach (var track in _tracks.ToArray()) track.Dispose();
        Raylib.CloseAudioDevice();
    }

    // Without a sound card the library prints dozens of lines about every device that it tries.
    static unsafe void SilenceAlsaErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    void Feed()
    {
        lock (_tracks) _tracks.ForEach(static track => track.Feed());
    }

    sealed class Voice(RaylibSound samples, RaylibSound sound) : IVoice
    {
        public bool IsPlaying => Raylib.IsSoundPlaying(sound);

        public void Play(float volume, float pitch)
        {
            Raylib.SetSoundVolume(sound, volume);
            Raylib.SetSoundPitch(sound, pitch);
            Raylib.PlaySound(sound);
        }

        public IVoice Twin() => new Voice(samples, Raylib.LoadSoundAlias(samples));
    }

    sealed class Track(RaylibMusic music, List<Track> playing) : IAudioTrack
    {
        bool _paused;

        public bool HasEnded => !_paused && !Raylib.IsMusicStreamPlaying(music);

        public void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);

        public void SetPaused(bool value)
        {
            lock (playing)
            {
                _paused = value;
                if (_paused) Raylib.PauseMusicStream(music);
                else Raylib.ResumeMusicStream(music);
            }
        }

        public void Rewind()
        {
            lock (playing) Raylib.SeekMusicStream(music, 0);
        }

        public void Feed()
        {
            if (Raylib.IsMusicStreamPlaying(music)) Raylib.UpdateMusicStream(music);
        }

        public void Dispose()
        {
            lock (playing)
            {
                if (playing.Remove(this)) Raylib.UnloadMusicStream(music);
            }
        }
    }
}
