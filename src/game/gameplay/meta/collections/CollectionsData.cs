/*
 * Defines the saved form of the card album: collections with a status, each holding its cards and
 * their quantities. CollectionsDataController adds missing entries and indexes them by id.
 */
namespace Velmora.Gameplay.Meta.Collections;

[StoredAs("Gameplay.MetaGameplay.Collections.CollectionsData")]
public sealed class CollectionsData : BFSerialized<CollectionsData>
{
    public List<CollectionElement> collectionElements = [];

    protected override bool SavedWhenCreated => false;

    protected override void BringIntoRange()
    {
        foreach (var collection in collectionElements)
        {
            // A stored number that the enum does not define becomes Opened.
            if (!Enum.IsDefined(collection.status)) collection.status = CollectionElementStatus.Opened;
            // The owner's id is written over the card's own, because CardsOf finds cards by
            // idCollection and not by the list that holds them.
            foreach (var card in collection.cards) (card.idCollection, card.quantity) = (collection.id, AsCount(card.quantity));
        }
    }
}

[StoredAs("Gameplay.MetaGameplay.Collections.CollectionElement")]
public sealed class CollectionElement(int id, CollectionElementStatus status)
{
    public int id = id;
    public CollectionElementStatus status = status;
    public List<CollectionCardElement> cards = [];
}

[StoredAs("Gameplay.MetaGameplay.Collections.CollectionCardElement")]
public sealed class CollectionCardElement(int idCollection, int id)
{
    public int idCollection = idCollection;
    public int id = id;
    public int quantity;

    /// <summary>Found, and not yet looked at in the album.</summary>
    public bool isNew;
}
