/*
 * Counts lives and replenishers, gives lives back as time passes, and raises the event that says
 * whether a level may start. Nothing ticks here: UpdateLivesValues works out from the stored timer
 * start how many lives are due, and the level checks call it before they look at the count.
 * AddResource changes the count without touching the timer, so the next refill starts or stops it.
 * Bought lives and replenishers take another path, a full reward given through RewardSystem.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.Gameplay.Meta.Lives;

/// <summary>The player's lives and replenishers, their refill on the wall clock, and the checks before a level starts.</summary>
public sealed partial class LivesSystem : Singleton<LivesSystem>
{
#pragma warning disable CA1707 // Keeps its documented name.
    public const int MAX_LIVES = 5;
#pragma warning restore CA1707

#pragma warning disable CA1707 // Keeps its documented name.
    /// <summary>Minutes to a life.</summary>
    public const int RECOVERY_TIME = 30;
#pragma warning restore CA1707

    static readonly TimeSpan Recovery = TimeSpan.FromMinutes(RECOVERY_TIME);
    static readonly RewardConfiguration FullLives = new(RewardType.Lives, MAX_LIVES);

    readonly LivesDataController _data = new();

    /// <summary>With the lives and the replenishers.</summary>
    public event Action<int, int>? OnLiveUpdate;

    public int Lives => CountResource(LivesResourceType.Lives);

    public int Replenishers => CountResource(LivesResourceType.LivesReplenisher);

    /// <inheritdoc cref="LivesData.timeOfDeath"/>
    public DateTime TimerDeath => _data.TimeOfDeath;

    /// <summary>
    /// DateTime.MaxValue marks a timer at rest.
    /// </summary>
    public bool TimerRuns => TimerDeath != DateTime.MaxValue;

    public override void Initialize()
    {
        WatchLevels();
        this.Listen(GlobalEventType.ZarvoReplayAfterDefeat, CheckLivesOnGame);
        this.Listen(GlobalEventType.ZarvoGetFiveLivesForReplenisher, GetFiveLivesForReplenisher);
        this.Listen(GlobalEventType.ZarvoOnOpenStartLevelPanel, CheckLivesOnMap);
        this.Listen(GlobalEventType.ZarvoOnOpenChallengeStartLevelPanel, CheckLivesOnChallenge);
        DebugSystem.Log("[LivesSystem] - Initialize.");
    }

    public int CountResource(LivesResourceType type) => _data.GetResource(type);

    /// <summary>Leaves the timer alone: the next <see cref="UpdateLivesValues"/> brings it in line.</summary>
    public void AddResource(LivesResourceType type, int count, bool needEvent = true)
    {
        // Lives are held between 0 and MAX_LIVES: 4 plus 5 is stored as 5, and taking one from 0
        // leaves 0. The sum is made in long, since an int could overflow to a negative number and
        // be clamped to 0.
        if (type == LivesResourceType.Lives) _data.SetResource(type, (int)Math.Clamp((long)Lives + count, 0, MAX_LIVES));
        else _data.ChangeResource(type, count);
        if (needEvent) Announce();
    }

    public void TakeResource(LivesResourceType type, bool needEvent = true) => AddResource(type, -1, needEvent);

    /// <summary>Gives the lives that have come back by now.</summary>
    public void UpdateLivesValues()
    {
        Refill(Clock.Now);
        Announce();
    }

    public void ResetValues()
    {
        _data.Reset();
        DebugSystem.Log("[LivesSystem] - Reset values.");
    }

    public bool TryToBuyLives()
    {
        using var purchase = Saves.Together();
        if (!Economics.Instance.TryToSpendCoins(EconomicsSettings.Instance.CostOfFullLives))
        {
            GlobalEvents.Raise(GlobalEventType.ZarvoNoMoney);
            return false;
        }

        GiveFullLives(null);
        return true;
    }

    public void GetFiveLivesForReplenisher()
    {
        // At full lives nothing is granted or used up. The replenisher is taken in the reward's
        // completion callback, not before the reward is given.
        if (Replenishers > 0 && Lives < MAX_LIVES) GiveFullLives(() => TakeResource(LivesResourceType.LivesReplenisher));
    }

    public void CheckLivesOnMap() => Check(GlobalEventType.ZarvoStartLevelThereLives, GlobalEventType.ZarvoStartLevelNoLives);

    public void CheckLivesOnChallenge() =>
        Check(GlobalEventType.ZarvoChallengeStartLevelThereLives, GlobalEventType.ZarvoChallengeStartLevelNoLives);

    public void CheckLivesOnGame() => Check(GlobalEventType.ZarvoReplayThereLives, GlobalEventType.ZarvoReplayNoLives);

    static void GiveFullLives(Action? onComplete) =>
        RewardSystem.Instance.GiveReward(FullLives, RewardVisualisation.Animation, onComplete, addBeforeAnimation: true);

    void Check(GlobalEventType withLives, GlobalEventType withoutLives)
    {
        UpdateLivesValues();
        GlobalEvents.Raise(Lives > 0 ? withLives : withoutLives);
    }

    void Refill(DateTime now)
    {
        // No timer, or a clock that was set back: either way the start lies ahead, and the wait must not exceed one period.
        if (Lives < MAX_LIVES && TimerDeath > now) _data.TimeOfDeath = now;

        // Moving the start on by whole periods, and not to now, keeps the time already waited.
        // With 2 lives and a start 70 minutes ago, two lives come back and 10 minutes count
        // towards the next. Exactly 30 minutes is not yet enough.
        while (Lives < MAX_LIVES && now - TimerDeath > Recovery)
        {
            AddResource(LivesResourceType.Lives, 1, needEvent: false);
            _data.TimeOfDeath += Recovery;
        }
        StopTimerWhenFull();
    }

    void StopTimerWhenFull()
    {
        // With the start cleared, a life lost later waits a whole period, counted from the next
        // refill. An old start left in place could pay that life back at once.
        if (Lives >= MAX_LIVES && TimerRuns) _data.TimeOfDeath = DateTime.MaxValue;
    }

    void Announce() => OnLiveUpdate?.Invoke(Lives, Replenishers);
}
