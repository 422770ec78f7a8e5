/*
 * Checks the series of moves that fills a row of sockets and pays a reward, and the challenge that
 * asks for given cards in a row. Each deal sets the level's series order or challenge list before
 * play, and the tests then read coins, deck, events or sockets. Both kinds of progress react to
 * moves, draws and undo, but keep separate histories. The layouts hold a card more than the moves
 * use, so that no victory adds its own coins.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Series;
using Velmora.UI.Elements.Level;
using Velmora.Workbench.Driving;
using static Velmora.Configuration.Challenges.SeriesChallengeTypeCard;

namespace Velmora.Tests.Game.Gameplay.Core.Level;

public sealed class SeriesTests : LevelTest
{
    static SeriesController Series => GameProcessController.Instance.SeriesController;

    /// <summary>The display's sockets: "xx--" for two moves of four.</summary>
    string Display => string.Concat(game.Find<SeriesElement>().Node.AllBelow<SeriesStepElement>().Select(step => step.IsEnabled ? 'x' : '-'));

    /// <summary>
    /// The four moves pay 1 + 2 + 3 + 4 coins in any case, and the series 60 on top, times two or
    /// three. A wild card does not break the colour, but it does spoil the single suit: 8S 9S W JS
    /// is only doubled.
    /// </summary>
    [Theory]
    [InlineData("8H 9H 10H JH", 180, GlobalEventType.SeriesTripledComplete)]
    [InlineData("8H 9D W JH", 120, GlobalEventType.SeriesDoubledComplete)]
    [InlineData("8S 9S W JS", 120, GlobalEventType.SeriesDoubledComplete)]
    [InlineData("8H 9C 10H JH", 60, null)]
    public void One_suit_triples_the_reward_and_one_colour_doubles_it(string moves, int coins, GlobalEventType? announcement)
    {
        game.Deal(moves + " 2C", "7C 2D", level => level.SeriesOrder = [SeriesType.Coins]);
        var (before, events) = (Coins, game.RecordEvents());
        game.Play(moves);
        Assert.Equal(coins + 1 + 2 + 3 + 4, Coins - before);
        // Both announcements end in "ledComplete", so the filter catches a wrong or extra one as
        // well; a null expectation means that neither may be raised.
        Assert.Equal(announcement is { } one ? [one] : [], events.Where(type => $"{type}".EndsWith("ledComplete", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The deck starts with one card, 2D, after 7C has become the base, hence 1 + cards. Finishing
    /// the series moves on to the coins series with its four empty sockets. The undo must take back
    /// both the paid cards and that change of series.
    /// </summary>
    [Theory]
    [InlineData(SeriesType.AdditionalCards, "8H 9D 10H JH QH", 6, 0)]
    [InlineData(SeriesType.UniversalSuits, "8H 9C 10H JH QH KH", 2, 2)]
    public void A_series_pays_deck_cards_which_an_undo_takes_back(SeriesType type, string moves, int cards, int wildCards)
    {
        game.Deal(moves + " 5C", "7C 2D", level => level.SeriesOrder = [type, SeriesType.Coins]);
        game.Play(moves);
        Assert.Equal((1 + cards, wildCards), (game.Table.CardsInDeckCount, game.Table.Deck.Cards.Count(card => card.IsUniversalSuit)));
        Assert.Equal("----", Display);

        game.Go("Hud/Undo");
        Assert.Equal("2D", game.Table.Deck.Cards.Faces());
        // The numeric value of the type serves as its number of sockets, so undoing the last move
        // leaves all but one filled.
        Assert.Equal(new string('x', (int)type - 1) + "-", Display);
    }

    /// <summary>
    /// Without the reset, the two moves before the draw and the two after it would complete the
    /// coins series at 4H. As it is, 3S 4H 5S 6H fill all four sockets and the five of the next
    /// series appear. Five more moves finish that one, and the order returns to coins.
    /// </summary>
    [Fact]
    public void A_draw_empties_the_series_and_the_order_comes_round()
    {
        game.Deal("8H>9C 3S>4H>5S 6H>7S>8D 9S>10D>JS KC", "7C 2D 2C",
            level => level.SeriesOrder = [SeriesType.Coins, SeriesType.AdditionalCards]);
        game.Play("8H 9C");
        Assert.Equal("xx--", Display);
        Assert.Single(Sparks());
        game.Play("deck 3S 4H 5S 6H");
        Assert.Equal("-----", Display);
        game.Play("7S 8D 9S 10D JS");
        Assert.Equal("----", Display);
        // One effect, made on the first step, serves every later one.
        Assert.Single(Sparks());

        IEnumerable<ParticleEmitter> Sparks() => game.Find<SeriesElement>().SeriesTypeIcon.Node.AllBelow<ParticleEmitter>();
    }

    /// <summary>
    /// After three of the four moves, 3S does not fit 10H, and a draw would empty the series, so a
    /// wild card is the one way left to finish it.
    /// </summary>
    [Fact]
    public void The_wild_card_is_suggested_when_only_it_can_complete_the_series()
    {
        game.Deal("8H 9C 10H 3S", "7C 2D", level => level.SeriesOrder = [SeriesType.Coins]);
        var calls = 0;
        Series.OnAttractingAttentionWildCard += () => calls++;
        game.Play("8H 9C 10H");
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Index 2 is the third level. JH completes the series while the tutorial is running, and
    /// neither the further move nor the draw may release the reward early or lose it. Finishing the
    /// tutorial pays it exactly once.
    /// </summary>
    [Fact]
    public void On_the_third_level_the_reward_waits_for_the_lesson_and_is_paid_once()
    {
        LevelsSystem.Instance.SetCurrentLevel(2);
        game.Deal("8H 9C 10H JH QH 5C", "7C 2D 2C", level => level.SeriesOrder = [SeriesType.Coins]);
        var paid = 0;
        Series.OnCompleteSeries += (_, _) => paid++;
        GlobalEvents.Raise(GlobalEventType.InteractiveTutorialStart);
        game.Play("8H 9C 10H JH QH deck");
        Assert.Equal(0, paid);
        GlobalEvents.Raise(GlobalEventType.InteractiveTutorialFinish);
        game.Settle();
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// The list asks for a red card, a diamond and a king. 8H 9D reach 2; 10H is no king and drops
    /// progress to 0, although it is red and could have begun a new row. A draw empties it too,
    /// while a wild card neither counts nor breaks the row. Once complete, the challenge stays
    /// complete through a draw and a wrong card.
    /// </summary>
    [Theory]
    [InlineData("8H 9D", 2)]
    [InlineData("8H 9D 10H", 0)]
    [InlineData("8H 9D deck", 0)]
    [InlineData("8H W 9D", 2)]
    [InlineData("8H 9D W KS deck 3C", 3)]
    public void A_challenge_series_needs_its_cards_in_a_row(string moves, int progress)
    {
        game.Deal("8H 9D 10H W KS 3C", "7C 2D 2C", level =>
            (level.IsChallengeLevel, level.Challenge, level.seriesChallengeTypeList) = (true, ChallengeType.Series, [Red, Diamond, King]));
        game.Play(moves);
        Assert.Equal(progress, game.Run.Root.AllBelow<ChallengeSeriesMark>().Count(mark => mark.Node.ActiveInHierarchy));
        Assert.Equal(progress == 3, GameProcessController.Instance.ChallengeComplete);
    }

    /// <summary>
    /// Two moves store a state in each history and the undo removes one from both. If the histories
    /// fell out of step, a later undo would restore the wrong challenge progress.
    /// </summary>
    [Fact]
    public void An_undo_takes_back_the_challenge_progress_of_its_step()
    {
        game.Deal("8H 9D 10H", "7C 2D", level =>
        {
            level.SeriesOrder = [SeriesType.Coins];
            (level.IsChallengeLevel, level.Challenge, level.seriesChallengeTypeList) = (true, ChallengeType.Series, [Red, Diamond, King]);
        });
        game.Play("8H 9D");
        game.Go("Hud/Undo");
        Assert.Equal((1, 1, 1), (Series.ChallengeSeriesProgress, Series.StatesHistoryCount, Series.ChallengeStatesHistoryCount));
    }
}
