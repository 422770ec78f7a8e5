namespace Velmora.Gameplay.Meta.Daily;

[StoredAs("Gameplay.MetaGameplay.DailyBonus.Data.DailyBonusData")]
public sealed class DailyBonusData : BFSerialized<DailyBonusData>
{
    /// <summary>When the bonus was last offered, in local time. A new player gets none on their first day.</summary>
    public DateTime rewardTime = Clock.Now;

    /// <summary>Coins that completed chapters add to every bonus.</summary>
    public int challengeBonus;

    protected override void BringIntoRange() => challengeBonus = AsCount(challengeBonus);
}

public sealed class DailyBonusDataController() : DataController<DailyBonusData>(new DailyBonusDataConverter())
{
    public DateTime RewardTime { get => Data.rewardTime; set => Set(ref Data.rewardTime, value); }

    public int ChallengeBonus { get => Data.challengeBonus; set => Set(ref Data.challengeBonus, value); }
}

public sealed class DailyBonusDataConverter() : DataConverter<DailyBonusDataController>("Daily")
{
    protected override void Move(DailyBonusDataController daily)
    {
        MoveDate("DailyBonus", time => daily.RewardTime = time);
        MoveInt("ChallengeDailyBonus", coins => daily.ChallengeBonus = coins);
    }
}
