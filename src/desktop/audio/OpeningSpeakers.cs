namespace Velmora.Desktop.Audio;

/// <summary>
/// Opens the sound card on a worker once the window stands, while the game starts, which takes about as long. Where there is no
/// card, the game plays silently. The first sound waits for the card.
/// </summary>
sealed class OpeningSpeakers : IAudioOutput, IDisposable
{
    readonly TaskCompletionSource<Task<RaylibSoundDevice?>> _opening = new(TaskCreationOptions.RunContinuationsAsynchronously);
    IAudioOutput? _output;

    /// <summary>
    /// Call it once the window has opened, and not before: both set up the library's log, which tells while the window opens
    /// whether it stands.
    /// </summary>
    public void Open() => _opening.TrySetResult(Task.Run(RaylibSoundDevice.Open));

    public void PlayOnce(AudioClip clip, float volume, float pitch) => Output.PlayOnce(clip, volume, pitch);

    public IAudioTrack StartTrack(AudioClip clip, float volume, bool looping) => Output.StartTrack(clip, volume, looping);

    public void Dispose()
    {
        if (_opening.Task is { IsCompleted: true, Result: { IsCompletedSuccessfully: true } device }) device.Result?.Dispose();
    }

    IAudioOutput Output => _output ??= _opening.Task.Result.GetAwaiter().GetResult() is { } device ? new Speakers(device) : new SilentAudioOutput();
}
