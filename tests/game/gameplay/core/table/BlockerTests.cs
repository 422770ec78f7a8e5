/*
 * Checks how blocked cards react to clicks, steps and draws, one kind of blocker after another.
 * Layouts are written as text: a colon gives a card its blocker, with a count where it has one,
 * and ">" puts a card on top of the next. A click on a blocked card that fits the base usually
 * kicks the blocker instead of playing the card. Base, Deck, Layout and FreeCards then describe
 * the table as card names, the newest base card first.
 */
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

public sealed class BlockerTests : TableTest
{
    /// <summary>
    /// 2C does not fit 7C, so its blocker stays. The kick on 8H uses up 7C, and since the base
    /// would be empty, 9D is drawn at once. 8H itself stays in the layout and needs a second click,
    /// which now fits the nine.
    /// </summary>
    [Fact]
    public void A_simple_blocker_costs_the_base_card_and_an_emptied_base_is_drawn_onto()
    {
        game.Deal("8H:simple 2C:simple", deck: "7C 9D 5S", Counting(CardBlockerType.Simple));
        game.Play("2C 8H");
        Assert.Equal(("9D", "5S"), (Base, Deck));
        Assert.Equal((false, true), (game.Card("8H").HasBlocker, game.Card("2C").HasBlocker));
        Assert.Equal(1, Raised(GlobalEventType.DeleteChallengeBlocker));
        game.Play("8H");
        Assert.Equal("8H 9D", Base);
    }

    /// <summary>
    /// With nothing to draw, the base stays empty and any card fits. The first click on 2C still
    /// goes into its blocker, and the second one places it.
    /// </summary>
    [Fact]
    public void With_no_deck_a_kick_empties_the_base_which_then_takes_anything()
    {
        game.Deal("8H:simple 2C:simple KD", deck: "7C");
        game.Play("8H");
        Assert.Equal("", Base);
        game.Play("2C 2C");
        Assert.Equal("2C", Base);
    }

    /// <summary>
    /// 2C is uncovered by the first step and does not count it, so it goes 2, 1 while KD goes 3, 2,
    /// 1. The next draw brings all three bombs to zero together, and this must raise a single
    /// explosion.
    /// </summary>
    [Fact]
    public void Bombs_count_while_face_up_and_go_off_once()
    {
        game.Deal("8H>2C:bomb2 KD:bomb3 4S:bomb3", deck: "7C 9D 9S 9H 9C");
        game.Play("8H deck");
        Assert.Equal((1, 1), (game.Card("2C").Counter!.Count, game.Card("KD").Counter!.Count));
        Assert.Equal(0, Raised(GlobalEventType.ZarvoExplosionOfBombBlocker));
        game.Play("deck");
        Assert.Equal(1, Raised(GlobalEventType.ZarvoExplosionOfBombBlocker));
    }

    /// <summary>
    /// The count of 1 would run out on this very move, but the kick removes the card with its bomb
    /// first. It scores 100 like a move, and 9D replaces the used base card.
    /// </summary>
    [Fact]
    public void A_bomb_kicked_on_its_last_move_leaves_with_its_card_and_scores()
    {
        game.Deal("8H:bomb1>2C KD", deck: "7C 9D 5S", Counting(CardBlockerType.Bomb));
        game.Tap("8H");
        // The card is still in the layout while it is knocked away, and would fit the newly drawn nine.
        game.StepUntil(() => Base == "9D" && game.Table.NoCardsMoving);
        game.Play("8H");
        Assert.Equal(("2C KD", "9D", 100), (FreeCards, Base, Score));
        Assert.Equal((0, 1), (Raised(GlobalEventType.ZarvoExplosionOfBombBlocker), Raised(GlobalEventType.DeleteChallengeBlocker)));
    }

    /// <summary>
    /// The base is a seven throughout, so 8H is refused because of its hourglass alone. The count
    /// is 1 after one draw, which shows that refused clicks do not turn it.
    /// </summary>
    [Fact]
    public void An_hourglass_holds_its_card_until_it_has_run_out()
    {
        game.Deal("8H:hourglass2 KD", deck: "7C 7D 7S 2C");
        game.Play("8H deck 8H");
        Assert.Equal(("8H KD", 1), (Layout, game.Card("8H").Counter!.Count));
        game.Play("deck 8H");
        Assert.Equal("KD", Layout);
    }

