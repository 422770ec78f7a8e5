namespace Velmora.Gameplay.Meta.Challenges;

[StoredAs("Gameplay.MetaGameplay.Challenges.Data.ChallengesProgressData")]
public sealed class ChallengesProgressData : BFSerialized<ChallengesProgressData>
{
    /// <summary>One entry a chapter. Its level is the next one to play, or the chapter's level count when all are won.</summary>
    public List<ChallengeIndexStruct> lastLevels = [];
}

/// <summary>How far the player has come in each chapter.</summary>
public sealed class ChallengesProgressDataController : DataController<ChallengesProgressData>
{
    public int GetLastLevelInChapter(int challengeIndex, int chapterIndex)
    {
        var position = PositionOf(challengeIndex, chapterIndex);
        if (position >= 0) return Data.lastLevels[position].levelIndex;

        SetLastLevelInChapter(challengeIndex, chapterIndex, 0);
        return 0;
    }

    /// <summary>The stored level only rises, so replaying an early level loses nothing.</summary>
    public void SetLastLevelInChapter(int challengeIndex, int chapterIndex, int levelIndex)
    {
        var reached = new ChallengeIndexStruct(challengeIndex, chapterIndex, levelIndex);
        var position = PositionOf(challengeIndex, chapterIndex);
        if (position < 0) Data.lastLevels.Add(reached);
        else if (Data.lastLevels[position].levelIndex < levelIndex) Data.lastLevels[position] = reached;
        Save();
    }

    int PositionOf(int challengeIndex, int chapterIndex) =>
        Data.lastLevels.FindIndex(entry => entry.challengeIndex == challengeIndex && entry.chapterIndex == chapterIndex);
}
