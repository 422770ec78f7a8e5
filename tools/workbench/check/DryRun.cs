using Velmora.Gameplay.Core.Generation;
using Velmora.Workbench.Levels;

namespace Velmora.Workbench.Check;

/// <summary>Clears a layout as if every rank fitted, to find the sharks and locks that no luck can remove.</summary>
sealed class DryRun(CardsLayoutJsonStruct layout, LayoutGeometry geometry)
{
    readonly HashSet<int> _left = [.. geometry.All];

    /// <summary>Plain cards that have been played and have not opened a lock yet.</summary>
    readonly List<CardConfigurationElement> _keys = [];

    /// <summary>Whether the name of a lock or of a series goal is that of the card's rank, suit or colour.</summary>
    public static bool Matches(Enum wanted, CardProperties card) =>
        new[] { $"{card.type}", $"{card.suit}", $"{card.cardColor}" }.Contains($"{wanted}");

    public IEnumerable<(int Card, string Problem)> FindStuck()
    {
        while (Free().Any(TryRemove)) { }
        return Free().Select(card => (card, BlockerOf(card) switch
        {
            CardBlockerType.Shark => "this shark has no fishes within reach",
            CardBlockerType.Fishes => "these fishes have no shark within reach",
            _ => "no card within reach opens this lock",
        }));
    }

    List<int> Free() => [.. geometry.All.Where(card => _left.Contains(card) && !geometry.Above(card).Any(_left.Contains))];

    bool TryRemove(int card)
    {
        var conf = layout.cardsLayout[card].conf;
        switch (conf.Properties)
        {
            case { blockerType: CardBlockerType.Fishes }:
                return false;
            case { blockerType: CardBlockerType.Shark }:
                if (!_left.Remove(Free().FirstOrDefault(other => BlockerOf(other) == CardBlockerType.Fishes, -1))) return false;
                break;
            case { blockerType: CardBlockerType.LianaLock }:
                if (!TrySpendKey(conf.Properties.lianaLockType)) return false;
                break;
            case { mode: CardMode.Simple, bonusType: CardBonusType.None, type: not CardType.Universal, suit: not CardSuit.Universal }
                and { blockerType: CardBlockerType.None or CardBlockerType.Simple or CardBlockerType.Hourglass }:
                _keys.Add(conf);
                break;
        }
        return _left.Remove(card);
    }

    // A random card counts only while it is dealt closed: then the game rewrites it to fit a lock that has no key.
    bool TrySpendKey(LianaLockType lockType)
    {
        var key = _keys.FindIndex(card => !card.Random && Matches(lockType, card.Properties));
        if (key < 0) key = _keys.FindIndex(card => card.Random && !card.Properties.isOpen);
        if (key < 0 || lockType == LianaLockType.None) return false;
        _keys.RemoveAt(key);
        return true;
    }

    CardBlockerType BlockerOf(int card) => layout.cardsLayout[card].conf.Properties.blockerType;
}
