using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>Pins its card to a rank and a suit for the rest of the level, so that an undo cannot be used to try for another face.</summary>
public sealed class MarkerOfReplacedCard(Card card, CardProperties cardProperties) : Component
{
    /// <summary>An undo may have brought back the face that the card had before.</summary>
    public void Refresh()
    {
        if (card.Type != cardProperties.type || card.Suit != cardProperties.suit) card.SetNewCardTypeAndSuit(cardProperties);
    }
}
