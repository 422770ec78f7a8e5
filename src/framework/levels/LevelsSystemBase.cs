/*
 * Keeps a game's levels as an ordered list of assets and turns a position in it into a load, which
 * a derived class carries out in LoadLevel.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Levels;

[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public class LevelConfigurationBase : SettingsAsset
{
    public string Description = "";
}

[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public class LevelProgressionBase : SettingsAsset
{
    /// <summary>
    /// The order matters: moving an entry changes which level LoadLevelByIndex loads for a given
    /// index.
    /// </summary>
    public List<LevelConfigurationBase> levels = [];
}

/// <summary>A level system for a game whose levels are one plain list.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public abstract class LevelsSystemBase : Singleton<LevelsSystemBase>
{
    public required LevelProgressionBase levelProgression;

    public abstract void LoadLevel(LevelConfigurationBase configuration);

    /// <summary>
    /// Counts from zero without clamping: with three levels, 0 to 2 load and 3 throws before
    /// LoadLevel is reached.
    /// </summary>
    public void LoadLevelByIndex(int levelIndex) => LoadLevel(levelProgression.levels[levelIndex]);
}
