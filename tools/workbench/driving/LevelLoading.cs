using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Scenes;

namespace Velmora.Workbench.Driving;

/// <summary>
/// Opens a level from wherever the game is, to look at its table alone: while it lasts no tutorial starts, every feature is unlocked
/// and no stars card is added. These verbs return before the deal.
/// </summary>
public static class LevelLoading
{
    /// <summary>Puts back the settings that were changed for the level that is open now.</summary>
    static readonly RunLocal<Action?> Restore = new();

    /// <param name="number">From 1.</param>
    public static void Load(this Driver game, int number)
    {
        game.Run.Enter();
        var count = LevelProgression.Instance.levels.Count;
        if (number < 1 || number > count) throw new DriverException($"There is no level {number}: the map has {count}.");
        game.Open(() => LevelsSystem.Instance.SetCurrentLevel(number - 1));
    }

    public static void Load(this Driver game, ChallengeIndexStruct index) =>
        game.Open(() => LevelsSystem.Instance.SetCurrentLevel(index));

    public static void Load(this Driver game, string levelFile)
    {
        game.Run.Enter();
        game.Load(ContentLibrary.Current.Load<LevelConfiguration>(Path.GetFullPath(levelFile)));
    }

    /// <summary>The level stands in for the current map level, whose number it takes.</summary>
    /// <param name="tune">Changes settings after those of every loaded level, and so overrides them.</param>
    public static void Load(this Driver game, LevelConfiguration level, Action? tune = null) => game.Open(() =>
    {
        var (levels, index) = (LevelProgression.Instance.levels, LevelsSystem.Instance.CurrentLevelIndex);
        var original = levels[index];
        levels[index] = level;
        LevelsSystem.Instance.SetCurrentLevel(index);
        levels[index] = original;
        tune?.Invoke();
    });

    static void Open(this Driver game, Action select)
    {
        game.Run.Enter();
        Restore.Value?.Invoke();
        var restore = Restore.Value = ClearTheWay();
        select();

        var load = SceneSet.Current.LoadAsync(SceneNames.Level);
        game.StepUntil(() => load.IsDone);
        GameProcessController.Instance.OnDestroyed(() =>
        {
            if (Restore.Value != restore) return;
            restore();
            Restore.Value = null;
        });
    }

    static Action ClearTheWay()
    {
        var content = ContentLibrary.Current;
        var stars = content.Settings<ExtraStarsSettings>();
        var probability = stars.probability;
        stars.probability = -1;
        Action restore = () => stars.probability = probability;

        foreach (var feature in ProgressSettings.Instance.featureSettings)
        {
            var required = feature.ProgressLevelRequired;
            feature.ProgressLevelRequired = 0;
            restore += () => feature.ProgressLevelRequired = required;
        }

        var tutorials = content.TryLoad<InteractiveTutorialSettings>($"Settings/{nameof(InteractiveTutorialSettings)}");
        foreach (var sequence in tutorials?.sequences.Where(sequence => sequence.enabled) ?? [])
        {
            sequence.enabled = false;
            restore += () => sequence.enabled = true;
        }
        return restore;
    }
}
