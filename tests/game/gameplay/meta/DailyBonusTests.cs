using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class DailyBonusTests : IDisposable
{
    readonly TestGame _game = new(new DriverOptions { Now = new DateTime(2030, 1, 5, 23, 50, 0) });

    static int Coins => Economics.Instance.CoinsCount;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_comes_once_on_every_date_but_the_first_and_pays_once()
    {
        _game.StartOnMap(3);
        var coins = Coins;
        Assert.False(IsOfferedAfter(TimeSpan.FromMinutes(5)));

        LevelsSystem.Instance.Data.PlayerOnMapLastLevel = 1;
        Assert.True(IsOfferedAfter(TimeSpan.FromMinutes(6)));
        _game.StepSeconds(2);
        Assert.False(_game.Shows("Briefing"));
        _game.DoubleClick("DailyBonus/Collect");
        // The closing view has swallowed the second click; the bonus must refuse it too.
        DailyBonus.Instance.Collect();
        _game.Settle();
        Assert.Equal((coins + 3200, true), (Coins, _game.Shows("Briefing")));

        Assert.False(IsOfferedAfter(TimeSpan.FromHours(23)));
        Assert.True(IsOfferedAfter(TimeSpan.FromDays(-1)));
    }

    [Fact]
    public void A_completed_chapter_raises_it_and_an_unwatched_ad_brings_the_buttons_back()
    {
        ChallengesDataController.Instance.Progress.SetLastLevelInChapter(0, 0, 5);
        _game.StartOnMap(14);
        _game.Go("Hud/Challenges", "Chapter/FinalChest", "FinalChest/Claim");
        Assert.True(IsOfferedAfter(TimeSpan.FromDays(1)));
        Assert.Contains("3 400", _game.TextsOf("DailyBonus"));
        var coins = Coins;

        _game.Press("DailyBonus/CollectPlus");
        _game.SkipAd();
        Assert.Equal((coins, true), (Coins, _game.CanPress("DailyBonus/Collect")));
        Assert.Equal((1f, 1f), (DailyBonus.Instance.CanvasGroupCollect.Alpha, DailyBonus.Instance.CanvasGroupCollectPlus.Alpha));

        _game.Press("DailyBonus/CollectPlus");
        _game.WatchAd();
        Assert.Equal((coins + 3400, false), (Coins, _game.Shows("DailyBonus")));
    }

    bool IsOfferedAfter(TimeSpan absence)
    {
        _game.Restart(whileClosed: () => _game.MoveClock(absence));
        _game.Go("Loading/Play");
        return _game.Shows("DailyBonus");
    }
}
