/*
 * Records finished chapters as a list in which membership is the whole state: a chapter whose
 * index is absent counts as unfinished, and no entry is made by asking.
 */
namespace Velmora.Gameplay.Meta.Challenges;

[StoredAs("Gameplay.MetaGameplay.Challenges.Data.ChallengesChaptersProgressData")]
public sealed class ChallengesChaptersProgressData : BFSerialized<ChallengesChaptersProgressData>
{
    public List<ChallengeChapterIndex> completedChapters = [];
}

/// <summary>The chapters whose final chest has been collected.</summary>
public sealed class ChallengesChaptersProgressDataController : DataController<ChallengesChaptersProgressData>
{
    public void CompleteNewChapter(ChallengeChapterIndex index) => AddOnce(Data.completedChapters, index);

    public bool CheckingChapterIsPassed(ChallengeChapterIndex index) => Data.completedChapters.Contains(index);
}
