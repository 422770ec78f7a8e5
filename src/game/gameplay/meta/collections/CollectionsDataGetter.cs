/*
 * Answers questions about the player's collections and cards without changing them. What the
 * player has comes from DataCollections and DataCards; names, images, worth and rewards come from
 * ConfigsCollections and ConfigsCards. All are looked up by id, with a fallback for a missing row.
 * Which collection comes before or after another is set by the rows of progressionElements, not by
 * the ids.
 */
namespace Velmora.Gameplay.Meta.Collections;

/// <summary>Every question about the collections. An unknown id gets a harmless answer.</summary>
public sealed partial class CollectionsDataGetter(CollectionsData data, CollectionsProgression progression, CollectionsWalletsSettings wallets)
    : CollectionsDataController(data, progression)
{
    /// <summary>The id that stands for no collection.</summary>
    public const int None = 0;

    /// <summary>
    /// A card of value 3 held 4 times appears once here and adds 3 * (4 - 1) = 9 stars to the
    /// exchange.
    /// </summary>
    IEnumerable<CollectionCardElement> Duplicates => DataCards.Values.Where(card => card.quantity > 1);

    public CollectionElementStatus GetCollectionStatus(int id) => DataCollections.GetValueOrDefault(id)?.status ?? CollectionElementStatus.Closed;

    public int GetCardQuantity(int id) => DataCards.GetValueOrDefault(id)?.quantity ?? 0;

    public bool CheckCardAsNew(int id) => DataCards.GetValueOrDefault(id)?.isNew ?? false;

    public bool CheckNewCardsInCollection(int id) => CardsOf(id).Any(card => card.isNew);

    public int GetCountNonZeroCardsInCollection(int id) => CardsOf(id).Count(card => card.quantity > 0);

    /// <summary>
    /// Null means an unknown collection; a known one without cards gives an empty list.
    /// </summary>
    public List<int>? GetCardsIdInCollection(int id) => DataCollections.ContainsKey(id) ? [.. CardsOf(id).Select(card => card.id)] : null;

    public bool CheckContainsCardsInCollections() => DataCards.Values.Any(card => card.quantity > 0);

    public string GetCollectionName(int id) => ConfigsCollections.GetValueOrDefault(id)?.configuration.name ?? "";

    public string GetCardName(int id) => ConfigsCards.GetValueOrDefault(id)?.name ?? "";

    public AssetReference? GetCardSprite(int id) => ConfigsCards.GetValueOrDefault(id)?.cardImage ?? CollectionsProgression.closeCardImage;

    /// <summary>
    /// The fallback is 1, not 0, so extra copies of a saved card without settings still count in
    /// the exchange.
    /// </summary>
    public int GetCardStarsCount(int id) => ConfigsCards.GetValueOrDefault(id)?.value ?? 1;

    public RewardSettings? GetRewardConfiguration(int id) => ConfigsCollections.GetValueOrDefault(id)?.configuration.reward;

    public int GetPreviousOpenCollectionId(int id) => Neighbour(id, -1);

    public int GetNextOpenCollectionId(int id) =>
        Neighbour(id, +1) is var next && GetCollectionStatus(next) != CollectionElementStatus.Closed ? next : None;

    /// <summary>The worth of all copies but the first of each card.</summary>
    public int GetCountCardStarsForExchange() => Duplicates.Sum(card => GetCardStarsCount(card.id) * (card.quantity - 1));

    public List<int> GetCardsWithNumberGreaterThanOne() => [.. Duplicates.Select(card => card.id)];

    int Neighbour(int id, int step)
    {
        var rows = CollectionsProgression.progressionElements;
        var index = rows.FindIndex(row => row.configuration.id == id);
        // Without the check an unknown id, at index -1, would step +1 onto the first row. Past
        // either end ElementAtOrDefault yields null, hence None.
        return index < 0 ? None : rows.ElementAtOrDefault(index + step)?.configuration.id ?? None;
    }
}
