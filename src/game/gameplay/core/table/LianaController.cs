using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Table;

/// <summary>The liana locks that are still shut, in the order in which they were laid.</summary>
public sealed class LianaController : Singleton<LianaController>
{
    readonly List<Card> _lianaLocks = [];

    public LianaController() => DontDestroyOnLoad = false;

    /// <summary>A lock is named after the rank, the suit or the colour that opens it. A wild card opens none.</summary>
    public static bool Opens(Card key, LianaLockType lianaLock) =>
        !key.IsWild && $"{lianaLock}" is var name &&
        (name == $"{key.Type}" || name == $"{key.Suit}" || name == $"{key.CardColor}");

    public void AddLianaLock(Card card)
    {
        if (!_lianaLocks.Contains(card)) _lianaLocks.Add(card);
    }

    /// <summary>Takes the first lock that the card opens off the list; null when it opens none.</summary>
    public Card? CheckLianaLock(Card card)
    {
        var opened = _lianaLocks.Find(lianaLock => Opens(card, lianaLock.LianaLockType));
        if (opened != null) _lianaLocks.Remove(opened);
        return opened;
    }
}
