using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Coins;

namespace Velmora.Gameplay.Core.Levels;

/// <summary>Knows which level is being played: a map level by its index, or a challenge level by its coordinates.</summary>
public sealed class LevelsSystem : Singleton<LevelsSystem>
{
    public LevelsDataController Data { get; private set; } = null!;

    public LevelProgression Progression => LevelProgression.Instance;

    /// <summary>Null only until the system is initialised. It tells which of the two indexes describes it.</summary>
    public LevelConfiguration CurrentLevel { get; private set; } = null!;

    /// <summary>The map level chosen last, also while a challenge level is played.</summary>
    public int CurrentLevelIndex { get; private set; }

#pragma warning disable IDE1006 // Keeps its documented name.
    public ChallengeIndexStruct currentChallengeLevelIndex { get; private set; }
#pragma warning restore IDE1006

    public ChallengesProgressDataController ChallengesProgress { get; private set; } = null!;

    public ChallengesChaptersProgressDataController ChallengesChaptersProgress { get; private set; } = null!;

    public int GetLastLevelIndex => Progression.levels.Count - 1;

    public override void Initialize() => SetCurrentLevel(0);

    /// <summary>An index that names no level changes nothing.</summary>
    public void SetCurrentLevel(int levelIndex)
    {
        DebugSystem.Log($"[LevelsSystem] - LoadLevel {levelIndex}");
        if (Progression.levels.ElementAtOrDefault(levelIndex) is { } level) (CurrentLevelIndex, CurrentLevel) = (levelIndex, level);
    }

    /// <summary>The chapter must exist. A level index outside it changes nothing.</summary>
    public void SetCurrentLevel(ChallengeIndexStruct index)
    {
        DebugSystem.Log($"[LevelsSystem] - LoadLevel {index}");
        if (index.levelIndex < 0) return;
        var chapter = Progression.challengeRegionConfigurations[index.challengeIndex].chapters[index.chapterIndex];
        if (chapter.levelConfigurations.ElementAtOrDefault(index.levelIndex) is { } level)
        {
            (currentChallengeLevelIndex, CurrentLevel) = (index, level);
        }
    }

    /// <summary>The current level as text, "5" or "1-3-6", counted from 1 when <paramref name="plusOne"/> is set.</summary>
    public string GetLevelIndexNewFormat(bool plusOne)
    {
        if (CurrentLevel == null) return "-1";
        var first = plusOne ? 1 : 0;
        if (!CurrentLevel.IsChallengeLevel) return $"{CurrentLevelIndex + first}";
        var (challenge, chapter, level) = currentChallengeLevelIndex;
        return new ChallengeIndexStruct(challenge + first, chapter + first, level + first).ToString();
    }

    /// <summary>Pays for one try at the current challenge level.</summary>
    public bool TryToOpenCurrentChallengeLevel()
    {
        var costs = EconomicsSettings.Instance.challengesCost;
        return Economics.Instance.TryToSpendCoins(costs[Math.Clamp(currentChallengeLevelIndex.chapterIndex, 0, costs.Count - 1)]);
    }

    /// <summary>Opens the level after the current challenge level.</summary>
    public void SetLastLevelInChapter()
    {
        var (challenge, chapter, level) = currentChallengeLevelIndex;
        ChallengesProgress.SetLastLevelInChapter(challenge, chapter, level + 1);
    }

    public void SetChallengeComplete(ChallengeChapterIndex chapterIndex) => ChallengesChaptersProgress.CompleteNewChapter(chapterIndex);

    public void ResetChallengesHistory()
    {
        ChallengesProgress.Reset();
        ChallengesChaptersProgress.Reset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this) return;
        Data = new LevelsDataController();
        ChallengesProgress = ChallengesDataController.Instance.Progress;
        ChallengesChaptersProgress = ChallengesDataController.Instance.ChaptersProgress;
    }
}
