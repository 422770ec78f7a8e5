namespace Velmora.Desktop.Audio;

/// <summary>
/// Opens the sound card on a worker while the game is being set up, which takes about as long. Where there is no card, the
/// game plays silently.
/// </summary>
sealed class OpeningSpeakers : IAudioOutput, IDisposable
{
    readonly Task<RaylibSoundDevice?> _opening = Task.Run(RaylibSoundDevice.Open);
    IAudioOutput? _output;

    /// <summary>
    /// Waits for the card. Call it before the first frame, and before the window opens: both set up the library's log, which
    /// tells whether the window stands.
    /// </summary>
    public void Await() => _output ??= _opening.GetAwaiter().GetResult() is { } device ? new Speakers(device) : new SilentAudioOutput();

    public void PlayOnce(AudioClip clip, float volume, float pitch) => Output.PlayOnce(clip, volume, pitch);

    public IAudioTrack StartTrack(AudioClip clip, float volume, bool looping) => Output.StartTrack(clip, volume, looping);

    public void Dispose()
    {
        if (_opening.IsCompletedSuccessfully) _opening.Result?.Dispose();
    }

    IAudioOutput Output
    {
        get
        {
            Await();
            return _output!;
        }
    }
}
