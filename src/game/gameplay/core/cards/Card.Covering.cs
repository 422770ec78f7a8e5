using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Cards;

/// <summary>A card's seat in the layout: its pose under the layout's root, and the box with which it covers others.</summary>
/// <param name="Index">In the layout file.</param>
public sealed record LayoutSlot(int Index, Node Root, Vector3 LocalPosition, Quaternion Rotation, OrientedBox Box)
{
    public Vector3 Position => Root.ToWorld(LocalPosition);
}

// Covering is judged by the slots and by the order of the layout's list, never by where a card happens to be drawn:
// cards shake, fly and change parents while they are still in the layout.
public sealed partial class Card
{
    /// <summary>Always true outside the layout.</summary>
    public bool ThereAreNoCardsAbove()
    {
        if (CurrentPlace is not CardsLayout { Cards: var cards }) return true;
        for (var i = cards.Count - 1; i >= 0 && cards[i] != this; i--)
        {
            if (!cards[i].IsLeaving && Overlaps(cards[i])) return false;
        }
        return true;
    }

    /// <summary>The layout cards that this one overlaps from above, however deep they lie.</summary>
    public List<Card> GetCardsUnderWithoutFilter() =>
        CurrentPlace is CardsLayout layout ? [.. layout.Cards.TakeWhile(card => card != this).Where(Overlaps)] : [];

    /// <summary>The cards directly under this one, with no other between.</summary>
    public List<Card> GetCardsUnder()
    {
        var under = GetCardsUnderWithoutFilter();
        return [.. under.Except(under.SelectMany(card => card.GetCardsUnderWithoutFilter()))];
    }

    /// <summary>The cards under this one, and those directly under them.</summary>
    public List<Card> GetAllCardsUnder()
    {
        var under = GetCardsUnderWithoutFilter();
        return [.. under.Union(under.SelectMany(card => card.GetCardsUnder()))];
    }

    public bool CheckLianaExistUnderOrOn() =>
        IsLianaOrLock || (CurrentPlace is CardsLayout layout && layout.Cards.Any(other => other.IsLianaOrLock && Overlaps(other)));

    bool Overlaps(Card other) => Slot != null && other.Slot != null && Slot.Box.Overlaps(other.Slot.Box);
}
