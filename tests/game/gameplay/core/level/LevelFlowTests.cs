/*
 * Follows a level from its last moves to what comes after: victory, defeat, quitting, retries,
 * refills of an empty deck and challenge goals. The tests press buttons by their view and name and
 * check which views are open, which events were raised and what happened to coins and lives.
 * Several press twice, or press Back, before calling Settle, because the second input then arrives
 * while the first is still being carried out and must have no effect.
 */
using Velmora.Gameplay.Meta.Lives;
using Velmora.Scenes;
using Velmora.Services;
using Velmora.UI.Controllers.Results;
using Velmora.UI.Elements.Level;
using Velmora.Workbench.Driving;
using static Ostrel.Events.GlobalEventType;

namespace Velmora.Tests.Game.Gameplay.Core.Level;

public sealed class LevelFlowTests : LevelTest
{
    [Fact]
    public void A_victory_leads_through_the_banner_to_the_bill_and_on_to_the_map_once()
    {
        game.Deal("8H 9H", "7C", level => level.StarCosts = new StarThresholds(100, 200, 300));
        // Recording begins before the winning move, so the list covers the whole way to the map.
        var (before, events) = (Coins, game.RecordEvents());
        game.Play("8H 9H");
        game.Back();
        // Back was pressed during the banner and must not close it. DeckEmpty is ignored because
        // the single deck card became the base and left nothing to draw.
        Assert.Equal(["Hud", "Congratulation"], game.Views.Except(["DeckEmpty"]));
        Assert.Contains("Splendid!", game.TextsOf("Congratulation"));
        game.AwaitVictory();
        game.StepSeconds(3);
        // Labels made up only of digits are read in order: 3 and 100 add up to the 103 coins paid
        // out.
        Assert.Equal(["3", "100", "103"], game.TextsOf("Victory").Where(text => text.All(char.IsDigit)).Take(3));
        Assert.Equal((103, 2), (Coins - before, game.Find<VictoryPanel>().Stars.Count(star => star.Active)));

        game.Press("Victory/ToMap");
        // The replay is tried before the move to the map has settled, so only one of the two
        // events may be raised.
        game.TryPress("Victory/Replay");
        game.Settle();
        Assert.Equal(SceneNames.Map, game.Scene);
        Assert.Equal([ZarvoToMap], events.Where(type => type is ZarvoToMap or ZarvoReplay));
        Assert.Equal(LivesSystem.MAX_LIVES, LivesSystem.Instance.Lives);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_asks_first_and_costs_a_life_only_after_a_move(bool move)
    {
        game.Deal("8H 2S", "7C 4D");
        if (move) game.Play("8H");
        // Back opens the question and a second Back closes it again, with the level still running.
        game.Back();
        game.Settle();
        Assert.True(game.Shows("Quit"));
        game.Back();
        game.Settle();
        Assert.Equal(["Hud"], game.Views);

        game.GiveUp();
        Assert.Equal(move, game.TextsOf("Defeat").Contains("You lost a life"));
        game.Go("Defeat/Retry");
        Assert.Equal(["Hud"], game.Views);
        // A retry deals the layout afresh and clears the score, whether or not a life was lost.
        Assert.Equal(("8H 2S", 0), (game.Table.Layout.Cards.Faces(), Score));
        Assert.Equal(move ? 4 : 5, LivesSystem.Instance.Lives);
    }

    [Fact]
    public void A_retry_without_lives_offers_some_and_returns_to_the_defeat()
    {
        game.Deal("2S", "7C 4D");
        game.GiveUp();
        while (LivesSystem.Instance.Lives > 0) LivesSystem.Instance.TakeLive(force: true);
        game.Go("Defeat/Retry", "Lives/Close");
        game.LeaveLevel();
        Assert.Equal(SceneNames.Map, game.Scene);
    }

    [Theory]
    [InlineData("DeckEmpty/ExtraCards")]
    [InlineData("DeckEmpty/EndGame", "EndGame/ExtraCards")]
    public void An_empty_deck_is_refilled_by_the_booster(params string[] buttons)
    {
        Stock.SetBoosterCount(BoosterType.GameExtraCards, 0);
        game.Deal("2S", "7C 4D");
        game.Play("deck");
        var before = Coins;
        // All buttons but the last lead to the booster. The last is pressed twice without
        // settling, yet only one batch of 5 cards for 800 coins is bought.
        game.Go(buttons[..^1]);
        game.Press(buttons[^1]);
        game.TryPress(buttons[^1]);
        game.Settle();
        Assert.Equal(["Hud"], game.Views);
        Assert.Equal((5, 800), (game.Table.CardsInDeckCount, before - Coins));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_brings_cards()
    {
        game.Deal("2S", "7C");
        game.Go("DeckEmpty/EndGame", "EndGame/WatchAd");
        // An ad broken off brings no cards and leaves the offer open, so it can be watched again
        // for 3 cards.
        game.SkipAd();
        game.StepSeconds(2);
        Assert.Equal(0, game.Table.CardsInDeckCount);
        game.Go("EndGame/WatchAd");
        game.WatchAd();
        game.StepSeconds(2);
        Assert.Equal(["Hud"], game.Views);
        Assert.Equal(3, game.Table.CardsInDeckCount);
    }

    [Fact]
    public void With_no_ad_ready_none_is_offered()
    {
        // Ads must fail from the start, so this needs a game of its own with the failure set in
        // Tune.
        using var offline = new TestGame(new DriverOptions { Tune = () => OutsideServices.Current.Ads.Rewarded.FailsToLoad = true });
        offline.Deal("2S", "7C");
        offline.Go("DeckEmpty/EndGame");
        Assert.False(offline.CanPress("EndGame/WatchAd"));
        offline.Go("EndGame/GiveUp");
        Assert.Equal(["Hud", "Defeat"], offline.Views);
    }

    [Fact]
    public void A_bomb_on_the_last_draw_ends_the_level_once_and_at_once()
    {
        // The single draw both sets off the bomb and empties the deck. Two reasons to lose meet,
        // and only one defeat may follow.
        game.Deal("2S:bomb1 5H", "7C 4D");
        var events = game.RecordEvents();
        game.Tap("deck");
        game.StepUntil(() => events.Contains(ZarvoOnOpenDefeatPanel));
        // At the moment defeat is announced no button is offered any more, and Back does nothing.
        Assert.Empty(game.Buttons);
        game.Back();
        game.Settle();
        Assert.Equal(["Hud", "Defeat"], game.Views);
        Assert.Single(events, ZarvoOnOpenDefeatPanel);
    }

    [Theory]
    [InlineData(SeriesChallengeTypeCard.Nine, "Victory")]
    [InlineData(SeriesChallengeTypeCard.Club, "Defeat")]
    public void The_last_card_decides_a_series_challenge_which_offers_no_replay(SeriesChallengeTypeCard last, string result)
    {
        // The same two cards are played in both cases. 9H counts as a nine but not as a club, so
        // only the last entry of the series decides the result.
        game.Deal("8H 9H", "7C 2D", level => (level.IsChallengeLevel, level.Challenge, level.seriesChallengeTypeList) =
            (true, ChallengeType.Series, [SeriesChallengeTypeCard.Any, last]));
        game.Play("8H 9H");
        game.StepUntil(() => game.CanPress($"{result}/ToMap"));
        Assert.False(game.CanPress("Victory/Replay") || game.CanPress("Defeat/Retry"));

        var defeat = game.Find<DefeatPanel>();
        if (result == "Victory") Assert.Contains("CLEAR", game.TextsOf("Victory"));
        else Assert.Equal((defeat.YesSprite, defeat.NoSprite), (defeat.UseAllCardsMark.Sprite, defeat.CarryQuestMark.Sprite));
    }

    [Theory]
    [InlineData(ChallengeType.Blockers)]
    [InlineData(ChallengeType.MultiLayout)]
    public void The_goal_of_a_challenge_counts_down(ChallengeType challenge)
    {
        game.Deal("8H:bomb9 2S:bomb9", "7C 4D", level =>
        {
            (level.IsChallengeLevel, level.Challenge, level.blockerChallengeType) = (true, challenge, CardBlockerType.Bomb);
            // Both kinds start at 2: two bombs on the table, or two further layouts after the
            // first. Playing 8H removes one bomb or finishes the first layout, which leaves 1.
            level.CardsLayoutAssets = [TableScript.Layout("8H"), TableScript.Layout("2S"), TableScript.Layout("3S")];
        });
        Assert.Equal("2", Goal());
        game.Play("8H");
        game.StepSeconds(1);
        Assert.Equal("1", Goal());

        // The counter is the last active label among the challenge elements, so a label added
        // after it would be read in its place.
        string Goal() => game.Find<ChallengeGameElements>().Node.AllBelow<Label>().Last(label => label.IsActiveAndEnabled).Text;
    }
}
