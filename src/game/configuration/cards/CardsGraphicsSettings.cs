/*
 * Maps a card's state to the picture that stands for it. GetSprite branches on the mode and hands
 * simple cards to GetSimpleSprite, whose ordered patterns choose between special sprites, the back
 * and a face from the list of the suit. Blocker, bonus and lock lookups search rows by kind
 * through GraphicsRows and give null when no row matches. Suits, series icons and faces are read
 * by position, so the order of those lists must follow their enums.
 */
namespace Velmora.Configuration.Cards;

/// <summary>Which sprite or animated template a card shows.</summary>
public sealed class CardsGraphicsSettings : StaticScriptableObject<CardsGraphicsSettings>
{
    // The faces of a suit run from the ace to the king, and then the wild rank.
    public List<Sprite> facesClub = [];
    public List<Sprite> facesHeart = [];
    public List<Sprite> facesSpade = [];
    public List<Sprite> facesDiamond = [];
    /// <summary>
    /// For the universal suit; the universal rank has its own picture at the end of each face list.
    /// </summary>
    public Sprite? wild;
    public Sprite? shirt;
    public List<ExtraCardSetting> extraCards = [];
    public List<BlockerSpriteSetting> blockerSprites = [];
    public List<BlockerAnimatedPrefab> blockerAnimatedPrefabs = [];
    public List<JellyfishBlockerSpriteSetting> jellyfishBlockerSprites = [];
    public Sprite? bombSprite;
    public List<BonusSpriteSetting> bonusSprite = [];
    public List<BonusAnimatedPrefab> bonusAnimatedPrefabs = [];
    public Sprite? birdSprite;
    public Template? birdPrefab;
    public Sprite? icicleSprite;
    public AssetReference? lianaPrefabLeft;
    public AssetReference? lianaPrefabRight;
    public Sprite? lianaLockMainSprite;
    public List<LianaLockSpriteSetting> lianaLockSprites = [];

    /// <summary>In the order of <see cref="CardSuit"/>.</summary>
    public List<Sprite> suits = [];

    /// <summary>In the order of <see cref="SeriesType"/>.</summary>
    public List<Sprite> seriesIcons = [];

    public Sprite? GetSprite(CardProperties properties) => properties.mode switch
    {
        CardMode.Extra => extraCards.Find(row => row.count == properties.extraCardsCount)?.sprite,
        CardMode.Simple => GetSimpleSprite(properties),
        _ => null,
    };

    /// <summary>
    /// The first match wins, so the universal suit, liana lock, magnet and random bonus show even
    /// on a closed card. Otherwise a closed card shows its back, except one of universal rank
    /// outside the layout, which falls through to its face.
    /// </summary>
    public Sprite? GetSimpleSprite(CardProperties properties) => properties switch
    {
        { suit: CardSuit.Universal } => wild,
        { blockerType: CardBlockerType.LianaLock } => lianaLockMainSprite,
        // The magnet is drawn over a blank face, which the row of no bonus holds.
        { bonusType: CardBonusType.Magnet } => GetBonusSprite(CardBonusType.None),
        { bonusType: CardBonusType.Random } => GetBonusSprite(CardBonusType.Random),
        { isOpen: false } and ({ cardPlace: CardPlace.Layout } or { type: not CardType.Universal }) => shirt,
        _ => GetFace(properties.suit, properties.type),
    };

    public Sprite? GetBonusSprite(CardBonusType type) => bonusSprite.SpriteOf(type);

    public Sprite? GetBlockerSprite(CardBlockerType type) => blockerSprites.SpriteOf(type);

    public Sprite? GetJellyfishBlockerSprite(JellyfishType type) => jellyfishBlockerSprites.SpriteOf(type);

    public Sprite? GetLianaLockSprite(LianaLockType type) => lianaLockSprites.SpriteOf(type);

    public Sprite GetSuitSprite(CardSuit suit) => suits[(int)suit];

    /// <summary>
    /// Coins is 4 and reads icon 0; UniversalSuits is 6 and reads icon 2.
    /// </summary>
    public Sprite GetSeriesTypeSprite(SeriesType type) =>
        Enum.IsDefined(type) ? seriesIcons[type - SeriesType.Coins] : throw new ArgumentOutOfRangeException(nameof(type));

    /// <summary>
    /// With rows that start at 0 and 10, level index 9 gets the first and 10 the second; before the
    /// earliest start the result is null.
    /// </summary>
    public Template? GetBlockerAnimatedPrefab(CardBlockerType type, int levelIndex) => blockerAnimatedPrefabs.PrefabOf(type, levelIndex);

    public Template? GetBonusAnimatedPrefab(CardBonusType type, int levelIndex) => bonusAnimatedPrefabs.PrefabOf(type, levelIndex);

    Sprite? GetFace(CardSuit suit, CardType rank)
    {
        var faces = suit switch
        {
            CardSuit.Club => facesClub,
            CardSuit.Heart => facesHeart,
            CardSuit.Spade => facesSpade,
            CardSuit.Diamond => facesDiamond,
            _ => null,
        };
        // A suit without a list is logged and gives null, but a rank beyond the end of a list
        // throws.
        if (faces == null) Log.Error($"[CardsGraphicsSettings] - Нет спрайта для карты! {suit}:{rank}");
        return faces?[rank - CardType.Ace];
    }
}
