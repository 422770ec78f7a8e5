/*
 * Tests how ads behave around the game: payment and events of rewarded ads, retries after failed
 * loads, and the spacing of interstitials. Failures are produced by switches on the local ad
 * network, and time passes only as the tests step the game. Taking the sent events also empties
 * the record, so each check sees just what happened since the previous one.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Services;
using Velmora.Services.Ads;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Services;

public class AdsTests
{
    /// <summary>
    /// Looked up on each use, like the coins and the audio below, because each test creates a game
    /// with services of its own.
    /// </summary>
    static LocalAdNetwork Network => OutsideServices.Current.Ads;

    static int Coins => Economics.Instance.CoinsCount;

    static bool MusicIsPaused => ((SilentAudioOutput)Run.Current.Audio).Tracks.Any(track => track.Paused);

    [Fact]
    public void AnAdPausesTheMusicAndPaysOnlyWhenWatched()
    {
        using var game = AtCoinsForAds();
        var (sent, before) = (new SentEvents(), Coins);

        game.Go("CoinsForAds/Watch");
        Assert.True(MusicIsPaused);
        game.Back();
        game.Settle();
        Assert.Equal((before, false, "CoinsForAds"), (Coins, MusicIsPaused, game.Views[^1]));
        Assert.Equal([Stage("available", "success"), Stage("started", "start"), Stage("watch", "canceled")], sent.Take());

        // The poster is pressed twice, but the click may be reported only once. The slice skips
        // the availability and start events, which were checked above.
        game.Go("CoinsForAds/Watch", "Ad/Poster", "Ad/Poster");
        game.WatchAd();
        Assert.True(Coins > before);
        Assert.False(MusicIsPaused);
        Assert.Equal([Stage("watch", "clicked"), Stage("watch", "watched")], sent.Take()[2..]);
    }

    [Fact]
    public void AnAdThatFailsPaysNothingAndLeavesTheGamePlayable()
    {
        using var game = AtCoinsForAds();
        var (sent, before) = (new SentEvents(), Coins);

        // The two failures differ in how far they get: an ad that fails to show has started and
        // ends as canceled, while one that cannot load is reported as not available and locks the
        // button.
        Network.Rewarded.FailsToShow = true;
        game.Go("CoinsForAds/Watch");
        Assert.Equal(Stage("watch", "canceled"), sent.Take()[^1]);

        Network.Rewarded.FailsToLoad = true;
        game.Go("CoinsForAds/Watch");
        Assert.Equal([Stage("available", "not_available")], sent.Take());
        Assert.False(game.CanPress("CoinsForAds/Watch"));

        game.Back();
        game.Settle();
        Assert.Equal((before, false, "Shop"), (Coins, MusicIsPaused, game.Views[^1]));
    }

    [Fact]
    public void FailedLoadsAreRetriedSteadilyForInterstitialsAndEverMoreSlowlyForRewardedAds()
    {
        using var game = new TestGame();
        game.Settle();
        Assert.Equal([3, 3, 3], SecondsBetweenFailures(Network.Interstitial));
        Assert.Equal([2, 4, 8], SecondsBetweenFailures(Network.Rewarded));
        // Repeating the measurement proves that a successful load puts the growing delay back to 2
        // seconds; otherwise the waits would carry on from 16.
        Assert.Equal([2, 4, 8], SecondsBetweenFailures(Network.Rewarded));

        double[] SecondsBetweenFailures(LocalAdUnit unit)
        {
            var times = new List<double>();
            unit.LoadFailed += _ => times.Add(Clock.Time);
            unit.FailsToLoad = true;
            // Four failures give the three gaps that are compared.
            game.StepUntil(() => times.Count == 4);
            unit.FailsToLoad = false;
            // Must outlast the wait after the fourth failure, which is 16 seconds if the doubling
            // goes on, so that a load succeeds before the next measurement. Rounding the gaps
            // hides the length of a frame.
            game.StepSeconds(20);
            return [.. times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier))];
        }
    }

    [Fact]
    public void InterstitialsKeepTheirSpacingEvenAfterAnAttemptThatFoundNoAd()
    {
        using var game = new TestGame();
        game.StartOnMap(2);
        AdsSystem.Instance.Settings.minDelayBetweenInterstitial = 30;
        var finished = 0;

        Network.Interstitial.FailsToLoad = true;
        Assert.False(Attempt());
        Network.Interstitial.FailsToLoad = false;
        // Stops one frame short of the 30 seconds. The failed attempt must already have started
        // the delay, and the refusal here must not start it again, since the very next frame shows
        // the ad.
        game.Step(30 * Driver.FramesPerSecond - 1);
        Assert.False(Attempt());
        game.Step();
        Assert.True(Attempt());
        Assert.True(MusicIsPaused);
        game.SkipAd();
        // The callback runs for all three attempts, also for the two that showed nothing, so a
        // caller waiting on it is never stuck.
        Assert.Equal((3, false), (finished, MusicIsPaused));

        bool Attempt()
        {
            AdsSystem.Instance.ShowInterstitial(() => finished++, AdPlacements.OnLevelEnd);
            return game.Shows("Ad");
        }
    }

    /// <summary>
    /// The last interstitial is stored at level 18. Progress 14 is too low; 22 - 18 = 4 levels are
    /// too few; 23 - 18 = 5 are enough. A counter of 13, behind the stored level, shows the ad too.
    /// </summary>
    [Theory]
    [InlineData(14, 23, false)]
    [InlineData(15, 22, false)]
    [InlineData(15, 23, true)]
    [InlineData(15, 13, true)]
    public void EveryFewLevelsAnInterstitialTakesThePlaceOfTheRatingPrompt(int progress, int levelsStarted, bool shown)
    {
        using var game = new TestGame(new DriverOptions { Tune = () => Run.Current.Preferences.SetInt("LastInterstitialLevel", 18) });
        ContentLibrary.Current.Settings<RatingSettings>().secondsBeforeStart = 0;
        game.Win();
        // Set after the win, so that winning cannot shift the numbers under test.
        ProgressSystem.Instance.SetProgressLevel(progress);
        LevelsSystem.Instance.Data.CrossLevelCounter = levelsStarted;

        game.Go("Victory/ToMap");
        Assert.Equal((shown, shown), (game.Shows("Ad"), MusicIsPaused));
        if (shown) game.SkipAd();

        Assert.Equal(("Map", !shown, false), (game.Scene, game.Shows("Rating"), MusicIsPaused));
        // Only a shown ad moves the remembered level; otherwise it stays at 18.
        Assert.Equal(shown ? levelsStarted : 18, new InterstitialOnLevelEndDataController().LastInterstitialLevel);
    }

    static TestGame AtCoinsForAds()
    {
        var game = new TestGame();
        game.StartOnMap(2);
        OutsideServices.Current.InternetIsReachable = () => false;
        game.Go("Hud/Shop", "Shop/FreeCoins");
        return game;
    }

    /// <summary>
    /// The connection is 0 in each expected line because AtCoinsForAds makes the internet
    /// unreachable.
    /// </summary>
    static string Stage(string message, string result) =>
        $"video_ads_{message} {{ad_type:'rewarded' placement:'coins_for_ads' result:'{result}' connection:0}}";
}
