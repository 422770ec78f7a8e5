namespace Velmora.Configuration.Rewards;

/// <summary>How rewards look on cards, in chests and in the shop.</summary>
public sealed class RewardsVisualisationSettings : SettingsAsset
{
    public List<RewardVisualisationConfig> configs = [];

    public RewardVisualisationConfig GetConfig(RewardType rewardType) => configs.Find(config => config.type == rewardType) ?? new();
}

public sealed class RewardVisualisationConfig
{
    public RewardType type;
    public string amountPrefix = "";
    public Sprite? sprite;
}
