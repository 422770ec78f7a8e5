namespace Velmora.Configuration.Levels;

/// <summary>One level, of the map or of a challenge chapter.</summary>
public sealed class LevelConfiguration : LevelConfigurationBase
{
    public bool IsChallengeLevel;
    public ChallengeType Challenge;
    public TextAsset? CardsLayoutAsset;

    /// <summary>The layouts of a multi-layout challenge, in play order.</summary>
    public List<TextAsset> CardsLayoutAssets = [];

    public List<DeckCardConfigurationElement> DeckConfiguration = [];
    public List<SeriesType> SeriesOrder = [];
    public List<BoosterType> PreBoosters = [BoosterType.Lightning, BoosterType.Universal, BoosterType.Random, BoosterType.Suit];
    public StarThresholds StarCosts;

    public CardBlockerType blockerChallengeType;
    public int blockerChallengeCount;
    public List<SeriesChallengeTypeCard> seriesChallengeTypeList = [];

    /// <summary>Cards may be rewritten in the player's favour as they are revealed.</summary>
    public bool Simplifying = true;

    /// <summary>How many cards are drawn before a useful one is forced.</summary>
    public int CardsToUseful = 4;

    // What the level deals, in place of the above, the first time that it is played.
    public bool NeedSpecialFirstLayout;
    public TextAsset? CardsLayoutAssetSpecialFirstLayout;
    public List<DeckCardConfigurationElement> DeckConfigurationSpecialFirstLayout = [];
    public List<SeriesType> SeriesOrderSpecialFirstLayout = [];
    public bool SimplifyingSpecialFirstLayout;

    public bool NeedExtendedEventsForMetrica;
    public bool LastCardTrap;

    public bool isSeries => Challenge == ChallengeType.Series;

    public bool isMultiLayout => Challenge == ChallengeType.MultiLayout;

    public bool isBlocker => Challenge == ChallengeType.Blockers;

    public bool NeedSimpifying => Simplifying || SimplifyingSpecialFirstLayout;

    /// <summary>Counts the fixed elements, whatever their <see cref="DeckCardConfigurationElement.Count"/>.</summary>
    public int CardsBeforeStartUsefulMechanic => DeckConfigurationSpecialFirstLayout.Count(element => !element.Configuration.Random);
}

/// <summary>The scores that earn the first, second and third star.</summary>
public record struct StarThresholds(int x, int y, int z);

public enum AdaptiveTrapType { None, LastCard }
