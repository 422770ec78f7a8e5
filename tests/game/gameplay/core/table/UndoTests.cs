using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Undo;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

public sealed class UndoTests : TableTest
{
    static string Picture => $"{TableState.Current()} {CoinsLevelController.Instance.CoinsEarnedOnLevel}";

    [Fact]
    public void Step_after_step_comes_back_with_its_counters_extra_cards_and_series_reward()
    {
        game.Deal(
            "8H>9H:treasure 9S>+2>10S>4C:bomb7 JD QD KS:bomb9 3C:hourglass9 5C:jellyfish9", deck: "2C 7C 2D 3D 4D",
            level => level.SeriesOrder = [SeriesType.AdditionalCards]);
        var pictures = new Stack<string>();
        foreach (var move in "deck 8H 9S 10S JD QD deck".Split(' '))
        {
            pictures.Push(Picture);
            game.Play(move);
        }
        Assert.Equal(1, Raised(GlobalEventType.SeriesComplete));

        while (pictures.TryPop(out var before))
        {
            game.Go("Hud/Undo");
            Assert.Equal(before, Picture);
            Assert.Empty(TableAudit.Violations(game));
        }
        Assert.False(game.CanPress("Hud/Undo"));
    }

    [Fact]
    public void Bought_cards_stay_in_the_deck_and_one_of_them_fits()
    {
        game.Deal("KH", deck: "7C 2D");
        game.Play("deck");
        game.Settle();
        game.Go("DeckEmpty/ExtraCards");
        var bought = Deck;
        Assert.Contains(game.Table.Deck.Cards, card => card.Type is CardType.Queen or CardType.Ace);

        game.Play("deck");
        game.Go("Hud/Undo", "Hud/Undo");
        Assert.Equal(($"2D {bought}", "7C"), (Deck, Base));
    }

    [Theory]
    [InlineData("8H:simple")]
    [InlineData("8H:bomb5")]
    [InlineData("8H:jellyfish5")]
    [InlineData("8H:treasure")]
    [InlineData("8H:bird")]
    [InlineData("8H>random")]
    public void A_blocker_or_a_bonus_cannot_be_taken_back(string pile)
    {
        game.Deal($"{pile} KD KS", deck: "2C 7C 2D 3D 4D");
        game.Play("deck");
        Assert.True(UndoSystem.Instance.CanUndo);
        game.Play("8H");
        Assert.False(UndoSystem.Instance.CanUndo);
    }

    [Theory]
    [InlineData("8H:simple KD")]
    [InlineData("8H>+2 KD")]
    [InlineData("8H KD KS lockHeart>liana>2S")]
    public void Boosters_are_refused_for_nothing_while_the_table_is_between_two_states(string layout)
    {
        game.Deal(layout, deck: "2C 7C 2D 3D");
        game.Play("deck");
        game.Settle();
        game.Tap("8H");
        var (coins, stock) = (Coins, Stock());
        game.Press("Hud/Undo");
        game.Press("Hud/Wild");
        Assert.Equal((coins, stock), (Coins, Stock()));

        static int Stock() =>
            BoostersSystem.Instance.BoosterCount(BoosterType.GameUndo) + BoostersSystem.Instance.BoosterCount(BoosterType.GameUniversal);
    }
}
