namespace Ostrel.Progress;

public sealed class ProgressSettings : StaticScriptableObject<ProgressSettings>
{
    public bool UseXP;
    public bool OpenLevelsWithXP;
    public bool ClearXPAfterEachLevel;

    /// <summary>Entry n is the step from progress level n to n + 1.</summary>
    public List<ProgressLevelSetting> levelSettings = [];
    public List<GameFeatureSetting> featureSettings = [];

    public GameFeatureSetting? GetFeatureSetting(GameFeatureType type)
    {
        var setting = featureSettings.Find(row => NameHash.Of(row.Name) == (int)type);
        if (setting is null) DebugSystem.LogError($"ProgressSettings - Не найдена фича типа {type}!");
        return setting;
    }
}

public sealed class ProgressLevelSetting
{
    public int XpRequired;
}

public sealed class GameFeatureSetting
{
    /// <summary>Spelled exactly like a member of <see cref="GameFeatureType"/>.</summary>
    public string Name = "";
    public string Description = "";

    /// <summary>The progress level counts the levels won, so a feature that comes with level 5 requires 4.</summary>
    public int ProgressLevelRequired;
}
