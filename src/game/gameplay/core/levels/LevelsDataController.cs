/*
 * Gives access to the saved level progress and passes two values on: the highest opened level to
 * ProgressSystem, and the count of level starts to the preferences. The setters of those two
 * update record and mirror together. Code that writes the fields directly, as Reset does, must
 * save and then call SyncPlayerPrefs itself.
 */
namespace Velmora.Gameplay.Core.Levels;

/// <summary>The saved level progress. The progress system and the preferences mirror two of its values.</summary>
public sealed class LevelsDataController : DataController<LevelsData>
{
#pragma warning disable CA1707 // Keeps its documented name.
    public const string CROSS_LEVEL_KEY = "CrossLevelCounter";
#pragma warning restore CA1707

    public LevelsDataController() : base(new LevelsDataConverter()) => SyncPlayerPrefs();

    public int ProgressLevel
    {
        get => Data.progressLevel;
        set
        {
            Set(ref Data.progressLevel, value);
            ProgressSystem.Instance.SetProgressLevel(value);
        }
    }

    public int CrossLevelCounter
    {
        get => Data.crossLevelCounter;
        set
        {
            Set(ref Data.crossLevelCounter, value);
            Run.Current.Preferences.SetInt(CROSS_LEVEL_KEY, value);
        }
    }

    public int PlayerOnMapLastLevel { get => Data.playerOnMapLastLevel; set => Set(ref Data.playerOnMapLastLevel, value); }

    public int RegionIndex { get => Data.regionIndex; set => Set(ref Data.regionIndex, value); }

    static int LevelCount => LevelProgression.Instance.levels.Count;

    /// <summary>
    /// Steps through the property, so ProgressSystem follows. With 40 levels, winning the last one
    /// moves 39 to 40, which names no level.
    /// </summary>
    public void OpenNextLevel() => ProgressLevel++;

    /// <summary>
    /// Stops at the last index, 39 of 40 levels, so the last level is open but not yet counted as
    /// won.
    /// </summary>
    public void UnlockAllLevels() => ProgressLevel = LevelCount - 1;

    /// <summary>Starts the map over. The count of level starts runs on.</summary>
    public override void Reset()
    {
        Data.progressLevel = Data.playerOnMapLastLevel = Data.regionIndex = 0;
        Save();
        SyncPlayerPrefs();
    }

    public void SyncPlayerPrefs()
    {
        ProgressSystem.Instance.SetProgressLevel(Data.progressLevel);
        Run.Current.Preferences.SetInt(CROSS_LEVEL_KEY, Data.crossLevelCounter);
    }
}
