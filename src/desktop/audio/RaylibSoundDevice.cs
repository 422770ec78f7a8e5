using System.Runtime.InteropServices;
using Raylib_cs;
using RaylibMusic = Raylib_cs.Music;
using RaylibSound = Raylib_cs.Sound;

namespace Velmora.Desktop.Audio;

/// <summary>
/// Streams are fed from a timer's thread, so that music plays on through a slow frame. Effects are read by .NET and handed over
/// as bytes, and so is music on Windows: there the library would open a path in the ANSI code page, which cannot name every folder.
/// </summary>
sealed unsafe class RaylibSoundDevice : ISoundDevice, IDisposable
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

    public IVoice? Load(string file)
    {
        if (ReadOrNull(file) is not { } bytes) return null;
        var wave = Raylib.LoadWaveFromMemory(Path.GetExtension(file), bytes);
        try
        {
            return Raylib.LoadSoundFromWave(wave) is var sound && Raylib.IsSoundValid(sound) ? new Voice(sound, sound) : null;
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    public IAudioTrack? Stream(string file, float volume, bool looping)
    {
        var (music, data) = OperatingSystem.IsWindows() ? LoadIntoMemory(file) : (Raylib.LoadMusicStream(file), 0);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free((void*)data);
            return null;
        }
        music.Looping = looping;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);

        var track = new Track(music, data, _tracks);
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
    static void SilenceAlsaErrors()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    // Elsewhere the library opens paths as UTF-8 and reads the file as it plays. On Windows the stream decodes from bytes for as
    // long as it plays, so they are kept outside the managed heap until it is unloaded: the music's megabytes, for the whole game.
    static (RaylibMusic Music, nint Data) LoadIntoMemory(string file)
    {
        if (ReadOrNull(file) is not { } bytes) return (default, 0);
        var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        using var extension = new Utf8Buffer(Path.GetExtension(file));
        return (Raylib.LoadMusicStreamFromMemory(extension.AsPointer(), data, bytes.Length), (nint)data);
    }

    static byte[]? ReadOrNull(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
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

    /// <param name="data">The bytes that the stream decodes from, if the game keeps them.</param>
    sealed class Track(RaylibMusic music, nint data, List<Track> playing) : IAudioTrack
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
                if (!playing.Remove(this)) return;
                Raylib.UnloadMusicStream(music);
                NativeMemory.Free((void*)data);
            }
        }
    }
}
