namespace Velmora.Gameplay.Core.Table;

/// <summary>Why a card enters the deck.</summary>
public enum TypeReceiptCards { SuitPreBooster, RandomPreBooster, ExtraBooster, RewardForSeries, ExtraCard, Undo, Other }

public enum InitiatorCardReplenishment { Series, ExtraCard, ExtraBooster }

/// <summary>
/// The random places in the deck of cards that are gained together. Each batch has its own, because one move can set off several.
/// </summary>
public sealed class DeckBatch(int size)
{
    /// <summary>The player can see the next few cards coming, so gained ones go in below them.</summary>
    const int UntouchedTopCards = 3;

    /// <summary>Drawn at the batch's first card, ascending.</summary>
    readonly List<int> _rndPositions = [];

    /// <summary>How many cards of the batch are in the deck.</summary>
    int _numberCardsToPlaced;

    public bool IsComplete => _numberCardsToPlaced == size;

    /// <summary>The indexes ascend, so that no later card of the batch shifts an earlier one.</summary>
    public int NextIndex(int deckCount)
    {
        while (_rndPositions.Count < size)
        {
            var index = Dice.Range(Math.Min(deckCount, UntouchedTopCards), deckCount + size);
            if (!_rndPositions.Contains(index)) _rndPositions.Add(index);
        }
        _rndPositions.Sort();
        // Cards may have been drawn since the batch began.
        return Math.Min(_rndPositions[_numberCardsToPlaced++], deckCount);
    }
}
