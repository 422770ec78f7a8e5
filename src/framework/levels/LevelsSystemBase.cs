namespace Ostrel.Levels;

public class LevelConfigurationBase : SettingsAsset
{
    public string Description = "";
}

public class LevelProgressionBase : SettingsAsset
{
    public List<LevelConfigurationBase> levels = [];
}

/// <summary>A level system for a game whose levels are one plain list.</summary>
public abstract class LevelsSystemBase : Singleton<LevelsSystemBase>
{
    public required LevelProgressionBase levelProgression;

    public abstract void LoadLevel(LevelConfigurationBase configuration);

    public void LoadLevelByIndex(int levelIndex) => LoadLevel(levelProgression.levels[levelIndex]);
}
