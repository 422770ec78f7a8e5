/*
 * Tests Speakers against a device that makes no sound and records what it is asked to play. Device
 * hands out a Voice per file, each Voice adds its plays to the device's list, and music goes to a
 * silent output whose tracks can be inspected. One test drives the sound system over frames, the
 * other calls Speakers directly to reach the limit of voices.
 */
using Velmora.Desktop.Audio;
using Velmora.Tests.Framework;

namespace Velmora.Tests.Desktop;

public class SpeakersTests
{
    sealed class Device : ISoundDevice
    {
        public List<(Voice Voice, float Volume, float Pitch)> Played { get; } = [];

        public SilentAudioOutput Streams { get; } = new();

        /// <summary>
        /// Null stands for a file that cannot be played, which the second test expects to see
        /// reported.
        /// </summary>
        public IVoice? Load(string file) => File.Exists(file) ? new Voice(this, Path.GetFileName(file)) : null;

        public IAudioTrack Stream(string file, float volume, bool loop) => Streams.StartTrack(new AudioClip("", file), volume, loop);
    }

    sealed class Voice(Device device, string file) : IVoice
    {
        public string File => file;

        public bool IsPlaying { get; set; }

        public void Play(float volume, float pitch)
        {
            // Nothing in this class sets it back to false, so a voice counts as busy from its
            // first play on.
            IsPlaying = true;
            device.Played.Add((this, volume, pitch));
        }

        public IVoice Twin() => new Voice(device, file);
    }

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the list of plays
    /// starts empty.
    /// </summary>
    readonly Device _device = new();

    [Fact]
    public void The_device_receives_effects_combo_pitch_both_switches_and_the_fade()
    {
        using var game = new FrameworkRun(audio: new Speakers(_device));
        var sound = SoundSystem.Instance;
        sound.PlayMusic(Music.MainTheme);
        sound.PlayComboSequenceSound(Sound.SuitableCardClick, 12);
        sound.PlaySound(Sound.Defeat);
        game.Step(30);
        sound.SoundOn = false;
        sound.PlaySound(Sound.CardsDealing);
        game.Step(30);

        // The volume filter accepts either way of muting: the effect requested after the switch
        // went off may be missing or be played at 0. The combo step of 12 must arrive as pitch 2.
        Assert.Equal(
            [("suitable-card-click.wav", 2), ("defeat.wav", 1)],
            _device.Played.Where(effect => effect.Volume > 0).Select(effect => (effect.Voice.File, MathF.Round(effect.Pitch, 2))));

        // Switching music off and on must act on the same track, so only one may ever have been
        // started.
        var theme = Assert.Single(_device.Streams.Tracks);
        sound.MusicOn = false;
        Assert.Equal(0, theme.Volume);
        sound.MusicOn = true;
        Assert.Equal(1, theme.Volume);

        sound.FadeOutMusic();
        game.Step(120);
        Assert.InRange(theme.Volume, 0.1f, 0.9f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_effect_overlaps_itself_up_to_a_limit_and_a_missing_one_is_reported_once()
    {
        using var game = new FrameworkRun();
        var speakers = new Speakers(_device);
        var clip = new AudioClip("effects/defeat", Path.Combine(game.Run.Content.Folder, "sound/effects/defeat.wav"));
        // The loop runs once more than the limit. That last play finds no free voice and must take
        // the first one again, while the missing clip, asked for just as often, gives one error.
        for (var i = 0; i <= Speakers.VoicesPerClip; i++)
        {
            speakers.PlayOnce(clip, 1, 1);
            speakers.PlayOnce(new AudioClip("gone", "gone.wav"), 1, 1);
        }

        Assert.Equal(Speakers.VoicesPerClip, _device.Played.DistinctBy(effect => effect.Voice).Count());
        Assert.Same(_device.Played[0].Voice, _device.Played[^1].Voice);
        Assert.Equal(["sound/gone.wav: it cannot be played"], game.Errors);
    }
}
