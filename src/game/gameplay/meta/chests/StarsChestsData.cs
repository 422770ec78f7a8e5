/*
 * Stores two independent star counts and exposes them through StarsChestsDataController. The
 * converter given to its base class fills them from two separately stored integers.
 */
namespace Velmora.Gameplay.Meta.Chests;

/// <summary>The stars collected towards the two stars chests.</summary>
[StoredAs("Gameplay.MetaGameplay.Chests.Data.StarsChestsData")]
public sealed class StarsChestsData : BFSerialized<StarsChestsData>
{
    public int simpleCount;
    public int challengesCount;

    protected override void BringIntoRange() => (simpleCount, challengesCount) = (AsCount(simpleCount), AsCount(challengesCount));
}

public sealed class StarsChestsDataController() : DataController<StarsChestsData>(new StarsChestsDataConverter())
{
    /// <summary>
    /// The field goes to Set by reference, so the helper can replace the stored value itself.
    /// </summary>
    public int SimpleCount { get => Data.simpleCount; set => Set(ref Data.simpleCount, value); }

    public int ChallengesCount { get => Data.challengesCount; set => Set(ref Data.challengesCount, value); }
}

public sealed class StarsChestsDataConverter() : DataConverter<StarsChestsDataController>("StarsChests")
{
    protected override void Move(StarsChestsDataController stars)
    {
        // Assigned through the property, so a converted count takes the same path as one set
        // during play.
        MoveInt("CurrentStarsCount", count => stars.SimpleCount = count);
        MoveInt("CurrentChallengesStarsCount", count => stars.ChallengesCount = count);
    }
}
