namespace Velmora.Configuration.Challenges;

public sealed class ChallengeChapterConfiguration : SettingsAsset
{
    /// <summary>The chapter's map.</summary>
    public AssetReference? chapterReference;

    public List<LevelConfiguration> levelConfigurations = [];

    /// <summary>The level positions that carry a chest.</summary>
    public List<int> indexesOnChests = [];

    public List<ChestStruct> chapterChestConfigs = [];

    /// <summary>Where the buttons stand on the chapter's map.</summary>
    public Vector2[] points = [];

    public ChallengeChestsSettings.MapChestConfig GetMapChestConfig(int chestIndex) =>
        chapterChestConfigs.ForChest(chestIndex, static entry => entry.forChestsOnIndexes).chestsSettings.mapChestConfigs;
}
