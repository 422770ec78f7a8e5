/*
 * Checks which cards the base accepts, when a draw is refused and what happens to clicks made
 * during a move. Tests about rules use Play, while those about timing use Tap and let the game
 * settle later. Refused moves are recognised by an unchanged base or deck and by the missing step
 * event.
 */
using Velmora.Gameplay.Core.Table;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

public sealed class MoveTests : TableTest
{
    /// <summary>
    /// Neighbouring ranks fit, and ace and king are neighbours both ways. Equal ranks do not fit,
    /// nor does JC on KC despite the shared suit. A suit wild card fits its own suit only, and a
    /// wild card takes anything but another plain wild card.
    /// </summary>
    [Theory]
    [InlineData("KC", "AH QD W *C", "2S KH JC *H")]
    [InlineData("AC", "KH 2D", "QS AH 3C")]
    [InlineData("*H", "5H *H W", "5S KD AC *S")]
    [InlineData("W", "AS 9D *C", "W")]
    public void Only_fitting_cards_go_to_the_base(string top, string fitting, string refused)
    {
        game.Deal(refused, deck: $"{top} 5C");
        game.Play(refused);
        Assert.Equal((top, 0), (Base, Raised(GlobalEventType.GameStep)));

        // Each fitting card gets a deal of its own, as the one before would have changed the top;
        // 7D keeps the level from being won.
        foreach (var card in fitting.Split(' '))
        {
            game.Deal($"{card} 7D", deck: $"{top} 5C");
            game.Play(card);
            Assert.Equal($"{card} {top}", Base);
        }
    }

    /// <summary>
    /// The refused draw leaves the wild card on the deck. Once 5C covers the base, the same card
    /// can be drawn.
    /// </summary>
    [Fact]
    public void A_wild_card_is_not_drawn_onto_a_wild_card_and_that_is_no_step()
    {
        game.Deal("5C 9C", deck: "W W 2D");
        game.Play("deck");
        Assert.Equal(("W 2D", 0), (Deck, Raised(GlobalEventType.GameStep)));
        game.Play("5C deck");
        Assert.Equal("W 5C W", Base);
    }

    /// <summary>
    /// Both cards are held and the draw is refused, which would be a dead end. Two refused draws
    /// take the hourglasses from 2 to 0 without using the deck, and 5C can then be played.
    /// </summary>
    [Fact]
    public void A_refused_draw_drains_an_hourglass_when_nothing_else_can_be_played()
    {
        game.Deal("5C:hourglass2 9C:hourglass2", deck: "W W 2D");
        game.Play("deck deck 5C");
        Assert.Equal(("5C W", "W 2D"), (Base, Deck));
    }

    /// <summary>
    /// 9S would fit 8H, yet it and the draw are dropped rather than queued while 8H is in the air.
    /// The later draw passes over the fitting 9S, which raises one event; neither 9S nor 2C fits
    /// 5D, which raises the other.
    /// </summary>
    [Fact]
    public void Clicks_wait_for_the_card_in_the_air_and_the_table_tells_when_only_a_draw_is_left()
    {
        game.Deal("8H 9S 2C", deck: "7C 5D 4D");
        Assert.Equal(0, Raised(GlobalEventType.CardPlacedOnBase));
        game.Tap("8H");
        game.Tap("9S");
        game.Tap("deck");
        game.Settle();
        Assert.Equal(("8H 7C", 1), (Base, Raised(GlobalEventType.CardPlacedOnBase)));
        Assert.Equal(0, Raised(GlobalEventType.NoSuitableCardsForBaseOnLayout));

        game.Play("deck");
        Assert.Equal(1, Raised(GlobalEventType.UseDeckWhenThereIsSuitableCardOnLayout));
        Assert.Equal(1, Raised(GlobalEventType.NoSuitableCardsForBaseOnLayout));
    }

    /// <summary>
    /// The two calls interrupt 8H in mid-flight. It must still land and count once, and the table
    /// must accept 9S afterwards, which makes two placements.
    /// </summary>
    [Fact]
    public void A_move_that_is_stopped_by_force_lands_and_completes_and_so_do_later_ones()
    {
        game.Deal("8H 9S 2C", deck: "7C 5D");
        game.Tap("8H");
        game.Table.CardsDeckReplenishes(true, InitiatorCardReplenishment.Series);
        game.Table.CardsDeckReplenishes(false, InitiatorCardReplenishment.Series);
        game.Play("9S");
        Assert.Equal(("9S 8H 7C", 2), (Base, Raised(GlobalEventType.CardPlacedOnBase)));
    }

    /// <summary>
    /// The magnet judges by the present suit: 5C has become a heart before the click, so it goes
    /// and the black nine stays.
    /// </summary>
    [Fact]
    public void A_card_that_is_given_another_suit_changes_colour()
    {
        game.Deal("5C magnetRed 9S", deck: "7C 5D");
        game.Card("5C").SetNewCardTypeAndSuit(CardProperties.GetTunedTypeAndSuit(CardType.Five, CardSuit.Heart));
        game.Play("magnet");
        Assert.Equal("9S", Layout);
    }
}
