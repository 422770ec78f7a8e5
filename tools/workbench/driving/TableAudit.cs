/*
 * Checks the cards of an open level against the rules for a table at rest and words each breach as
 * a line of text. Violations looks at the table as a whole, then at where each card is held, and
 * leaves its looks, position and clicks to ProblemOf. It is lazy, so nothing is checked until the
 * result is enumerated; Demand settles the game first and stops at the first breach.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Workbench.Driving;

/// <summary>What must be true of every table at rest, whatever has happened on it.</summary>
public static class TableAudit
{
    const float Slack = 0.01f;

    /// <summary>One line for each thing that is wrong; none outside a level.</summary>
    public static IEnumerable<string> Violations(Driver game)
    {
        game.Run.Enter();
        if (CardsController.Instance is not { } table) yield break;
        if (!table.IsAtRest) yield return "the table has not come to rest";
        if (ImageOverlap.Exists) yield return "clicks are still blocked";

        CardsPlace[] places = [table.Layout, table.Deck, table.Base];
        // The union finds both cards on the stage that the table has lost and cards the table
        // knows that are not on the stage.
        var present = game.Run.Root.AllBelow<Card>().Where(card => card.Node.ActiveInHierarchy);
        foreach (var card in present.Union(table.AllCardsInGame))
        {
            // Holds one entry per holding, so a card listed twice in one place counts as 2. A
            // reported count of 1 means that CurrentPlace names a different place.
            var holders = places.SelectMany(place => place.Cards.Where(held => held == card).Select(_ => place)).ToList();
            var problem = holders is [var place] && place == card.CurrentPlace ? ProblemOf(card, place) : $"is in {holders.Count} places";
            if (problem != null) yield return $"{card.Node.Name} {problem}";
        }
    }

    /// <summary>Lets the table settle, and throws if anything is wrong with it.</summary>
    public static void Demand(Driver game)
    {
        game.Settle();
        if (Violations(game).FirstOrDefault() is { } violation) throw game.Refusal(violation);
    }

    static string? ProblemOf(Card card, CardsPlace place)
    {
        if (!card.Node.ActiveInHierarchy) return $"is in the {place.Kind} but not on the stage";
        // A victory lets the deck rise and fade.
        if (place is CardsDeck && GameProcessController.Instance.IsOver) return null;
        if (card.CanvasGroup.Alpha < 0.7f || Math.Abs(card.Node.Scale.X - 1) > Slack) return "is faded or out of size";

        var home = place is CardsLayout ? card.Slot!.Position : place.Node.Position;
        var offset = card.Node.Position - home;
        // Deck cards may lie any distance to the left of the deck's node: an X offset of -40
        // passes, 0.02 does not.
        if (Math.Abs(offset.Y) > Slack || (place is CardsDeck ? offset.X > Slack : Math.Abs(offset.X) > Slack)) return "is stranded";

        var takesClicks = card.IsInteractive && card.Button.Interactable;
        // The arms are tried in order, so covered layout cards, lower deck cards and open base
        // cards reach the last one, where taking clicks is the error.
        return place switch
        {
            CardsLayout when card.ThereAreNoCardsAbove() => card.IsOpen && takesClicks ? null : "is uncovered but closed or deaf",
            CardsDeck deck when card == deck.CurrentTopCard => takesClicks ? null : "is the deck's top card but deaf",
            CardsBase when !card.IsOpen => "lies closed on the base",
            _ => takesClicks ? "takes clicks that it should not" : null,
        };
    }
}
