/*
 * Keeps the level and XP as resources in ResourcesSystem, which must be initialised first, as
 * reading a missing resource throws. Both setters skip an unchanged value, store the new one, then
 * raise the local event followed by the global one. With OpenLevelsWithXP set, an XP change then
 * walks the level table and opens the levels that the XP covers. A feature is unlocked by
 * comparing the level with its settings row.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Progress;

/// <summary>The player's progress level and optional XP, and the features that the level unlocks.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class ProgressSystem : Singleton<ProgressSystem>
{
    const int LevelThatUnlocksAll = 999;

    public ProgressSettings settings = new();

    bool _levellingUp;

    public event Action<int>? OnProgressLevelChanged;

    public event Action<int>? OnXPChanged;

    public int CurrentProgressLevel
    {
        get => ResourcesSystem.Instance.GetResourceCount<ProgressLevel>();
        set
        {
            if (value == CurrentProgressLevel) return;
            ResourcesSystem.Instance.SetResource<ProgressLevel>(value);
            // Reads the level back, since the resource ignores a negative value and listeners
            // should get what is stored.
            OnProgressLevelChanged?.Invoke(CurrentProgressLevel);
            GlobalEvents.Raise(GlobalEventType.ProgressLevelChanged);
        }
    }

    public int CurrentXP
    {
        get
        {
            CheckXPIsUsed();
            return ResourcesSystem.Instance.GetResourceCount<XP>();
        }
        set
        {
            if (value == CurrentXP) return;
            ResourcesSystem.Instance.SetResource<XP>(value);
            OnXPChanged?.Invoke(CurrentXP);
            GlobalEvents.Raise(GlobalEventType.XPChanged);
            if (settings.OpenLevelsWithXP) CheckForNewLevel();
        }
    }

    /// <summary>Null at the end of the table.</summary>
    public ProgressLevelSetting? NextLvlSetting
    {
        get
        {
            CheckXPIsUsed();
            return settings.levelSettings.ElementAtOrDefault(CurrentProgressLevel);
        }
    }

    /// <summary>
    /// A negative count larger than the XP changes nothing: 30 XP and -50 give -20, which the
    /// resource ignores.
    /// </summary>
    public void AddXP(int count) => CurrentXP += count;

    public void OpenNextLevel() => CurrentProgressLevel++;

    public void SetProgressLevel(int levels) => CurrentProgressLevel = levels;

    public void UnlockAllLevels() => CurrentProgressLevel = LevelThatUnlocksAll;

    public void ResetProgress()
    {
        CurrentProgressLevel = 0;
        if (settings.UseXP) CurrentXP = 0;
    }

    public bool FeatureIsUnlocked(GameFeatureType type)
    {
        var feature = settings.GetFeatureSetting(type)
            ?? throw new InvalidOperationException($"Не найдено фичи типа {type} в настройках {nameof(ProgressSettings)}!");
        return CurrentProgressLevel >= feature.ProgressLevelRequired;
    }

    void CheckForNewLevel()
    {
        // Paying for a level comes back here through the XP setter, before the level has risen.
        if (_levellingUp) return;
        _levellingUp = true;
        try
        {
            // Level and XP are read afresh on each pass. With XP cleared per level, 250 XP against
            // steps of 100 and 120 leaves 150, then 30. Otherwise XpRequired is compared with the
            // running total.
            while (NextLvlSetting is { } next && CurrentXP >= next.XpRequired)
            {
                if (settings.ClearXPAfterEachLevel) CurrentXP -= next.XpRequired;
                OpenNextLevel();
            }
        }
        finally
        {
            // A listener that throws must not leave the flag set, or later XP would open no
            // levels.
            _levellingUp = false;
        }
    }

    /// <summary>
    /// Only logs, so the caller still gets its value while XP is switched off.
    /// </summary>
    void CheckXPIsUsed()
    {
        if (settings.UseXP) return;
        Log.Error("[ProgressSystem] - В настройках системы прогресса отключено использование XP, но произошел запрос на " +
            "использование его или связанных с ним настроек! Включите использование XP, либо не используйте его в коде!");
    }
}
