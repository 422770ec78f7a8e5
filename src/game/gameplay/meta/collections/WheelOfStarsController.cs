namespace Velmora.Gameplay.Meta.Collections;

[StoredAs("Gameplay.MetaGameplay.Collections.WheelOfStarsData")]
public sealed class WheelOfStarsData : BFSerialized<WheelOfStarsData>
{
    /// <summary>What the last trade had too much; it counts towards the next.</summary>
    public int numberOfRemainingStars;

    /// <summary>When the last prize was collected, on the local wall clock; the least date for never.</summary>
    public DateTime lastSpin = DateTime.MinValue;

    public WheelOfStarsStatus status;
    public bool autoChoise = true;
    public List<RewardConfiguration> lastRewards = [];

    protected override bool SavedWhenCreated => false;

    protected override void BringIntoRange()
    {
        numberOfRemainingStars = AsCount(numberOfRemainingStars);
        if (!Enum.IsDefined(status)) status = WheelOfStarsStatus.NotHaveSpin;
        lastRewards = lastRewards.FindAll(reward => Enum.IsDefined(reward.type) && reward.count == AsCount(reward.count));
    }
}

/// <summary>The wheel's round: a trade buys a spin, the spin picks a prize, and collecting it locks the next trade for a day.</summary>
public sealed class WheelOfStarsController(WheelOfStarsSettings settings) : DataController<WheelOfStarsData>
{
    static readonly TimeSpan Cooldown = TimeSpan.FromDays(1);

    public WheelOfStarsStatus GetStatus() => Data.status;

    /// <summary>Whether a trade may be made. A spin that is owned never waits.</summary>
    public bool CheckSpinAvailable() => GetRemainsToWait() < TimeSpan.Zero;

    public TimeSpan GetRemainsToWait() => Cooldown - (Clock.Now - Data.lastSpin);

    public int GetNumberOfRemainingStars() => Data.numberOfRemainingStars;

    public bool GetAutoChoise() => Data.autoChoise;

    public IReadOnlyList<RewardConfiguration> GetRewardConfiguration(int sector) => settings.rewards[sector].rewardConfigurations;

    public IReadOnlyList<RewardConfiguration> GetLastReward() => Data.lastRewards;

    public void SetNextStatus() => Set(ref Data.status, Data.status switch
    {
        WheelOfStarsStatus.NotHaveSpin => WheelOfStarsStatus.HaveSpin,
        WheelOfStarsStatus.HaveSpin => WheelOfStarsStatus.SpinComplete,
        _ => WheelOfStarsStatus.NotHaveSpin,
    });

    public void SetAutoChoise(bool isOn)
    {
        if (Data.autoChoise != isOn) Set(ref Data.autoChoise, isOn);
    }

    public void SetNewLastSpin() => Set(ref Data.lastSpin, Clock.Now);

    public void SetNumberOfRemainingStars(int count) => Set(ref Data.numberOfRemainingStars, count);

    public void SetLastReward(IEnumerable<RewardConfiguration> rewards) => Set(ref Data.lastRewards, [.. rewards]);

    public void ResetData() => Reset();

    public void ResetSpinTimer() => Set(ref Data.lastSpin, DateTime.MinValue);
}
