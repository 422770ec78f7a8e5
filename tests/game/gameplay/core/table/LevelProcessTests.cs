/*
 * Checks how a level starts, ends and passes from one layout to the next. The tests change the
 * level's data while dealing, play it out and compare the recorded events with the saved progress.
 * A level may end by its last card, by defeat or by being left, and an ending must not be counted
 * twice or overtaken by moves still in flight. The event list grows throughout a test, so counts
 * include everything raised since it began.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Undo;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

public sealed class LevelProcessTests : TableTest
{
    /// <summary>
    /// The move pays 1, 2D left in the deck 10, and W and *S 20 each. Waiting only for the event
    /// shows that coins and progress are already set when it is raised. A second win raises the
    /// event again but leaves progress at 1.
    /// </summary>
    [Fact]
    public void A_victory_pays_for_the_deck_and_opens_the_next_level_only_once()
    {
        game.Deal("8H", deck: "7C 2D W *S");
        var before = Coins;
        game.Tap("8H");
        game.StepUntil(() => events.Contains(GlobalEventType.LevelVictory));
        Assert.Equal((1 + 10 + 20 + 20, 1), (Coins - before, LevelsSystem.Instance.Data.ProgressLevel));

        game.WinAtOnce();
        Assert.Equal((2, 1), (Raised(GlobalEventType.LevelVictory), LevelsSystem.Instance.Data.ProgressLevel));
    }

    /// <summary>
    /// The shark and fishes are the whole layout, so their leaving would normally win the level.
    /// The defeat is raised while they are still moving; the layout does become empty afterwards,
    /// but progress stays at 0.
    /// </summary>
    [Fact]
    public void A_level_that_was_given_up_is_not_won_by_what_was_still_under_way()
    {
        game.Deal("2H:shark 3H:fishes", deck: "7C 2D");
        game.Tap("2H");
        GlobalEvents.Raise(GlobalEventType.ZarvoOnOpenDefeatPanel);
        game.Settle();
        Assert.Equal(("", 0, 0), (Layout, Raised(GlobalEventType.LevelVictory), LevelsSystem.Instance.Data.ProgressLevel));
    }

    /// <summary>
    /// The layouts are played in array order, and the event reports how many are still to come: 2,
    /// 1, 0. The last repeats the first, so its liana has to be locked again and opened by its own
    /// 8H.
    /// </summary>
    [Fact]
    public void Each_layout_of_a_challenge_has_its_own_blockers_lianas_and_history()
    {
        string[] layouts = ["8H 9S 10S lockHeart>liana>JS", "volcano", "QD:simple 2C", "8H 9S 10S lockHeart>liana>JS"];
        game.Deal("", deck: "7C 7D 2D", level =>
        {
            (level.IsChallengeLevel, level.Challenge) = (true, ChallengeType.MultiLayout);
            level.CardsLayoutAssets = [.. layouts.Select(TableScript.Layout)];
        });
        var left = new List<int>();
        GameProcessController.Instance.OnLayoutIndexChanged += left.Add;

        game.Play("8H 9S 10S JS");
        // A finished layout cannot be brought back by an undo, so its history ends with it.
        Assert.False(UndoSystem.Instance.CanUndo);
        game.Play("volcano");
        Assert.True(game.Card("QD").View.BlockerLayer.IsActiveAndEnabled);
        // QD fits JS, but this click only kicks its blocker. The wild cards from the button then
        // let QD and 2C go, whatever lies on the base.
        game.Play("QD");
        game.Go("Hud/Wild");
        game.Play("QD");
        game.Go("Hud/Wild");
        game.Play("2C deck 8H 9S 10S");
        Assert.Equal(0, Raised(GlobalEventType.LevelVictory));
        game.Play("JS");
        Assert.Equal([2, 1, 0], left);
        Assert.Equal(1, Raised(GlobalEventType.LevelVictory));
    }

    /// <summary>
    /// The last card both empties the layout and may finish the series, so the series has to be
    /// updated before the outcome is decided. 9D is the second red card and wins; 9S leaves the
    /// challenge unfinished and loses.
    /// </summary>
    [Theory]
    [InlineData("9D", GlobalEventType.LevelVictory)]
    [InlineData("9S", GlobalEventType.ZarvoDefeatInChallengeSeriesLevel)]
    public void The_last_card_still_counts_for_a_series_challenge(string last, GlobalEventType outcome)
    {
        game.Deal($"8H {last}", deck: "7C 2D", level =>
        {
            (level.IsChallengeLevel, level.Challenge) = (true, ChallengeType.Series);
            level.seriesChallengeTypeList = [SeriesChallengeTypeCard.Red, SeriesChallengeTypeCard.Red];
        });
        game.Play($"8H {last}");
        Assert.Equal([outcome], events.Intersect([GlobalEventType.LevelVictory, GlobalEventType.ZarvoDefeatInChallengeSeriesLevel]));
    }

    /// <summary>
    /// Eight piles of six and the pile of four make 52 cards, all with different faces. AS and KH
    /// are fixed and come after the random piles, yet no random card may repeat them. The card at
    /// index 52 finds the pack empty, and must still be open with its bomb at 4.
    /// </summary>
    [Fact]
    public void Random_cards_repeat_no_face_until_the_pack_is_empty_and_keep_their_blockers_after()
    {
        var pile = string.Join('>', Enumerable.Repeat("?", 6));
        game.Deal($"{string.Join(' ', Enumerable.Repeat(pile, 8))} AS>KH>?>? ?:bomb4", deck: "7C 2D");
        var cards = game.Table.Layout.Cards;
        Assert.Equal(52, cards.Take(52).DistinctBy(card => card.Face()).Count());
        Assert.Equal((true, 4), (cards[52].IsOpen, cards[52].Counter?.Count));
    }

    /// <summary>
    /// The rows are an empty layout, a position of the wrong type and a level without a deck. The
    /// error names the file and the path of the bad field where there is one, and the player can
    /// still quit to the defeat panel.
    /// </summary>
    [Theory]
    [InlineData("""{"cardsLayout": []}""", "7C", "broken.json: cardsLayout")]
    [InlineData("""{"cardsLayout": [{"pos": 3}]}""", "7C", "broken.json: cardsLayout[0].pos")]
    [InlineData("""{"cardsLayout": [{"conf": {"Properties": {"isOpen": true}}}]}""", "", "has no deck")]
    public void A_broken_level_is_reported_and_can_be_left(string layout, string deck, string error)
    {
        game.Deal("", deck, level => level.CardsLayoutAsset = new TextAsset("broken.json", () => layout));
        game.ExpectError(error);
        game.Go("Hud/Quit", "Quit/Confirm");
        Assert.True(game.CanPress("Defeat/ToMap"));
    }
}
