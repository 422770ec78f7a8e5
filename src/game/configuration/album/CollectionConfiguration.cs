/*
 * Describes a collection of cards and its reward as read from the content. The deserializer calls
 * OnDeserialized on each object after filling its fields, and CreateId then hashes the name into
 * the id, replacing any id the content gave.
 */
using System.Text.Json.Serialization;

namespace Velmora.Configuration.Album;

[StoredAs("Data.MetaGameplay.Collections.CollectionElementStatus", "Data")]
public enum CollectionElementStatus { Closed, Opened, AllCardsCollected, RewardReceived }

public sealed class CollectionConfiguration : SettingsAsset, IJsonOnDeserialized
{
    /// <summary>
    /// Renaming a collection changes its id, so saves made under the old name no longer match it.
    /// </summary>
    public string name = "";

    /// <summary>What saves know it by. It is made from the name when the content is read.</summary>
    public int id;

    public AssetReference? collectionImage;
    public RewardSettings reward = new();
    public List<CollectionCardConfiguration> cards = [];

    public void CreateId() => id = NameHash.Of(name);

    /// <summary>
    /// Null when no card has this id; the first one wins if two share it.
    /// </summary>
    public CollectionCardConfiguration? GetCollectionCardConfiguration(int id) => cards.Find(card => card.id == id);

    void IJsonOnDeserialized.OnDeserialized() => CreateId();
}

public sealed class CollectionCardConfiguration : IJsonOnDeserialized
{
    public string name = "";

    /// <inheritdoc cref="CollectionConfiguration.id"/>
    public int id;

    /// <summary>Its rarity, in stars.</summary>
    public int value;

    public AssetReference? cardImage;

    public void CreateId() => id = NameHash.Of(name);

    void IJsonOnDeserialized.OnDeserialized() => CreateId();
}
