using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Meta.Collections;

/// <summary>The player's collections of picture cards, the wallets that fill them, and the wheel that their duplicates turn.</summary>
public sealed partial class CollectionsSystem : Singleton<CollectionsSystem>
{
    public const int NUMBER_OF_CARDS_ISSUED = 4;

    CollectionsDataGetter getter = null!;
    CollectionsDataSetter setter = null!;

    public CollectionsProgression CollectionsProgression { get; } = ContentLibrary.Current.Settings<CollectionsProgression>();

    public WheelOfStarsController WheelOfStars { get; private set; } = null!;

    public int MinimalLevelIndex { get; private set; } = int.MaxValue;

    public bool CollectionsAvailability => CollectionsProgression.collectionsOn && LevelsSystem.Instance.Data.ProgressLevel >= MinimalLevelIndex;

    /// <summary>The map opens them, so there is none yet right after the victory that makes collections available.</summary>
    public bool HasOpenCollections => getter.HasOpenCollections;

    public override void Initialize()
    {
        var (content, data) = (ContentLibrary.Current, CollectionsData.LoadOrCreate());
        setter = new CollectionsDataSetter(data, CollectionsProgression);
        getter = new CollectionsDataGetter(data, CollectionsProgression, content.Settings<CollectionsWalletsSettings>());
        MinimalLevelIndex = CollectionsProgression.GetMinimalLevelIndex();
        WheelOfStars = new WheelOfStarsController(content.Settings<WheelOfStarsSettings>());
        Subscribe();
    }

    public CollectionElementStatus GetCollectionStatus(int id) => getter.GetCollectionStatus(id);
    public string GetCollectionName(int id) => getter.GetCollectionName(id);
    public bool CheckNewCardsInCollection(int id) => getter.CheckNewCardsInCollection(id);
    public int GetCountNonZeroCardsInCollection(int id) => getter.GetCountNonZeroCardsInCollection(id);
    public List<int>? GetCardsIdInCollection(int id) => getter.GetCardsIdInCollection(id);
    public RewardSettings? GetRewardConfiguration(int id) => getter.GetRewardConfiguration(id);
    public int GetPreviousOpenCollectionId(int id) => getter.GetPreviousOpenCollectionId(id);
    public int GetNextOpenCollectionId(int id) => getter.GetNextOpenCollectionId(id);

    public int GetCardQuantity(int id) => getter.GetCardQuantity(id);
    public bool CheckCardAsNew(int id) => getter.CheckCardAsNew(id);
    public string GetCardName(int id) => getter.GetCardName(id);
    public AssetReference? GetCardSprite(int id) => getter.GetCardSprite(id);
    public int GetCardStarsCount(int id) => getter.GetCardStarsCount(id);

    public bool CheckContainsCardsInCollections() => getter.CheckContainsCardsInCollections();
    public int GetCountCardStarsForExchange() => getter.GetCountCardStarsForExchange();
    public List<int> GetCardsWithNumberGreaterThanOne() => getter.GetCardsWithNumberGreaterThanOne();

    public List<int>? GetRandomCardsIdsInOpenCollections(CollectionsWallet type) =>
        getter.GetRandomCardsIdsInOpenCollections(type, NUMBER_OF_CARDS_ISSUED);

    public void AddNewCards(IEnumerable<int> ids) => setter.AddNewCards(ids);
    public void PickUpCards(int id, int count) => setter.PickUpCards(id, count);
    public void SetCardAsOld(int id) => setter.SetCardAsOld(id);
    public void MarkRewardedCollection(int id) => setter.MarkRewardedCollection(id);

    public void AddAllCards() => setter.AddAllCards();
    public void RemoveAllCards() => setter.RemoveAllCards();

    public void ResetData()
    {
        setter.ResetData();
        WheelOfStars.ResetData();
    }

    /// <summary>The progress level has been set by hand.</summary>
    public void PrototypeChangeLevels() => setter.MarkOpenCollections();
}
