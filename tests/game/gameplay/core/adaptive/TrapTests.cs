/*
 * Covers the trap that picks a "dirty" last closed card and steers the draws so that the player
 * ends one card short, together with the events that report its course. A test deals a level
 * through Deal, makes moves by face or button, and reads the reports with TrapEvents. The finish
 * and sequence entries are awaited after a restart, which closes the level, while failures can be
 * read during play. Steps are counted across plays, draws and boosters, so the numbers expected in
 * the events depend on the exact moves before them.
 */
using Velmora.Gameplay.Core.Adaptive.History;
using Velmora.Gameplay.Core.Adaptive.Trap;
using Velmora.Tests.Game.Services;
using Velmora.Workbench.Driving;
using static Velmora.Gameplay.Core.Adaptive.Trap.AdaptipeTrapFailureType;

namespace Velmora.Tests.Game.Gameplay.Core.Adaptive;

public sealed class TrapTests : IDisposable
{
    /// <summary>Playing the 2 uncovers the last closed card, and the queen is then the only rank that fits nothing.</summary>
    const string OneDirtyRank = "2H>3S 4D 7D 10D";

    readonly TestGame _game = new();
    readonly SentEvents _sent = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_ends_one_card_short_and_only_once()
    {
        // The ace becomes the base and the twenty ? cards are the draws, matching
        // number_cards_deck:20 in the start event.
        Deal(OneDirtyRank, "AH" + string.Concat(Enumerable.Repeat(" ?", 20)));
        var result = new SimplePlayer(_game).PlayOut();
        Assert.Equal((PlayOutcome.OutOfCards, 1), (result.Outcome, result.CardsLeft));
        Assert.Equal(CardType.Queen, _game.Table.Layout.Cards[0].Type);

        // The same level is dealt again after the trap has run its course. The three events all
        // belong to the first deal, so this one shows that the trap does not start twice.
        Deal(OneDirtyRank, "AH 5C");
        _game.Play("2H 3S");
        _game.Restart();
        var events = TrapEvents();
        Assert.Equal(3, events.Length);
        Assert.Equal("start:{groups:5 cards_layout:'2♥4♦7♦10♦' top_card_base:'A♥' number_cards_deck:20 step:0}", events[0]);
        Assert.StartsWith("finish:{success:{dirty_card:1 step:", events[1]);
        Assert.StartsWith("sequence:'2♥(", events[2]);
    }

    [Fact]
    public void Closing_the_window_before_the_trap_starts_reports_the_course_and_keeps_the_trap()
    {
        Deal("7H>8S>9S>2S 5C:simple", "6D QS 4H 2D");
        _game.Play("7H deck");
        _game.Go("Hud/Undo");
        // Playing 7H, drawing and undoing make three steps, and these three moves bring the count
        // to 6. Clearing the blocker on 5C takes 4H off the base, which is why the failure reports
        // Q♠ on top.
        _game.Play("deck deck 5C");
        _game.Go("Hud/Shop", "Shop/Coins0", "Store/Buy");
        _game.Restart();

        Assert.Collection(
            TrapEvents(),
            undo => Assert.Matches(@"^undo:\{was_purchased:\w+ step:3}$", undo),
            coins => Assert.Matches(
                @"^purchase_of_coins:\{number_of_coins_purchased:\d+ number_of_poins_after_purchase:\d+ step:6}$", coins),
            failure => Assert.Equal(
                "reasons_for_failure:{PlayerLeftLevelBeforeTrapWasTriggered:" +
                "{step:6 cards_layout:'8♠5♣\uFE0F' top_card_base:'Q♠' number_cards_deck:'1'}}", failure),
            finish => Assert.Equal("finish:{failure:{dirty_card:0 step:-1}}", finish),
            sequence => Assert.Equal("sequence:'7♥(Q♠)<(Q♠)(4♥)'", sequence));
        // A trap that never started is not entered in the history, so the level can still use it.
        Assert.Empty(SpecialFirstLayoutHistoryData.LoadOrCreate().levels);
    }

    /// <summary>
    /// Rows differ by what blocks the trap. In the first, A and 2, 4D, 7D, 10D and QD with their
    /// neighbours cover all thirteen ranks, so no dirty rank is left. Other rows run short of
    /// draws, draw a card already seen, meet a wild or suit card, or free the dirty card. Failures
    /// are expected in the order they are reported, and one move may cause several.
    /// </summary>
    [Theory]
    [InlineData("2H>3S 4D 7D 10D QD", "AH 5C", "2H", CouldNotFindDirtyCard, PlayerLeftLevelBeforeTrapEnded)]
    [InlineData(OneDirtyRank, "AH 5C 5C", "2H deck deck", NotEnoughCardsInDeckForAllGroups)]
    [InlineData("2H>3S", "AH 5C 5C 5C", "2H deck undo deck",
        PlayerHasSeenCardInDeckReplacementIsNotPossible, PlayerLeftLevelBeforeTrapEnded)]
    [InlineData("2H>3S", "AH *C W", "2H deck deck", MovableCardSuitOrWild, MovableCardSuitOrWild)]
    [InlineData("2H>3S 3D", "AH W 5C", "2H deck dirty deck", MovableCardSuitOrWild, DirtyCardWasMovedToBase)]
    [InlineData("2H>3S shark", "AH W 5C", "2H deck dirty deck",
        MovableCardSuitOrWild, DirtyCardWasMovedToBase, CouldNotFindNewDirtyCard, OnlyOneGroupOfCardsAndSuitableForMoveToBase)]
    [InlineData("AH>2S 3D 4D 5D 6D 7D 8D 9D 10D JD QD", "KH 5C 5C", "AH deck deck",
        CouldNotFindDirtyCard, OnlyOneGroupOfCardsAndSuitableForMoveToBase,
        CouldNotFindSuitableBadReplacementCard, CouldNotFindSuitableBadReplacementCard)]
    public void Failures_are_classified(string layout, string deck, string moves, params AdaptipeTrapFailureType[] failures)
    {
        Deal(layout, deck);
        // The card is held as an object because the trap may change its face during play; "dirty"
        // is turned into a face only when that move is made.
        var lastClosed = _game.Table.Layout.Cards[0];
        foreach (var move in moves.Split(' '))
        {
            if (move == "undo") _game.Go("Hud/Undo");
            else _game.Play(move == "dirty" ? lastClosed.Face() : move);
        }
        _game.Restart();

        var reasons = TrapEvents().Where(entry => entry.StartsWith("reasons", StringComparison.Ordinal));
        // An entry reads reasons_for_failure:{Name:{..., so the second piece is "{Name" and the
        // slice drops its brace.
        Assert.Equal(failures, reasons.Select(entry => Enum.Parse<AdaptipeTrapFailureType>(entry.Split(':')[1][1..])));
    }

