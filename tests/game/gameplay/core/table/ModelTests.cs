/*
 * Plays whole levels on the real table and on a separate model of the rules side by side. Each
 * turn picks a click from the model, makes it in both, and compares top card, score, coins and the
 * layout with its open cards. A level ends when the model's layout is empty, or is given up when
 * nothing fits and the deck is spent.
 */
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Table;

public sealed class ModelTests : TableTest
{
    const int PlainLevels = 6;

    /// <summary>
    /// The 24 seeds deal each of the six layouts four times. The range demands some wins and at
    /// least one loss, so that both endings are reached.
    /// </summary>
    [Fact]
    public void Whole_levels_go_as_an_independent_model_says()
    {
        var wins = Enumerable.Range(0, 24).Count(PlayLevel);
        Assert.InRange(wins, 4, 23);
    }

    /// <summary>Mostly good moves, and some clicks on any card at all. The deal differs every time.</summary>
    bool PlayLevel(int seed)
    {
        var chance = new Generator(seed);
        var layout = LevelProgression.Instance.levels[seed % PlainLevels].CardsLayoutAsset;
        game.Deal("", string.Join(' ', Enumerable.Repeat("?", 20)), level => level.CardsLayoutAsset = layout);
        var table = game.Table;
        // Built from the dealt table, because random faces are known only after the deal.
        var model = new TableModel(table.Layout.Cards, table.Deck.Cards, table.CurrentTopBaseCard!);
        // All levels run in one game, so coins and victories are compared with their values at the
        // start of this one.
        var (coins, victories) = (Coins, Raised(GlobalEventType.LevelVictory));

        while (model.Layout.Count > 0)
        {
            var piece = chance.Range(0, 5) == 0 ? chance.Pick(model.Layout) : model.Layout.Find(model.Fits);
            if (piece != null)
            {
                // A click aimed at a covered card lands on whichever card shows there.
                var point = game.Aim(piece.Card.Button) ?? Stage.FromWorld(piece.Card.Node.Position);
                // The target is looked up before the click, while the card is still in its place.
                var hit = model.Layout.Find(other => game.Run.Input.NodeAt(point)!.IsWithin(other.Card.Node))!;
                game.Click(point);
                model.Click(hit);
            }
            else if (model.Deck.Count == 0) return false;
            else
            {
                game.Tap("deck");
                model.Draw();
            }

            // Compared before the cards have landed: the rules take effect at the click, not at
            // the end of the flight.
            Assert.Equal((model.Top.Card, model.Score, model.Coins), (table.CurrentTopBaseCard, Score, Coins - coins));
            Assert.Equal(
                model.Layout.Select(left => (left.Card, model.IsFree(left))), table.Layout.Cards.Select(card => (card, card.IsOpen)));
            // A click made while a card is moving would be ignored by the table but counted by the
            // model.
            game.StepUntil(() => table.NoCardsMoving);
        }

        game.StepUntil(() => Raised(GlobalEventType.LevelVictory) == victories + 1);
        Assert.Equal(model.Coins + 10 * model.Deck.Count, Coins - coins);
        return true;
    }
}
