/*
 * Checks the bonus cards: treasure, bird, volcano, magnet, extra cards, random cards and stars
 * cards. Each test deals a layout with the bonus in it, sets it off with a move or a click, and
 * reads what is left in the layout, base and deck. Bonuses differ in what counts as a step, what
 * scores and what reaches the base, so the expected values keep these apart.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

public sealed class BonusTests : TableTest
{
    [Fact]
    public void A_treasure_pays_on_top_of_its_step()
    {
        game.Deal("8H:treasure KD", deck: "7C 5S");
        var before = Coins;
        game.Play("8H");
        Assert.Equal(("8H 7C", 1 + EconomicsSettings.Instance.GetRewardSizeForBonusTreasure(0)), (Base, Coins - before));
    }

    /// <summary>
    /// The bird takes 2C, which scores 150 as the second card of the run and uncovers QD, but does
    /// not go to the base. A wild card and a blocked card are not plain, so in the second row it
    /// takes nothing.
    /// </summary>
    [Theory]
    [InlineData("8H:bird 2C>QD W 4S:simple", "QD W 4S", 250)]
    [InlineData("8H:bird W 4S:simple", "W 4S", 100)]
    public void A_bird_takes_a_plain_free_card_if_there_is_one(string layout, string left, int score)
    {
        game.Deal(layout, deck: "7C 5S");
        game.Play("8H");
        Assert.Equal((left, "8H 7C", score), (FreeCards, Base, Score));
    }

    /// <summary>
    /// Four of the six cards join 7C, making five on the base and leaving two.
    /// </summary>
    [Fact]
    public void A_volcano_sends_four_cards_to_the_base_and_is_no_step()
    {
        game.Deal("volcano 2C 4C 6C 9C JC KC", deck: "7C 5S");
        game.Play("volcano");
        Assert.Equal((2, 5, 0), (game.Table.CardsInLayoutCount, game.Table.Base.CardsCount, Raised(GlobalEventType.GameStep)));
    }

    /// <summary>
    /// Only 2C and 4C can be moved, so the choice is forced, and they land without their blockers.
    /// Shark, jellyfish and wild card are spared, as are JC and KC under the liana. The score holds
    /// three rising amounts although two cards land.
    /// </summary>
    [Fact]
    public void A_volcano_strips_what_it_hits_and_spares_what_it_cannot_move()
    {
        game.Deal("volcano 2C:bomb5 4C:simple 6C:shark 9C:jellyfish5 W JC KC lockClub>liana>QC", deck: "7C 5S");
        game.Play("volcano");
        // Sorted, because the order in which the volcano throws its cards is not part of the rule.
        Assert.Equal(["2C", "4C", "7C"], Base.Split(' ').Order());
        Assert.DoesNotContain(game.Table.Base.Cards, card => card.HasBlocker);
        Assert.Equal(100 + 150 + 200, Score);
    }

    /// <summary>
    /// 2H under the magnet and 3D with its bomb are taken; neither goes to the base. 4H stays
    /// although it is red, as it was covered by 3D. The suit wild card, the hourglass and the
    /// treasure stay too.
    /// </summary>
    [Fact]
    public void A_magnet_takes_the_free_cards_of_its_colour_and_their_blockers()
    {
        game.Deal("magnetRed>2H 3D:bomb5>4H 5S *H 6D:hourglass5 9H:treasure", deck: "7C 5S", Counting(CardBlockerType.Bomb));
        game.Play("magnet");
        Assert.Equal(("4H 5S *H 6D 9H", "7C"), (FreeCards, Base));
        Assert.Equal(1, Raised(GlobalEventType.DeleteChallengeBlocker));
    }

    /// <summary>
    /// Four cards in the deck plus 3 and 2 make nine. The new ones go in below the top three, so
    /// the next draws do not change, and both bonuses share one completion event.
    /// </summary>
    [Fact]
    public void Extra_cards_that_go_off_together_all_pay_below_the_top_three()
    {
        game.Deal("8H>+3>+2>KD", deck: "7C 2S 3S 4S 5S");
        game.Play("8H");
        Assert.Equal(("KD", 9), (FreeCards, game.Table.CardsInDeckCount));
        Assert.StartsWith("2S 3S 4S ", Deck);
        Assert.Equal(1, Raised(GlobalEventType.AddingCardsToDeckIsCompleted));
    }

    /// <summary>
    /// The deck holds one card after the deal, so a gain of 1 to 6 gives 2 to 7.
    /// </summary>
    [Fact]
    public void A_random_card_pays_one_to_six_cards_and_a_stars_card_just_leaves()
    {
        game.Deal("8H>random>KD 9S>stars>2D", deck: "7C 2S");
        game.Play("8H 9S");
        Assert.Equal(("KD 2D", 2), (FreeCards, Raised(GlobalEventType.DeleteBonus)));
        Assert.InRange(game.Table.CardsInDeckCount, 2, 7);
    }

    /// <summary>
    /// A blocked or bonus card cannot carry the stars card. With no carrier the level still counts
    /// as an extra stars level.
    /// </summary>
    [Theory]
    [InlineData("8H>2C:simple 9S>3C", "3C")]
    [InlineData("8H>2C:simple 9S>3C:treasure", "")]
    public void The_stars_card_hides_under_a_plain_closed_card(string layout, string carrier)
    {
        game.Load(TableScript.Level(layout, "7C 2S"), tune: () => ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = 1);
        game.Settle();
        Assert.True(GameProcessController.Instance.ExtraStarsLevel);
        Assert.Equal(carrier, game.Table.Layout.Cards.Where(card => card.IsBonusStars).Faces());
    }
}
