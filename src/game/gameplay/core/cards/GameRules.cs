namespace Velmora.Gameplay.Core.Cards;

/// <summary>Whether a card may go onto the top card of the base.</summary>
public static class GameRules
{
    const int Ranks = (int)CardType.King;

    /// <summary>The rule for a card from the deck: anything goes but a wild card on a wild card.</summary>
    public static bool UniversalSuitWeakRule(Card card, Card top) => !(card.IsUniversalSuit && top.IsUniversalSuit);

    public static bool UniversalSuitStrongRule(Card card, Card top) => card.IsUniversalSuit != top.IsUniversalSuit;

    public static bool UniversalTypeRule(Card card, Card top) => card.Suit == top.Suit && (card.IsUniversalType || top.IsUniversalType);

    /// <summary>Neighbouring ranks; the king and the ace are neighbours too.</summary>
    public static bool SimpleRule(Card card, Card top) =>
        !card.IsUniversalType && !top.IsUniversalType && Math.Abs(card.Type - top.Type) is 1 or Ranks - 1;

    /// <summary>The rule for a card from the layout.</summary>
    public static bool CanBePlacedOnStrong(Card card, Card top) =>
        UniversalSuitWeakRule(card, top) && (UniversalSuitStrongRule(card, top) || UniversalTypeRule(card, top) || SimpleRule(card, top));

    /// <summary>An extra card goes off when it is uncovered, so it must begin under another.</summary>
    public static bool IsValidForLayout(CardProperties card, bool isCovered) => card.mode != CardMode.Extra || isCovered;
}
