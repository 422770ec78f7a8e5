namespace Velmora.Configuration.Challenges;

/// <summary>The challenge chapters of one map region.</summary>
public sealed class ChallengeRegionConfiguration : SettingsAsset
{
    public List<ChallengeChapterConfiguration> chapters = [];

    /// <summary>For each chapter, the index of the map level at which it sits.</summary>
    public List<int> chaptersIndexes = [];

    /// <summary>For each chapter, whether its button lies above the path.</summary>
    public List<bool> chaptersUpLevelPath = [];

    public List<RegionLevels> levelsIndexes = [];

    /// <summary>-1 when no chapter sits at that map level.</summary>
    public int GetChallengeChapterIndex(int levelIndex) => chaptersIndexes.IndexOf(levelIndex);
}
