/*
 * Joins the saved collections with their settings and offers both to derived controllers as
 * lookups by id. The first controller fills the shared tables in three steps: settings, missing
 * saved entries, then saved data; later ones take the tables as they stand. The tables refer to
 * the same objects as the saved lists, so changing an entry found in a table changes the saved
 * data, which still has to be written by a save.
 */
using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Meta.Collections;

/// <summary>The saved collections and their settings, by id. The first controller of a run builds the tables that all share.</summary>
public abstract class CollectionsDataController
{
    sealed class Tables
    {
        /// <summary>
        /// Enumerates in insertion order, which a plain Dictionary does not promise; SetDataTables
        /// inserts in saved order.
        /// </summary>
        public readonly OrderedDictionary<int, CollectionElement> Collections = [];
        public readonly OrderedDictionary<int, CollectionCardElement> Cards = [];
        public readonly Dictionary<int, CollectionsProgressionElement> CollectionConfigs = [];
        public readonly Dictionary<int, CollectionCardConfiguration> CardConfigs = [];
    }

    static readonly RunLocal<Tables?> Shared = new();

    readonly Tables _tables;

    protected CollectionsDataController(CollectionsData data, CollectionsProgression progression)
    {
        (Data, CollectionsProgression) = (data, progression);
        // Noted before the next line fills Shared, after which the first controller could not be
        // told from later ones.
        var isFirst = Shared.Value == null;
        _tables = Shared.Value ??= new Tables();
        if (!isFirst) return;

        // The order matters: SetDataTables looks collections up in the settings tables, and can
        // only index entries that the synchronization has already added.
        SetConfigTables();
        ForceSynchronizeAllData();
        SetDataTables();
    }

    protected CollectionsData Data { get; }

    protected CollectionsProgression CollectionsProgression { get; }

    protected IReadOnlyDictionary<int, CollectionElement> DataCollections => _tables.Collections;

    /// <summary>In saved order.</summary>
    protected IReadOnlyDictionary<int, CollectionCardElement> DataCards => _tables.Cards;

    protected IReadOnlyDictionary<int, CollectionsProgressionElement> ConfigsCollections => _tables.CollectionConfigs;

    protected IReadOnlyDictionary<int, CollectionCardConfiguration> ConfigsCards => _tables.CardConfigs;

    /// <summary>
    /// The row's own level counts as reached: a row at level 10 passes from progress 10 on.
    /// </summary>
    protected static bool IsReached(CollectionsProgressionElement row) => LevelsSystem.Instance.Data.ProgressLevel >= row.levelIndex;

    /// <summary>The saved cards of a collection that it still has.</summary>
    protected IEnumerable<CollectionCardElement> CardsOf(int idCollection) => DataCards.Values.Where(card => card.idCollection == idCollection);

    /// <summary>Gives every configured collection and card its entry, and saves if one was missing.</summary>
    protected void ForceSynchronizeAllData()
    {
        var changed = false;
        foreach (var row in CollectionsProgression.progressionElements)
        {
            var id = row.configuration.id;
            // The player's level decides the status of a new entry only; an existing entry keeps
            // its saved status, even if its row has been reached since.
            if (Data.collectionElements.Find(saved => saved.id == id) is not { } entry)
            {
                entry = new CollectionElement(id, IsReached(row) ? CollectionElementStatus.Opened : CollectionElementStatus.Closed);
                Data.collectionElements.Add(entry);
                changed = true;
            }
            // Covers a card added to the settings of a collection that is already saved. The loop
            // walks the settings' list, so entry.cards may grow meanwhile.
            foreach (var card in row.configuration.cards.Where(card => !entry.cards.Exists(saved => saved.id == card.id)))
            {
                entry.cards.Add(new CollectionCardElement(id, card.id));
                changed = true;
            }
        }
        if (changed) Data.Save();
    }

    /// <summary>What the settings no longer hold stays in the file, and out of the tables.</summary>
    protected void SetDataTables()
    {
        // Emptied and refilled in place, because the controllers of a run share these
        // dictionaries.
        _tables.Collections.Clear();
        _tables.Cards.Clear();
        foreach (var collection in Data.collectionElements)
        {
            if (!ConfigsCollections.TryGetValue(collection.id, out var row)) continue;
            _tables.Collections.TryAdd(collection.id, collection);
            foreach (var card in collection.cards.Where(card => row.configuration.GetCollectionCardConfiguration(card.id) != null))
            {
                // Keyed by card id across all collections, so the first entry with an id wins and
                // a repeated one is passed over.
                _tables.Cards.TryAdd(card.id, card);
            }
        }
    }

    void SetConfigTables()
    {
        foreach (var row in CollectionsProgression.progressionElements)
        {
            // Add throws on a repeated key, so collection ids must be unique in the settings, and
            // card ids unique even between collections.
            _tables.CollectionConfigs.Add(row.configuration.id, row);
            foreach (var card in row.configuration.cards) _tables.CardConfigs.Add(card.id, card);
        }
    }
}
