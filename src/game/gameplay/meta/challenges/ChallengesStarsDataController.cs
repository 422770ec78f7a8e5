namespace Velmora.Gameplay.Meta.Challenges;

[StoredAs("Gameplay.MetaGameplay.Challenges.Data.ChallengesStarsData")]
public sealed class ChallengesStarsData : BFSerialized<ChallengesStarsData>
{
    public Dictionary<ChallengeIndexStruct, StarsValues> starsForLevels = [];

    /// <summary>What the last result added to its level's best, until the stars chest collects it.</summary>
    public int newStars;
}

/// <summary>The best stars of each challenge level. A result waits beside the best until the chapter map has shown it.</summary>
public sealed class ChallengesStarsDataController : DataController<ChallengesStarsData>
{
    /// <summary>Reading takes the count: a second read gives 0.</summary>
    public int NewStars
    {
        get
        {
            var count = Data.newStars;
            Set(ref Data.newStars, 0);
            return count;
        }
        set => Set(ref Data.newStars, value);
    }

    public int GetStars(ChallengeIndexStruct index)
    {
        if (!Data.starsForLevels.ContainsKey(index)) Store(index, 0, 0);
        return Data.starsForLevels[index].starsCount;
    }

    /// <summary>Takes the waiting result, which becomes the best when it is better.</summary>
    public int GetNewStars(ChallengeIndexStruct index)
    {
        var entry = EntryOf(index);
        Store(index, Math.Max(entry.starsCount, entry.newStarsCount), 0);
        return entry.newStarsCount;
    }

    public void SetNewStars(ChallengeIndexStruct index, int newStarsCount)
    {
        // A result that was never shown, as after a replay, still counts: it is neither lost nor paid into the chest twice.
        var entry = EntryOf(index);
        var best = Math.Max(entry.starsCount, entry.newStarsCount);
        Data.newStars = Math.Max(newStarsCount - best, 0);
        Store(index, best, newStarsCount);
    }

    public void AddOldValue(ChallengeIndexStruct index, int starsCount, int newStarsCount) => Store(index, starsCount, newStarsCount);

    /// <summary>Zeroes every level's stars; the uncollected count stays.</summary>
    public override void Reset()
    {
        foreach (var index in Data.starsForLevels.Keys.ToList()) Data.starsForLevels[index] = new StarsValues(0, 0);
        Save();
    }

    StarsValues EntryOf(ChallengeIndexStruct index) => Data.starsForLevels.GetValueOrDefault(index, new StarsValues(0, 0));

    void Store(ChallengeIndexStruct index, int best, int waiting) => Put(Data.starsForLevels, index, new StarsValues(best, waiting));
}
