/*
 * Turns the open level into JSON: score, stars and the cards of the layout, deck and base.
 * GameState puts the result into its answer under "table". Layout cards are sorted by slot index,
 * while deck and base keep the order of their own lists.
 */
using System.Text.Json.Nodes;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Score;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Workbench.Driving;

/// <summary>The table in the answers of <c>drive</c>.</summary>
public static class TableState
{
    /// <summary>Null outside a level.</summary>
    public static JsonObject? Current() => CardsController.Instance is not { } table ? null : new()
    {
        ["score"] = ScoreSystem.Instance.ScoreValue,
        ["stars"] = GameProcessController.Instance.GetCurrentStars,
        ["layout"] = Describe(table.Layout.Cards.OrderBy(card => card.Slot!.Index)),
        ["deck"] = Describe(table.Deck.Cards),
        ["base"] = Describe(table.Base.Cards),
    };

    static JsonArray Describe(IEnumerable<Card> cards) => new([.. cards.Select(Describe)]);

    /// <summary>
    /// In a stack just the top card is free; elsewhere a card is free when none lies above it. The
    /// counter is null when absent or inactive, and a negative count is shown as 0.
    /// </summary>
    static JsonObject Describe(Card card)
    {
        var middle = Vector2.Round(Stage.FromWorld(card.Node.Position));
        return new JsonObject
        {
            ["rank"] = (int)card.Type,
            ["suit"] = $"{card.Suit}",
            ["open"] = card.IsOpen,
            ["free"] = card.CurrentPlace is CardsStackPlace pile ? card == pile.CurrentTopCard : card.ThereAreNoCardsAbove(),
            ["blocker"] = $"{card.CardBlockerType}",
            ["bonus"] = $"{card.CardBonusType}",
            ["counter"] = card.Counter is { Node.Active: true } counter ? Math.Max(0, counter.Count) : null,
            ["x"] = middle.X,
            ["y"] = middle.Y,
        };
    }
}
