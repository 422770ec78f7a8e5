using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Meta.Map;

/// <summary>A region's settings, and how far its path has been laid: this is carried from one chunk to the next.</summary>
public sealed class RegionWalk(MapConfiguration configuration, int regionIndex)
{
    public int RegionIndex => regionIndex;

    public RegionConfiguration Region { get; } = configuration.regions[regionIndex];

    /// <summary>Null for a region without challenges.</summary>
    public ChallengeRegionConfiguration? Challenges { get; } =
        LevelProgression.Instance.challengeRegionConfigurations.ElementAtOrDefault(regionIndex);

    public int ProgressLevel { get; } = LevelsSystem.Instance.Data.ProgressLevel;

    public int LastLevelIndex { get; } = configuration.levelsIndexes[regionIndex].lastLevelIndex;

    /// <summary>The level that is placed next.</summary>
    public int CurrentLevelIndex { get; set; } = configuration.levelsIndexes[regionIndex].firstLevelIndex;

    /// <summary>The chest in front of that level has been placed, perhaps on the last point of the chunk before.</summary>
    public bool LastWasChest { get; set; }

    public bool ChallengesAreOpen => Challenges?.chaptersIndexes is [var first, ..] && ProgressLevel >= first;

    /// <summary>The level behind the last chest up to the region's end; 0 when there is none.</summary>
    public int GetLastChestIndex() =>
        MapChestsSettings.Instance.indexesOnMap.Where(level => level <= LastLevelIndex).DefaultIfEmpty().Max();
}
