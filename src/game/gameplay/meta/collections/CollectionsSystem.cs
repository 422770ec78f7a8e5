/*
 * Gives the game one entry point to the collections and passes calls on: questions to the getter,
 * changes to the setter, which saves them. Initialize loads one CollectionsData for both, works
 * out the level from which collections are available and then subscribes to game events. A wallet
 * is filled in two steps: GetRandomCardsIdsInOpenCollections draws ids, and AddNewCards makes them
 * the player's. The getter and setter are null until Initialize has run.
 */
using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Meta.Collections;

/// <summary>The player's collections of picture cards, the wallets that fill them, and the wheel that their duplicates turn.</summary>
public sealed partial class CollectionsSystem : Singleton<CollectionsSystem>
{
#pragma warning disable CA1707 // Keeps its documented name.
    /// <summary>
    /// The draw gives up after 1000 rolls per card, so a wallet of 4 allows 4000 rolls.
    /// </summary>
    public const int NUMBER_OF_CARDS_ISSUED = 4;
#pragma warning restore CA1707

    readonly CollectionsWalletsSettings _walletsSettings = ContentLibrary.Current.Settings<CollectionsWalletsSettings>();
    readonly WheelOfStarsSettings _wheelOfStarsSettings = ContentLibrary.Current.Settings<WheelOfStarsSettings>();
    CollectionsDataGetter _dataGetter = null!;
    CollectionsDataSetter _dataSetter = null!;

    public CollectionsProgression CollectionsProgression { get; } = ContentLibrary.Current.Settings<CollectionsProgression>();

    public WheelOfStarsController WheelOfStars { get; private set; } = null!;

    /// <summary>
    /// The greatest int until Initialize has read the settings, which keeps collections unavailable
    /// before that.
    /// </summary>
    public int MinimalLevelIndex { get; private set; } = int.MaxValue;

    /// <summary>
    /// The minimal level itself counts: if it is 10, progress 9 is too low and 10 is enough. With
    /// collectionsOn false the levels are not asked.
    /// </summary>
    public bool CollectionsAvailability => CollectionsProgression.collectionsOn && LevelsSystem.Instance.Data.ProgressLevel >= MinimalLevelIndex;

    /// <summary>The map opens them, so there is none yet right after the victory that makes collections available.</summary>
    public bool HasOpenCollections => _dataGetter.HasOpenCollections;

    public override void Initialize()
    {
        var data = CollectionsData.LoadOrCreate();
        _dataSetter = new CollectionsDataSetter(data, CollectionsProgression);
        _dataGetter = new CollectionsDataGetter(data, CollectionsProgression, _walletsSettings);
        MinimalLevelIndex = CollectionsProgression.GetMinimalLevelIndex();
        WheelOfStars = new WheelOfStarsController(_wheelOfStarsSettings);
        // Comes last because the event handlers use the setter and the minimal level; an event
        // that arrived earlier would meet a null setter.
        Subscribe();
    }

    public CollectionElementStatus GetCollectionStatus(int id) => _dataGetter.GetCollectionStatus(id);
    public string GetCollectionName(int id) => _dataGetter.GetCollectionName(id);
    public bool CheckNewCardsInCollection(int id) => _dataGetter.CheckNewCardsInCollection(id);
    public int GetCountNonZeroCardsInCollection(int id) => _dataGetter.GetCountNonZeroCardsInCollection(id);
    public List<int>? GetCardsIdInCollection(int id) => _dataGetter.GetCardsIdInCollection(id);
    public RewardSettings? GetRewardConfiguration(int id) => _dataGetter.GetRewardConfiguration(id);
    public int GetPreviousOpenCollectionId(int id) => _dataGetter.GetPreviousOpenCollectionId(id);
    public int GetNextOpenCollectionId(int id) => _dataGetter.GetNextOpenCollectionId(id);

    public int GetCardQuantity(int id) => _dataGetter.GetCardQuantity(id);
    public bool CheckCardAsNew(int id) => _dataGetter.CheckCardAsNew(id);
    public string GetCardName(int id) => _dataGetter.GetCardName(id);
    public AssetReference? GetCardSprite(int id) => _dataGetter.GetCardSprite(id);
    public int GetCardStarsCount(int id) => _dataGetter.GetCardStarsCount(id);

    public bool CheckContainsCardsInCollections() => _dataGetter.CheckContainsCardsInCollections();
    public int GetCountCardStarsForExchange() => _dataGetter.GetCountCardStarsForExchange();
    /// <summary>
    /// Each id stands once, however many extra copies there are; its quantity less one is what
    /// PickUpCards can take.
    /// </summary>
    public List<int> GetCardsWithNumberGreaterThanOne() => _dataGetter.GetCardsWithNumberGreaterThanOne();

    /// <summary>
    /// Null when nothing can be drawn, so check it before AddNewCards, which cannot loop over null.
    /// Nothing is owned or saved yet.
    /// </summary>
    public List<int>? GetRandomCardsIdsInOpenCollections(CollectionsWallet type) =>
        _dataGetter.GetRandomCardsIdsInOpenCollections(type, NUMBER_OF_CARDS_ISSUED);

    public void AddNewCards(IEnumerable<int> ids) => _dataSetter.AddNewCards(ids);
    public void PickUpCards(int id, int count) => _dataSetter.PickUpCards(id, count);
    public void SetCardAsOld(int id) => _dataSetter.SetCardAsOld(id);
    /// <summary>
    /// Works only from AllCardsCollected, so a second call for the same collection changes nothing.
    /// </summary>
    public void MarkRewardedCollection(int id) => _dataSetter.MarkRewardedCollection(id);

    public void AddAllCards() => _dataSetter.AddAllCards();
    public void RemoveAllCards() => _dataSetter.RemoveAllCards();

    public void ResetData()
    {
        _dataSetter.ResetData();
        // The wheel keeps its own data, which the reset of the collections does not touch.
        WheelOfStars.ResetData();
    }

    /// <summary>The progress level has been set by hand.</summary>
    public void PrototypeChangeLevels() => _dataSetter.MarkOpenCollections();
}
