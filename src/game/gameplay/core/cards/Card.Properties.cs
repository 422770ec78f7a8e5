/*
 * Keeps what a card is in one CardProperties object and derives the answers about rank, blocker
 * and bonus from it. Writes either go through Change, which edits that object in place, or through
 * the private setter of Properties, which swaps it whole; both end in Announce. Initialize
 * subscribes the view before it assigns Properties, so that first assignment already draws the
 * card.
 */
namespace Velmora.Gameplay.Core.Cards;

public sealed partial class Card
{
    public event Action<CardProperties>? OnPropertiesChanged;

    /// <summary>The card's own copy.</summary>
    public CardProperties Properties
    {
        get;
        private set
        {
            // Initialize hands over a clone and Undo a snapshot popped from the history, so the
            // card shares this object with neither. The initializer below fills the field directly
            // and announces nothing.
            field = value;
            Announce();
        }
    } = new();

    public CardType Type => Properties.type;

    public CardSuit Suit => Properties.suit;

    public CardColor CardColor => Properties.cardColor;

    public bool IsOpen => Properties.isOpen;

    public bool IsUniversalSuit => Suit == CardSuit.Universal;

    public bool IsUniversalType => Type == CardType.Universal;

    /// <summary>
    /// Either one is enough: ChangeToUniversal sets the suit and leaves the type as it was.
    /// </summary>
    public bool IsWild => IsUniversalSuit || IsUniversalType;

    /// <summary>False for the special cards whose rank and suit mean nothing.</summary>
    public bool HasFace =>
        !(IsExtra || IsLianaOrLock || IsSharkBlocked || IsBonusVolcano || IsBonusMagnet || IsBonusRandom || IsBonusStars);

    /// <summary>It is played as one of the thirteen ranks.</summary>
    public bool HasRank => HasFace && !IsWild;

    public bool IsExtra => Properties.mode == CardMode.Extra;

    public ExtraCardsCount ExtraCardsCount => IsExtra ? Properties.extraCardsCount : ExtraCardsCount.Zero;

    /// <summary>
    /// Setting it replaces the blocker alone; jellyfishType keeps its value.
    /// </summary>
    public CardBlockerType CardBlockerType { get => Properties.blockerType; set => Change(it => it.blockerType = value); }

    public CardBonusType CardBonusType { get => Properties.bonusType; set => Change(it => it.bonusType = value); }

    public LianaLockType LianaLockType => Properties.lianaLockType;

    public CardColor MagnetBonusType => Properties.magnetType;

    /// <summary>Setting it to none also takes the blocker off the card.</summary>
    public JellyfishType JellyfishType
    {
        get => Properties.jellyfishType;
        set => Change(it =>
        {
            it.jellyfishType = value;
            // Both fields change before the single announcement, so listeners get them together. A
            // step from Blocked to Halfblocked leaves the blocker on.
            if (value == JellyfishType.None) it.blockerType = CardBlockerType.None;
        });
    }

    public bool HasBlocker => CardBlockerType != CardBlockerType.None;

    public bool IsSimpleBlocked => CardBlockerType == CardBlockerType.Simple;

    public bool IsBombBlocked => CardBlockerType == CardBlockerType.Bomb;

    public bool IsHourglassBlocked => CardBlockerType == CardBlockerType.Hourglass;

    public bool IsBlockerJellyfish => CardBlockerType == CardBlockerType.Jellyfish;

    public bool IsShark => CardBlockerType == CardBlockerType.Shark;

    public bool IsFishes => CardBlockerType == CardBlockerType.Fishes;

    public bool IsSharkBlocked => IsShark || IsFishes;

    public bool IsLiana => CardBlockerType == CardBlockerType.Liana;

    public bool IsLianaLock => CardBlockerType == CardBlockerType.LianaLock;

    public bool IsLianaOrLock => IsLiana || IsLianaLock;

    public bool HasBonus => CardBonusType != CardBonusType.None;

    public bool IsBonusTreasure => CardBonusType == CardBonusType.Treasure;

    public bool IsBonusBird => CardBonusType == CardBonusType.Bird;

    public bool IsBonusVolcano => CardBonusType == CardBonusType.Volcano;

    public bool IsBonusStars => CardBonusType == CardBonusType.Stars;

    public bool IsBonusRandom => CardBonusType == CardBonusType.Random;

    public bool IsBonusMagnet => CardBonusType == CardBonusType.Magnet;

    /// <summary>Takes over rank and suit, and nothing else.</summary>
    public void SetNewCardTypeAndSuit(CardProperties face) => Change(it => (it.type, it.suit) = (face.type, face.suit));

    /// <summary>
    /// Announces once however many fields the delegate sets, and even if no value differs. As the
    /// object is edited in place, SaveState has to clone it, or the undo history would change along
    /// with the card.
    /// </summary>
    void Change(Action<CardProperties> change)
    {
        change(Properties);
        Announce();
    }

    void Announce() => OnPropertiesChanged?.Invoke(Properties);
}
