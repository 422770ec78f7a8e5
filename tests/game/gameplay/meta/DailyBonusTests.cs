using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class DailyBonusTests : IDisposable
{
    readonly TestGame game = new(new DriverOptions { Now = new DateTime(2030, 1, 5, 23, 50, 0) });

    static int Coins => Economics.Instance.CoinsCount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_comes_once_on_every_date_but_the_first_and_pays_once()
    {
        game.StartOnMap(3);
        var coins = Coins;
        Assert.False(IsOfferedAfter(TimeSpan.FromMinutes(5)));

        LevelsSystem.Instance.Data.PlayerOnMapLastLevel = 1;
        Assert.True(IsOfferedAfter(TimeSpan.FromMinutes(6)));
        game.StepSeconds(2);
        Assert.False(game.Shows("Briefing"));
        game.DoubleClick("DailyBonus/Collect");
        // The closing view has swallowed the second click; the bonus must refuse it too.
        DailyBonus.Instance.Collect();
        game.Settle();
        Assert.Equal((coins + 3200, true), (Coins, game.Shows("Briefing")));

        Assert.False(IsOfferedAfter(TimeSpan.FromHours(23)));
        Assert.True(IsOfferedAfter(TimeSpan.FromDays(-1)));
    }

    [Fact]
    public void A_completed_chapter_raises_it_and_an_unwatched_ad_brings_the_buttons_back()
    {
        ChallengesDataController.Instance.Progress.SetLastLevelInChapter(0, 0, 5);
        game.StartOnMap(14);
        game.Go("Hud/Challenges", "Chapter/FinalChest", "FinalChest/Claim");
        Assert.True(IsOfferedAfter(TimeSpan.FromDays(1)));
        Assert.Contains("3 400", game.TextsOf("DailyBonus"));
        var coins = Coins;

        game.Press("DailyBonus/CollectPlus");
        game.SkipAd();
        Assert.Equal((coins, true), (Coins, game.CanPress("DailyBonus/Collect")));
        Assert.Equal((1f, 1f), (DailyBonus.Instance.CanvasGroupCollect.Alpha, DailyBonus.Instance.CanvasGroupCollectPlus.Alpha));

        game.Press("DailyBonus/CollectPlus");
        game.WatchAd();
        Assert.Equal((coins + 3400, false), (Coins, game.Shows("DailyBonus")));
    }

    bool IsOfferedAfter(TimeSpan absence)
    {
        game.Restart(whileClosed: () => game.MoveClock(absence));
        game.Go("Loading/Play");
        return game.Shows("DailyBonus");
    }
}
