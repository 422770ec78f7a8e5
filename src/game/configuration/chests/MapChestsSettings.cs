namespace Velmora.Configuration.Chests;

public sealed class MapChestsSettings : StaticScriptableObject<MapChestsSettings>
{
    /// <summary>How many of a chest's cards the player may pick.</summary>
    public int rewardCardChooseAttempts = 3;

    /// <summary>The indexes of the map levels that carry a chest.</summary>
    public List<int> indexesOnMap = [];

    public List<MapChestConfig> mapChestConfigs = [];

    public MapChestConfig GetMapChestConfig(int chestIndex) =>
        mapChestConfigs.ForChest(chestIndex, static config => config.forChestsOnIndexes);
}

public sealed class MapChestConfig : ChestConfig
{
    /// <summary>Empty for the configuration of all other chests.</summary>
    public List<int> forChestsOnIndexes = [];
}
