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

    readonly List<int> indexes = [];
    int inserted;

    public bool IsComplete => inserted == size;

    /// <summary>The indexes ascend, so that no later card of the batch shifts an earlier one.</summary>
    public int NextIndex(int deckCount)
    {
        while (indexes.Count < size)
        {
            var index = Dice.Range(Math.Min(deckCount, UntouchedTopCards), deckCount + size);
            if (!indexes.Contains(index)) indexes.Add(index);
        }
        indexes.Sort();
        // Cards may have been drawn since the batch began.
        return Math.Min(indexes[inserted++], deckCount);
    }
}
