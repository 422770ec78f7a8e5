/*
 * Changes, layers, fades and stops the music on the audio sources of musicSource's node. Both
 * PlayMusic overloads hand a start action to ChangeMusic, which waits for Fade where one is
 * wanted, then stops musicSource and runs the action. These routines overlap across frames and
 * coordinate through _musicChange, which marks the latest request, and _isFade, which admits one
 * fade at a time.
 */
namespace Ostrel.Audio;

public sealed partial class SoundSystem
{
    const float FadeStepSeconds = 0.04f;

    Music _playingMusic;
    bool _isFade;

    // Counts the changes of music, so that a fade and the change waiting for it give way to a newer one.
    int _musicChange;

    /// <summary>Fades out what is playing first. Does nothing when this music is already the current one.</summary>
    public void PlayMusic(Music music, bool loop = true)
    {
        if (music == _playingMusic) return;
        StartRoutine(ChangeMusic(music, fadePrevious: true, () =>
        {
            if (music == Music.None) DebugSystem.Log("[SoundSystem] - Не установлена музыка! Воспроизведение остановлено.");
            else StartTrack(musicSource, music, loop);
        }));
    }

    /// <summary>Two tracks layered over each other.</summary>
    public void PlayMusic(Music music, Music anotherMusic, bool loop, bool fadePrevious)
    {
        if (music == anotherMusic || music == _playingMusic) return;
        var second = GetAllAudioSources().ElementAtOrDefault(1)
            ?? musicSource.Node.Add(new AudioSource(musicSource.Mixer, musicSource.Group));
        // Fade measures from musicSource's volume whichever source it fades, so the second layer
        // is given the same one.
        second.Volume = musicSource.Volume;
        StartRoutine(ChangeMusic(music, fadePrevious, () =>
        {
            StartTrack(musicSource, music, loop);
            StartTrack(second, anotherMusic, loop);
        }));
    }

    public void FadeOutMusic() => StartRoutine(Fade(musicSource));

    public void FadeOutMusic(Music music)
    {
        if (settings.GetMusicElement(music) is not { } row) return;
        if (GetAllAudioSources().Find(source => source.Clip == row.musicClip) is { } playing) StartRoutine(Fade(playing));
    }

    public void StopMusic() => musicSource.Stop();

    public void StopMusic(AudioSource? source) => source?.Stop();

    public void PauseMusic(bool isPaused) => musicSource.SetPaused(isPaused);

    public List<AudioSource> GetAllAudioSources() => [.. musicSource.Node.Components.OfType<AudioSource>()];

#pragma warning disable IDE0060 // All music plays on one source; the parameter keeps the documented signature.
    public AudioSource SourceFromMusic(Music music) => musicSource;
#pragma warning restore IDE0060

    IEnumerable<Wait> ChangeMusic(Music music, bool fadePrevious, Action start)
    {
        // Recorded before the wait, so that a repeated request during the fade already counts as
        // current and is ignored.
        _playingMusic = music;
        var change = ++_musicChange;
        if (fadePrevious && musicSource.IsPlaying) yield return StartRoutine(Fade(musicSource));
        // If this change took number 4 and another took 5 during the fade, this one ends here
        // without starting its track.
        if (change != _musicChange) yield break;
        // A fade that finds another one running returns at once without stopping the source, so it
        // is stopped here.
        musicSource.Stop();
        start();
    }

    void StartTrack(AudioSource source, Music music, bool loop)
    {
        source.Clip = settings.GetMusicElement(music)?.musicClip;
        source.Loop = loop;
        source.Play();
    }

    /// <summary>Each step counts as one frame but waits longer, so above 25 frames a second the fade outlasts its nominal length.</summary>
    IEnumerable<Wait> Fade(AudioSource source)
    {
        if (_isFade) yield break;
        _isFade = true;
        var change = _musicChange;
        var start = musicSource.Volume;
        for (var progress = 0f; progress <= 1 && change == _musicChange;)
        {
            progress += Clock.RealDelta / settings.musicFadeOutLength;
            // From a start of 1 with a multiplier of 0.2, half progress gives 0.6; the cap keeps
            // the last step from going below 0.2.
            source.Volume = float.Lerp(start, start * settings.minFadeVolumeMultiplier, Math.Min(progress, 1));
            yield return Wait.RealSeconds(FadeStepSeconds);
        }
        source.Volume = start;
        _isFade = false;
        // After a newer change, its track may already be playing on this source and must not be
        // cut off.
        if (change == _musicChange) source.Stop();
    }
}