    [Fact]
    public void A_draw_that_could_only_help_by_freeing_the_dirty_card_is_left_alone()
    {
        Deal("2H>3S 9D", "AH 5C");
        var (dirty, twin) = (_game.Card("3S"), _game.Card("9D"));
        _game.Play("2H");
        // The twin takes the dirty card's face after 2H has been played, when that face has been
        // settled. From then on any rank that helps the twin also helps the dirty card, so the
        // draw has no acceptable replacement and 5C comes through.
        twin.SetNewCardTypeAndSuit(dirty.Properties);
        _game.Play("deck");

        Assert.Equal("5C", _game.Table.CurrentTopBaseCard!.Face());
        Assert.Matches(@"\{CouldNotFindSuitableUsefulReplacementCard:\{step:1 cards_layout:'[^']+'}}$", TrapEvents()[^1]);
    }

    [Fact]
    public void The_wild_card_and_the_extra_cards_are_one_step_each()
    {
        Deal("7H>8S>9S>2S", "QD");
        _game.Go("Hud/Wild", "DeckEmpty/ExtraCards");
        _game.Restart();

        var events = TrapEvents();
        Assert.Matches(@"^universal_card:\{was_purchased:\w+ step:1}$", events[0]);
        Assert.Matches(@"^additional_cards:\{was_purchased:\w+ step:2}$", events[1]);
        // # stands for the wild card and + for the extra cards.
        Assert.Equal("sequence:'#+'", events[^1]);
    }

    [Fact]
    public void A_booster_used_within_a_quarter_second_of_the_last_is_not_recorded()
    {
        Deal("7H>8S>9S>2S", "6D QS 4H 2D");
        _game.Play("7H");
        _game.Press("Hud/Undo");
        // Press does not wait for the game to settle, so the wild card follows the undo after a
        // tenth of a second. It still lands on the base but takes no step: 7H is 1, the undo 2,
        // the draw 3 and the second undo 4, and no # appears in the sequence.
        _game.StepSeconds(0.1);
        _game.Press("Hud/Wild");
        _game.Settle();
        Assert.True(_game.Table.CurrentTopBaseCard!.IsUniversalSuit);
        _game.Play("deck");
        _game.Go("Hud/Undo");
        _game.Restart();

        // Entries about the trap's own state are filtered out, leaving only the boosters and the
        // sequence.
        string[] trapState = ["reasons_for_failure", "finish"];
        Assert.Equal(
            ["undo:{was_purchased:false step:2}", "undo:{was_purchased:false step:4}", "sequence:'7♥<(Q♠)<'"],
            TrapEvents().Where(entry => !trapState.Contains(entry.Split(':')[0])));
    }

    [Fact]
    public void The_recorder_of_a_special_layout_outlives_the_liana_helper()
    {
        _game.Deal("2H", "2C", level =>
        {
            // The heart lock brings in the liana helper while the four clubs complete a series on
            // the ace, so both are at work in one special layout.
            var special = TableScript.Level("2C 3C 4C 5C 9H KS KS KS lockHeart>liana>QC", "AD 9S");
            level.CardsLayoutAssetSpecialFirstLayout = special.CardsLayoutAsset;
            level.DeckConfigurationSpecialFirstLayout = special.DeckConfiguration;
            (level.NeedSpecialFirstLayout, level.NeedExtendedEventsForMetrica) = (true, true);
            level.SeriesOrderSpecialFirstLayout = [SeriesType.Coins];
        });
        _game.Play("2C 3C 4C 5C");
        _game.Restart();

        // Without LastCardTrap the recorder reports under "traps" and gives no start or finish.
        Assert.Equal(
            ["series_comlete:{multiplier:3 series_type:'coins' step:4}", "sequence:'2♣️3♣️4♣️5♣️'"], TrapEvents("traps"));
    }

    void Deal(string layout, string deck) => _game.Deal(layout, deck, level => level.LastCardTrap = true);

    /// <summary>What each event of that name holds under the key of level 1.</summary>
    string[] TrapEvents(string name = "adaptive_traps")
    {
        // An event line wraps its content in two pairs of braces, the outer one keyed by level.
        // The prefix removes the opening ones and ^2 the closing ones.
        var head = name + " {1:{";
        return [.. _sent.Take().Where(line => line.StartsWith(head, StringComparison.Ordinal)).Select(line => line[head.Length..^2])];
    }
}
