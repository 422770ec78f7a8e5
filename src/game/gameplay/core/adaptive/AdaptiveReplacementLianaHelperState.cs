using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>Sees to it that the cards outside the lianas hold a key for every lock, and then hands back to the level's own state.</summary>
public sealed class AdaptiveReplacementLianaHelperState : IAdaptiveReplacementState
{
    readonly AdaptiveReplacementSystem _system;

    bool _levelInitialized;

    public AdaptiveReplacementLianaHelperState(AdaptiveReplacementSystem system)
    {
        _system = system;
        Table.Listen(GlobalEventType.LevelInitialized, () => _levelInitialized = true);
    }

    static CardsController Table => CardsController.Instance;

    /// <summary>A random face that opens the lock.</summary>
    public static CardProperties KeyFor(LianaLockType lianaLock)
    {
        var key = CardProperties.GetRandom();
        if (lianaLock >= LianaLockType.Ace) key.type = CardType.Ace + (lianaLock - LianaLockType.Ace);
        else if (lianaLock >= LianaLockType.Club) key.suit = CardSuit.Club + (lianaLock - LianaLockType.Club);
        else if (lianaLock == LianaLockType.Red) key.suit = Dice.Pick([CardSuit.Diamond, CardSuit.Heart]);
        else key.suit = Dice.Pick([CardSuit.Club, CardSuit.Spade]);
        return key;
    }

    public void CheckingAndReplacing(Card card, CardsPlace? cardsPlace)
    {
        if (!_levelInitialized) return;

        var locks = Table.GetListOfLianaLocks().ConvertAll(lianaLock => lianaLock.LianaLockType);
        var cards = Table.GetAllCardsNotUnderLiana().Where(CanBeKey).OrderBy(candidate => candidate.IsInteractive);
        var spare = CheckExistGoodCardsInLayout(cards, locks).FindAll(other => !other.IsOpen && !other.IsPinned);
        if (spare.Count >= locks.Count) ReplaceRemainingBadCards(locks, spare);
        _system.SetRequiredState();
    }

    /// <summary>A card with a bonus, a bomb or a jellyfish leaves the layout by a way that passes no lock.</summary>
    static bool CanBeKey(Card card) => card is { HasRank: true, HasBonus: false, IsBombBlocked: false, IsBlockerJellyfish: false };

    /// <summary>Strikes off each lock that has its key among the cards, and pins that key.</summary>
    /// <returns>The cards that are no lock's key.</returns>
    static List<Card> CheckExistGoodCardsInLayout(IEnumerable<Card> cards, List<LianaLockType> locks)
    {
        List<Card> others = [];
        foreach (var card in cards)
        {
            var opened = locks.FindIndex(lianaLock => LianaController.Opens(card, lianaLock));
            if (opened < 0)
            {
                others.Add(card);
                continue;
            }
            locks.RemoveAt(opened);
            if (card.IsInteractive) Table.AdaptiveReplaceCard(card, card.Properties);
        }
        return others;
    }

    static void ReplaceRemainingBadCards(List<LianaLockType> locks, List<Card> spare)
    {
        foreach (var lianaLock in locks) Table.AdaptiveReplaceCard(GetRandomCloseCard(spare), KeyFor(lianaLock));
    }

    /// <summary>Takes it out of the list, so that no card is made a key twice.</summary>
    static Card GetRandomCloseCard(List<Card> spare)
    {
        var card = Dice.Pick(spare);
        spare.Remove(card);
        return card;
    }
}
