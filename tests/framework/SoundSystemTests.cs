/*
 * Drives SoundSystem frame by frame and reads the result from the run's speakers: which effects
 * have played, and which tracks are playing at what volume. Requests go in through the Play
 * methods and the switches, and take effect as game.Step advances time.
 */
namespace Velmora.Tests.Framework;

public class SoundSystemTests
{
    [Fact]
    public void QueuedEffectsTakeTurnsAndOnlyTimedOnesExpire()
    {
        using var game = new FrameworkRun();
        var sound = SoundSystem.Instance;
        for (var i = 0; i < 6; i++) sound.PlaySound(Sound.CardsDealing);
        sound.PlaySoundUnscaled(Sound.Defeat);

        var playedByTurn = Enumerable.Range(0, 7).Select(_ =>
        {
            game.Step(6);
            return game.Speakers.Effects.Count;
        });

        // Five of the six card sounds play, one a turn; the sixth turn adds nothing, and the
        // unscaled sound still plays on the seventh. The query is lazy and steps the game as it
        // runs, so ToList must enumerate it exactly once.
        Assert.Equal([1, 2, 3, 4, 5, 5, 6], playedByTurn.ToList());
    }

    [Fact]
    public void TheSwitchesSilenceTheirOwnKindAndAreKept()
    {
        using var game = new FrameworkRun();
        var sound = SoundSystem.Instance;
        sound.PlayMusic(Music.MainTheme);
        sound.PlayComboSequenceSound(Sound.SuitableCardClick, 12);
        sound.SoundOn = false;
        sound.PlayComboSequenceSound(Sound.SuitableCardClick, 1);
        sound.PlaySound(Sound.Defeat);
        game.Step(30);
        Assert.Equal(2, Assert.Single(game.Speakers.Effects).Pitch, 0.001);
        Assert.True(game.Speakers.Tracks is [{ Volume: 1, Loop: true }]);

        sound.MusicOn = false;
        // Switching music off keeps the track but mutes and rewinds it.
        Assert.True(game.Speakers.Tracks is [{ Volume: 0, Rewinds: 1 }]);
        game.Restart();
        Assert.True(SoundSystem.Instance is { SoundOn: false, MusicOn: false });
    }

    [Theory, InlineData(false), InlineData(true)]
    public void MusicFadesOutUnlessItIsAskedForAgainMeanwhile(bool askedAgain)
    {
        using var game = new FrameworkRun();
        var sound = SoundSystem.Instance;
        sound.PlayMusic(Music.MainTheme);
        sound.PlayMusic(Music.None);
        game.Step(120);
        // The fade must be under way but unfinished here, or asking again would not test its
        // cancelling.
        Assert.InRange(Assert.Single(game.Speakers.Tracks).Volume, 0.3f, 0.9f);

        if (askedAgain) sound.PlayMusic(Music.MainTheme);
        game.Step(180);

        Assert.Equal(askedAgain ? [1f] : [], game.Speakers.Tracks.Select(track => track.Volume));
    }
}
