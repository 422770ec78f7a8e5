namespace Velmora.Configuration.Chests;

public sealed class ChallengeChestsSettings : SettingsAsset
{
    public MapChestConfig mapChestConfigs = new();

    public sealed class MapChestConfig : ChestConfig
    {
        public bool chestContainsCollectionWallet;
    }
}

/// <summary>The settings of some of a chapter's chests.</summary>
public sealed class ChestStruct
{
    /// <summary>Empty for the settings of all other chests.</summary>
    public List<int> forChestsOnIndexes = [];

    public ChallengeChestsSettings chestsSettings = new();
}