    [Fact]
    public void Every_hourglass_that_a_draw_turns_is_heard_however_many_turn_at_once()
    {
        game.Deal("2C:hourglass5 3C:hourglass5 4C:hourglass5 5C:hourglass5 6C:hourglass5 8C:hourglass5 9C:hourglass5 KD", deck: "7H 7S");
        // Effects take turns a tenth of a second apart: let the deal's die away first, and then the draw's.
        game.StepSeconds(1);
        var before = game.TimesHeard(Sound.HourglassBlockerRotate);
        game.Play("deck");
        game.StepSeconds(1);
        Assert.Equal(7, game.TimesHeard(Sound.HourglassBlockerRotate) - before);
    }

    /// <summary>
    /// 8H is kicked while its jellyfish still counts: 7C is used up, 2D is drawn and 8H lands on it
    /// with the same click. That step brings 3C to zero and settles its jellyfish. From then on a
    /// fitting click only halves it, on 2S, and the next one, on 4H, frees the card but leaves it
    /// in the layout.
    /// </summary>
    [Fact]
    public void A_counting_jellyfish_goes_with_one_kick_and_a_settled_one_takes_two()
    {
        game.Deal("8H:jellyfish1 3C:jellyfish1 KD", deck: "7C 2D 2S 4H 5S");
        game.Play("8H");
        Assert.Equal(("8H 2D", JellyfishType.Blocked), (Base, game.Card("3C").JellyfishType));
        game.Play("deck 3C deck");
        Assert.Equal(JellyfishType.Halfblocked, game.Card("3C").JellyfishType);
        game.Play("3C");
        Assert.Equal(("3C KD", false), (Layout, game.Card("3C").HasBlocker));
    }

    /// <summary>
    /// The first click on 2H is no step because the fishes are still covered. Tapping the open
    /// fishes sends 2H to them, and 3H is clicked without waiting, when they are already taken.
    /// Shark and fishes leave without landing on the base, so 8H stays on top.
    /// </summary>
    [Fact]
    public void A_shark_needs_open_fishes_and_two_sharks_never_share_them()
    {
        game.Deal("2H:shark>JC 3H:shark 8H>4H:fishes>QC", deck: "7C 5S", Counting(CardBlockerType.Shark));
        game.Play("2H");
        Assert.Equal(0, Raised(GlobalEventType.GameStep));
        game.Play("8H");
        game.Tap("4H");
        game.Play("3H");
        Assert.Equal(("JC 3H QC", "8H 7C"), (FreeCards, Base));
        Assert.Equal((1, 1), (Raised(GlobalEventType.FishesCardOpened), Raised(GlobalEventType.DeleteChallengeBlocker)));
    }

    /// <summary>
    /// The wild card is no key. 8H would suit either lock, but it has to go to the heart lock,
    /// since 9D can open nothing but the red one. The liana lets go after the second lock, and none
    /// of the cards may stay faded.
    /// </summary>
    [Fact]
    public void A_liana_holds_its_cards_until_each_lock_has_had_a_key_of_its_own()
    {
        game.Deal("W 8H 9D JS 7S lockRed>lockHeart>liana>2C", deck: "7C 5S", Counting(CardBlockerType.LianaLock));
        game.Play("JS W");
        Assert.Equal(("W 7C", 0), (Base, Raised(GlobalEventType.DeleteChallengeBlocker)));

        game.Play("8H");
        Assert.Equal((1, false), (Raised(GlobalEventType.DeleteChallengeBlocker), game.Card("7S").IsFree));
        game.Play("9D");
        Assert.Equal(("JS 7S 2C", "9D 8H W 7C"), (FreeCards, Base));
        Assert.All(game.Table.Layout.Cards, card => Assert.Equal(1, card.CanvasGroup.Alpha));
    }
}
