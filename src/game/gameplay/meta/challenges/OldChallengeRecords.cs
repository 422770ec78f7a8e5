/*
 * Declares the shapes into which ChallengesDataConverter reads the stored challenge JSON. Chests
 * and stars are lists of objects that carry their own index, whereas the current data keeps them
 * in dictionaries keyed by that index, so the converter takes each entry apart.
 */
namespace Velmora.Gameplay.Meta.Challenges;

// The JSON files in which older versions kept the challenges. Only the converter reads them.

[StoredAs("Gameplay.MetaGameplay.Challenges.ChallengesProgressJsonResource")]
public sealed class ChallengesProgressJsonResource : JSONSerialized<ChallengesProgressJsonResource>
{
    public List<ChallengeIndexStruct> lastLevels = [];
}

[StoredAs("Gameplay.MetaGameplay.Challenges.ChallengesChaptersProgressJsonResource")]
public sealed class ChallengesChaptersProgressJsonResource : JSONSerialized<ChallengesChaptersProgressJsonResource>
{
    public List<ChallengeChapterIndex> completedChapters = [];
}

[StoredAs("Gameplay.MetaGameplay.Challenges.ChallengesChestsJsonResource")]
public sealed class ChallengesChestsJsonResource : JSONSerialized<ChallengesChestsJsonResource>
{
    public List<Chest> chestsElements = [];

    public sealed class Chest
    {
        public ChallengeIndexStruct indexStruct;
        /// <summary>
        /// Only entries with true here are carried over.
        /// </summary>
        public bool open;
    }
}

[StoredAs("Gameplay.MetaGameplay.Challenges.ChallengesStarsJsonResource")]
public sealed class ChallengesStarsJsonResource : JSONSerialized<ChallengesStarsJsonResource>
{
    public List<LevelStars> _starsForLevels = [];

    public sealed class LevelStars
    {
        public ChallengeIndexStruct index;
        public int starsCount;
        /// <summary>
        /// A result not yet merged into starsCount. The converter passes it on as it is, so it goes
        /// on waiting until GetNewStars takes it.
        /// </summary>
        public int newStarsCount;
    }
}
