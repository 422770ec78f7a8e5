using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>One way of steering a level. A single state is in charge at a time.</summary>
public interface IAdaptiveReplacementState
{
    /// <summary>The player is about to see the card: it is being turned over in the layout, or drawn from the deck.</summary>
    void CheckingAndReplacing(Card card, CardsPlace? cardsPlace);
}

/// <summary>Leaves every card as it is.</summary>
public sealed class AdaptiveReplacementStateBaseState : IAdaptiveReplacementState
{
    public void CheckingAndReplacing(Card card, CardsPlace? cardsPlace) { }
}
