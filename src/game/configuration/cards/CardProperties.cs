/*
 * Describes one card as plain mutable fields, with ways to build, randomise and copy it. The
 * factories go through GetTunedTypeAndSuit, which sets the three move counters to 1 and leaves the
 * card closed; GetBonusStarsCard then changes a single field of the result. The colour is derived
 * from the suit: each assignment of suit runs SetColor, and the constructors rely on that. Clone
 * goes through the copy constructor, which names the fields one by one, so a new field is lost in
 * copies until it is added there.
 */
namespace Velmora.Configuration.Cards;

/// <summary>The data of one card, wherever it is: in a layout file, on the table or in an undo snapshot.</summary>
public sealed class CardProperties : ICloneable
{
    public CardMode mode;
    public CardType type = CardType.Ace;
    public ExtraCardsCount extraCardsCount;
    public bool isOpen;
    public CardBlockerType blockerType;
    public int movesBeforeExplosion;
    public int movesBeforeRemovingHourglass;
    public JellyfishType jellyfishType;
    public int movesBeforeBlockJellyfish;
    public LianaType lianaType;
    public LianaLockType lianaLockType;
    public CardBonusType bonusType;

    /// <summary>The colour that a magnet attracts.</summary>
    public CardColor magnetType;

    public CardPlace cardPlace;

    /// <summary>
    /// Assigned here because an initializer on suit would bypass the setter and leave cardColor at
    /// its default. The three move counters stay 0.
    /// </summary>
    public CardProperties() => suit = CardSuit.Club;

    public CardProperties(
        CardMode mode, CardType type, CardSuit suit, ExtraCardsCount extraCardsCount, CardBlockerType blockerType,
        CardBonusType bonusType, int movesBeforeExplosion, CardPlace cardPlace, LianaType lianaType, LianaLockType lianaLockType,
        int movesBeforeRemovingHourglass, int movesBeforeBlockJellyfish, JellyfishType jellyfishType, CardColor magnetType)
    {
        (this.mode, this.type, this.suit, this.extraCardsCount, this.cardPlace) = (mode, type, suit, extraCardsCount, cardPlace);
        (this.blockerType, this.lianaType, this.lianaLockType) = (blockerType, lianaType, lianaLockType);
        (this.movesBeforeExplosion, this.movesBeforeRemovingHourglass) = (movesBeforeExplosion, movesBeforeRemovingHourglass);
        (this.jellyfishType, this.movesBeforeBlockJellyfish) = (jellyfishType, movesBeforeBlockJellyfish);
        (this.bonusType, this.magnetType) = (bonusType, magnetType);
    }

    /// <summary>
    /// The chained constructor takes no isOpen, so the body copies it. The colour is worked out
    /// again from the suit.
    /// </summary>
    public CardProperties(CardProperties other) : this(
        other.mode, other.type, other.suit, other.extraCardsCount, other.blockerType,
        other.bonusType, other.movesBeforeExplosion, other.cardPlace, other.lianaType, other.lianaLockType,
        other.movesBeforeRemovingHourglass, other.movesBeforeBlockJellyfish, other.jellyfishType, other.magnetType) =>
        isOpen = other.isOpen;

    /// <summary>Setting it also sets <see cref="cardColor"/>, which therefore never goes stale.</summary>
    public CardSuit suit
    {
        get;
        set
        {
            field = value;
            SetColor(value);
        }
    }

    public CardColor cardColor { get; private set; }

    public static CardColor ColorOf(CardSuit suit) => suit switch
    {
        CardSuit.Club or CardSuit.Spade => CardColor.Black,
        CardSuit.Heart or CardSuit.Diamond => CardColor.Red,
        _ => CardColor.None,
    };

    /// <summary>A plain, closed card that lies nowhere yet.</summary>
    public static CardProperties GetTunedTypeAndSuit(CardType type, CardSuit suit) => new()
    {
        type = type,
        suit = suit,
        movesBeforeExplosion = 1,
        movesBeforeRemovingHourglass = 1,
        movesBeforeBlockJellyfish = 1,
        magnetType = CardColor.Black,
    };

    /// <summary>
    /// The upper bound of Dice.Range is excluded, so the 1 added lets a King be drawn.
    /// </summary>
    public static CardProperties GetRandom() =>
        GetTunedTypeAndSuit((CardType)Dice.Range((int)CardType.Ace, (int)CardType.King + 1), RandomSuit());

    /// <summary>
    /// Goes one rank up on a draw of 0 and down on 1, wrapping at the ends: up from King gives Ace,
    /// down from Ace gives King.
    /// </summary>
    public static CardProperties GetRandomThatDifferentByOne(CardType cardType)
    {
        var rank = cardType + (Dice.Range(0, 2) == 0 ? 1 : -1);
        return GetTunedTypeAndSuit(rank < CardType.Ace ? CardType.King : rank > CardType.King ? CardType.Ace : rank, RandomSuit());
    }

    public static CardProperties UniversalTypeRandomSuit() => GetTunedTypeAndSuit(CardType.Universal, RandomSuit());

    /// <summary>
    /// The rank is only a filler: GetSimpleSprite tests for this suit before it looks at the rank.
    /// ColorOf gives None for it.
    /// </summary>
    public static CardProperties UniversalSuit() => GetTunedTypeAndSuit(CardType.Ace, CardSuit.Universal);

    public static CardProperties GetBonusStarsCard()
    {
        var card = GetTunedTypeAndSuit(CardType.Ace, CardSuit.Club);
        card.bonusType = CardBonusType.Stars;
        return card;
    }

    public void SetColor(CardSuit suit) => cardColor = ColorOf(suit);

    public CardProperties Clone() => new(this);

    object ICloneable.Clone() => Clone();

    /// <summary>
    /// The cast accepts whatever lies from Club to Diamond, so a member placed between them would
    /// be drawn as well.
    /// </summary>
    public static CardSuit RandomSuit() => (CardSuit)Dice.Range((int)CardSuit.Club, (int)CardSuit.Diamond + 1);
}
