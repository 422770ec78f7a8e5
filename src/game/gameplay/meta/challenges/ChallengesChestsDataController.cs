namespace Velmora.Gameplay.Meta.Challenges;

[StoredAs("Gameplay.MetaGameplay.Challenges.Data.ChallengesChestsData")]
public sealed class ChallengesChestsData : BFSerialized<ChallengesChestsData>
{
    /// <summary>Whether a chest is open, by the level behind it.</summary>
    public Dictionary<ChallengeIndexStruct, bool> chestsElements = [];
}

/// <summary>The chests that stand between the levels of the chapters.</summary>
public sealed class ChallengesChestsDataController : DataController<ChallengesChestsData>
{
    public bool ContainsChallengeChest(int challengeIndex, int chapterIndex, int levelIndex) =>
        LevelProgression.Instance.challengeRegionConfigurations[challengeIndex].chapters[chapterIndex]
            .indexesOnChests.Contains(levelIndex);

    /// <returns>True when the chest is open.</returns>
    public bool GetStatusChallengeChest(int challengeIndex, int chapterIndex, int levelIndex)
    {
        var index = new ChallengeIndexStruct(challengeIndex, chapterIndex, levelIndex);
        if (!Data.chestsElements.TryGetValue(index, out var open)) Put(Data.chestsElements, index, false);
        return open;
    }

    public void SetStatusChallengeChestOpen(int challengeIndex, int chapterIndex, int levelIndex) =>
        Put(Data.chestsElements, new ChallengeIndexStruct(challengeIndex, chapterIndex, levelIndex), true);
}
