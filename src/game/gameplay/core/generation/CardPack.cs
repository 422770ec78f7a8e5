namespace Velmora.Gameplay.Core.Generation;

/// <summary>The 52 faces, each to be had once.</summary>
/// <param name="emptyWarning">Logged for every card that is asked of the pack when it has run out.</param>
sealed class CardPack(string emptyWarning)
{
    readonly List<CardProperties> _cards = CreateCardsSet();

    public bool IsEmpty => _cards.Count == 0;

    /// <summary>A plain, closed card. An empty pack gives any face.</summary>
    public CardProperties Draw()
    {
        if (IsEmpty)
        {
            DebugSystem.LogWarning(emptyWarning);
            return CardProperties.GetRandom();
        }

        var card = Dice.Pick(_cards);
        _cards.Remove(card);
        return card;
    }

    public void Remove(CardProperties face) =>
        _cards.RemoveAll(card => (card.mode, card.type, card.suit) == (face.mode, face.type, face.suit));

    static List<CardProperties> CreateCardsSet() =>
    [
        .. from suit in Enum.GetValues<CardSuit>()
           where suit != CardSuit.Universal
           from rank in Enum.GetValues<CardType>()
           where rank != CardType.Universal
           select CardProperties.GetTunedTypeAndSuit(rank, suit),
    ];
}
