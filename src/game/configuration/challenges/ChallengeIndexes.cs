namespace Velmora.Configuration.Challenges;

/// <summary>Where a challenge level is: region, chapter and level, each from 0.</summary>
[StoredAs("Data.Challenges.ChallengeIndexStruct", "Data")]
public record struct ChallengeIndexStruct(int challengeIndex, int chapterIndex, int levelIndex)
{
    public int challengeIndex = challengeIndex;
    public int chapterIndex = chapterIndex;
    public int levelIndex = levelIndex;

    public override readonly string ToString() => $"{challengeIndex}-{chapterIndex}-{levelIndex}";
}

/// <summary>Where a challenge chapter is: region and chapter, each from 0.</summary>
[StoredAs("Data.Challenges.ChallengeChapterIndex", "Data")]
public record struct ChallengeChapterIndex(int challengeIndex, int chapterIndex)
{
    public int challengeIndex = challengeIndex;
    public int chapterIndex = chapterIndex;

    public override readonly string ToString() => $"{challengeIndex}-{chapterIndex}";
}
