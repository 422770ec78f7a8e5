namespace Velmora.Configuration.Rewards;

/// <summary>How rewards look and sound as they fly to their counters, and from when chests may hold them.</summary>
public sealed class RewardSystemSettings : StaticScriptableObject<RewardSystemSettings>
{
    public List<RewardSystemSettingsTypeMatching> properties = [];
    public Template? emptyRewardPrefab;
    public int maxNumberIcons = 20;

    /// <summary>Seconds.</summary>
    public float delayBetweenAppearance = 0.1f;

    /// <summary>Seconds.</summary>
    public float durationDisplayingFixedReward = 0.5f;

    public float speedMovement = 5;

    public Sprite? GetSpriteForReward(RewardType type) => properties.Find(row => row.type == type)?.sprite;

    /// <summary>0, which names no feature, for a type without a row.</summary>
    public GameFeatureType GetFeatureTypeForReward(RewardType type) => properties.Find(row => row.type == type)?.gameFeature ?? 0;
}

public sealed class RewardSystemSettingsTypeMatching
{
    public RewardType type;
    public Sprite? sprite;
    public Sound sound;

    /// <summary>How many units one flying icon stands for.</summary>
    public int numperResourcesPerIcon;

    public GameFeatureType gameFeature;
}
