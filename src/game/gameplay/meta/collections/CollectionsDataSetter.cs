/*
 * Changes card quantities, new marks and collection statuses in the saved data. AddNewCards and
 * PickUpCards go through ChangeCardQuantity, which leaves saving to them, and an added copy may
 * complete its collection. A status climbs from Closed through Opened and AllCardsCollected to
 * RewardReceived, and RemoveAllCards starts it again.
 */
using static Velmora.Configuration.Album.CollectionElementStatus;

namespace Velmora.Gameplay.Meta.Collections;

/// <summary>Every change to the collections, each saved at once. A change to an unknown id is ignored.</summary>
public sealed class CollectionsDataSetter(CollectionsData data, CollectionsProgression progression) : CollectionsDataController(data, progression)
{
    /// <summary>One copy for each id, in one write, so that a wallet is saved whole or not at all.</summary>
    public void AddNewCards(IEnumerable<int> ids)
    {
        foreach (var id in ids) ChangeCardQuantity(id, +1);
        Data.Save();
    }

    /// <summary>Takes copies away, but never the last one.</summary>
    public void PickUpCards(int id, int count)
    {
        ChangeCardQuantity(id, -count);
        Data.Save();
    }

    public void SetCardAsOld(int id)
    {
        if (DataCards.GetValueOrDefault(id) is not { isNew: true } card) return;
        card.isNew = false;
        Data.Save();
    }

    public void MarkRewardedCollection(int id)
    {
        if (DataCollections.GetValueOrDefault(id) is not { status: AllCardsCollected } collection) return;
        collection.status = RewardReceived;
        Data.Save();
    }

    public void MarkOpenCollections()
    {
        // The list is fixed before the statuses change, so its count still tells whether there is
        // anything to save.
        var due = DataCollections.Values.Where(saved => saved.status == Closed && IsReached(ConfigsCollections[saved.id])).ToList();
        due.ForEach(collection => collection.status = Opened);
        if (due.Count > 0) Data.Save();
    }

    public void AddAllCards() =>
        AddNewCards(DataCards.Values.Where(card => DataCollections[card.idCollection].status != Closed).Select(card => card.id));

    public void RemoveAllCards()
    {
        foreach (var card in DataCards.Values) (card.quantity, card.isNew) = (0, false);
        foreach (var collection in DataCollections.Values) collection.status = Closed;
        // Needs the statuses closed by the loop above, and opens again the collections already
        // reached.
        MarkOpenCollections();
        Data.Save();
    }

    public void ResetData()
    {
        Data.collectionElements.Clear();
        ForceSynchronizeAllData();
        SetDataTables();
    }

    void ChangeCardQuantity(int id, int change)
    {
        if (!DataCards.TryGetValue(id, out var card)) return;
        if (change > 0 && card.quantity == 0) card.isNew = true;
        // An owned card keeps at least one copy, one not owned stays at zero: 3 - 5 gives max(-2,
        // 1) = 1, and 0 - 1 gives max(-1, 0) = 0.
        card.quantity = Math.Max(card.quantity + change, Math.Min(card.quantity, 1));
        if (change > 0) MarkCollectedCollection(DataCollections[card.idCollection]);
    }

    void MarkCollectedCollection(CollectionElement collection)
    {
        // Only Opened moves on, so a later copy cannot turn RewardReceived back and offer the
        // reward again.
        if (collection.status == Opened && CardsOf(collection.id).All(card => card.quantity > 0)) collection.status = AllCardsCollected;
    }
}
