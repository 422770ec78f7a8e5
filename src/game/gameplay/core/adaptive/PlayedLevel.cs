using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>Which level is being played. It is taken as the level starts, since a victory selects the next one.</summary>
public readonly record struct PlayedLevel(int Index, bool IsChallengeLevel, ChallengeIndexStruct ChallengeIndex)
{
    public static PlayedLevel Current
    {
        get
        {
            var levels = LevelsSystem.Instance;
            return new(levels.CurrentLevelIndex, levels.CurrentLevel.IsChallengeLevel, levels.currentChallengeLevelIndex);
        }
    }

    /// <summary>Counted from 1: "12" on the map, "1-3-5" in a challenge.</summary>
    public string Key => IsChallengeLevel
        ? $"{ChallengeIndex.challengeIndex + 1}-{ChallengeIndex.chapterIndex + 1}-{ChallengeIndex.levelIndex + 1}"
        : $"{Index + 1}";
}
