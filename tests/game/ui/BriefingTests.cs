using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.Tests.Game.Services;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.UI;

public sealed class BriefingTests : IDisposable
{
    readonly TestGame _game = new();

    static BoostersSystem Boosters => BoostersSystem.Instance;

    static int Coins => Economics.Instance.CoinsCount;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, "Close Start")]
    [InlineData(9, "Close Lightning Start StartWithGift")]
    [InlineData(18, "Close Lightning Random Start StartWithGift Suit Universal")]
    public void It_offers_what_is_unlocked_and_starts_the_level_that_was_clicked(int progress, string buttons)
    {
        _game.StartOnMap(progress);
        _game.Go("Map/Level2");
        Assert.Equal(buttons.Split(' ').Select(name => $"Briefing/{name}"), _game.Buttons.Select(button => button.Name).Order());

        _game.Press("Briefing/Start");
        _game.StepUntil(() => _game.Scene == SceneNames.Level);
        Assert.Equal(1, LevelsSystem.Instance.CurrentLevelIndex);
    }

    [Fact]
    public void The_toggles_follow_the_level_and_a_stranger_among_them_is_reported()
    {
        _game.StartOnMap(18);
        LevelProgression.Instance.levels[17].PreBoosters = [BoosterType.Suit, BoosterType.GameUndo, BoosterType.Lightning];
        _game.Go("Map/Level18");

        var toggles = _game.Buttons.Where(button => Enum.IsDefined(typeof(BoosterType), button.Name.Split('/')[1]));
        Assert.Equal(["Briefing/Suit", "Briefing/Lightning"], toggles.OrderBy(toggle => toggle.Point.X).Select(toggle => toggle.Name));
        _game.ExpectError("GameUndo");
    }

    [Fact]
    public void An_empty_toggle_buys_one_and_closing_switches_it_off_without_a_refund()
    {
        OpenWithEmptyStock();
        var coins = Coins;
        _game.Go("Briefing/Lightning", "Briefing/Lightning", "Briefing/Lightning");
        Assert.Equal([BoosterType.Lightning], Boosters.ActivatedPreBoosters);
        Assert.DoesNotContain("1 500", _game.TextsOf("Briefing"));

        var subscriptions = GlobalEventsSystem.Instance.SubscriptionCount;
        _game.Go("Briefing/Close", "Map/Level9");
        Assert.Empty(Boosters.ActivatedPreBoosters);
        Assert.Equal((coins - 1500, 1), (Coins, Boosters.BoosterCount(BoosterType.Lightning)));
        Assert.Equal(subscriptions, GlobalEventsSystem.Instance.SubscriptionCount);
    }

    [Theory]
    [InlineData(9, "Map/Level9", "Briefing", "9", 0)]
    [InlineData(14, "Hud/Challenges Chapter/Level1", "ChallengeBriefing", "1-1-1", 1)]
    public void A_bought_pre_booster_is_reported_with_the_level_of_the_briefing(
        int progress, string way, string briefing, string level, int challenge)
    {
        _game.StartOnMap(progress);
        Boosters.SetBoosterCount(BoosterType.Lightning, 0);
        _game.Go(way.Split(' '));
        var sent = new SentEvents();
        _game.Go($"{briefing}/Lightning");
        Assert.Equal(
            $"booster_flow {{action:'buy' currency:'soft' booster_type:'paid' booster_name:'lightning' place:'before_game' "
            + $"level_name:'level_{level}' level_number:'{level}' challenge:{challenge}}}",
            Assert.Single(sent.Take(), line => line.StartsWith("booster_flow", StringComparison.Ordinal)));
    }

    [Fact]
    public void Too_few_coins_ask_once_and_a_stock_that_rises_meanwhile_replaces_the_price()
    {
        OpenWithEmptyStock();
        Economics.Instance.SpendCoins(Coins - 10);
        _game.Go("Briefing/Close", "Map/Level9");
        var events = _game.RecordEvents();
        _game.Go("Briefing/Lightning");
        Assert.Single(events, GlobalEventType.ZarvoNoMoney);
        Assert.Empty(Boosters.ActivatedPreBoosters);

        Boosters.AddBoosters(BoosterType.Lightning, 7);
        _game.Go("Shop/Close");
        Assert.Contains("7", _game.TextsOf("Briefing"));
        Assert.DoesNotContain("1 500", _game.TextsOf("Briefing"));
        _game.Go("Briefing/Lightning");
        Assert.Equal((BoosterType.Lightning, 10), (Assert.Single(Boosters.ActivatedPreBoosters), Coins));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_level_starts_after_the_ad_with_an_unlocked_gift_only_if_it_was_watched(bool watched, int gifts)
    {
        OpenWithEmptyStock();
        var events = _game.RecordEvents();
        _game.Go("Briefing/StartWithGift");
        if (watched) _game.StepSeconds(3);
        _game.Press("Ad/Close");
        Assert.False(_game.CanPress("Briefing/StartWithGift") || _game.CanPress("Briefing/Close"));

        _game.StepUntil(() => events.Contains(GlobalEventType.ZarvoLoadCoreGameplay));
        Assert.Equal((gifts, gifts), (Boosters.BoosterCount(BoosterType.Lightning), Boosters.ActivatedPreBoosters.Count));
    }

    [Fact]
    public void The_gift_is_offered_even_when_asked_for_as_soon_as_the_briefing_shows()
    {
        _game.StartOnMap(9);
        _game.Press("Map/Level9");
        _game.StepUntil(() => _game.CanPress("Briefing/StartWithGift"));
        _game.Press("Briefing/StartWithGift");
        _game.Settle();
        Assert.Contains("Ad", _game.Views);
    }

    [Fact]
    public void There_is_no_gift_without_an_ad_and_no_briefing_without_a_life()
    {
        _game.StartOnMap(9);
        OutsideServices.Current.Ads.Rewarded.FailsToLoad = true;
        _game.Go("Map/Level9");
        Assert.False(_game.CanPress("Briefing/StartWithGift"));

        _game.Go("Briefing/Close");
        LivesSystem.Instance.AddResource(LivesResourceType.Lives, -LivesSystem.MAX_LIVES);
        _game.Go("Map/Level9");
        Assert.Equal(["Map", "Hud", "Lives"], _game.Views);
    }

    void OpenWithEmptyStock()
    {
        _game.StartOnMap(9);
        Boosters.SetBoosterCount(BoosterType.Lightning, 0);
        _game.Go("Map/Level9");
        Assert.Contains("1 500", _game.TextsOf("Briefing"));
    }
}
