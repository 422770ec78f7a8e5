namespace Velmora.Configuration.Album;

public sealed class CollectionsProgression : SettingsAsset
{
    public bool collectionsOn;
    public List<CollectionsProgressionElement> progressionElements = [];
    public AssetReference? closeCollectionImage;
    public AssetReference? closeCardImage;

    // The chances of a wallet, from 0 to 1.
    public float probabilityOfGettingAtLevelStep = 0.005f;
    public float probabilityOfGettingAtLevelVictory = 0.05f;
    public float probabilityOfGettingStarsChest = 0.5f;
    public float probabilityOfGettingChallengeStarsChest = 0.75f;

    /// <summary>The level at which the first collection opens; out of reach when there is none.</summary>
    public int GetMinimalLevelIndex() => progressionElements.Select(element => element.levelIndex).DefaultIfEmpty(int.MaxValue).Min();
}

public sealed class CollectionsProgressionElement
{
    public int levelIndex;
    public CollectionConfiguration configuration = new();
}
