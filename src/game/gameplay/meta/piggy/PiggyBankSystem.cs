using Velmora.Gameplay.Core.Levels;
using Velmora.UI.Elements.Common;

namespace Velmora.Gameplay.Meta.Piggy;

/// <summary>The piggy bank's calendar: a period in which it fills, then, once it is bought or the time is up, a cooldown.</summary>
public sealed class PiggyBankSystem : Singleton<PiggyBankSystem>, IUpdatable
{
    const int DebugCoins = 10_000;

    static readonly DateTime Never = DateTime.MinValue;

    readonly PiggyBankDataController _data = new();

    public event Action? onDepositCleared;

    /// <summary>Once a second.</summary>
    public event Action? onRemainingDurationStringUpdated;

    /// <summary>The deposit has been bought and granted.</summary>
    public event Action? OnRewarded;

    public PiggyBankSettings Settings => PiggyBankSettings.Instance;

    public int Deposit { get => _data.Deposit; set => _data.Deposit = value; }

    public int LastLevelIndex { get => _data.LastLevelIndex; set => _data.LastLevelIndex = value; }

    public bool HowToPlayHasBeenShown { get => _data.HowToPlayShowed; set => _data.HowToPlayShowed = value; }

    public DateTime StartDate { get => _data.StartDate; set => _data.StartDate = value; }

    public DateTime OpenDate { get => _data.OpenDate; set => _data.OpenDate = value; }

    public DateTime EndDate => StartDate == Never ? Never : StartDate.AddDays(Settings.duration);

    /// <summary>Days of the period, rounded up; 0 or less when none runs.</summary>
    public int RemainingDuration => DaysLeft(StartDate, Settings.duration);

    /// <summary>Days of the cooldown, rounded up; 0 or less when none runs.</summary>
    public int RemainingInterval => DaysLeft(OpenDate, Settings.interval);

    public string DepositString => Deposit < Settings.depositMax ? Deposit.Grouped() : Texts.Get("piggy.full");

    public string RemainingDurationString =>
        IsEnabled() && RemainingDuration > 1
            ? Texts.Format("piggy.days", RemainingDuration)
            : (IsEnabled() ? EndDate - Clock.Now : TimeSpan.Zero).ToString(@"hh\:mm\:ss");

    public override void Initialize()
    {
        Settings.onProgressReset += ResetAndReload;
        Settings.onAddCoinsDEBUG += AddDebugCoins;
        FollowCalendar();
        StartRoutine(CountDown());
    }

    public bool IsEnabled() => LevelsSystem.Instance.Data.ProgressLevel >= Settings.startAtLevel && RemainingDuration > 0;

    /// <summary>Ends the period and starts the cooldown.</summary>
    public void ClearDeposit()
    {
        (Deposit, OpenDate, StartDate) = (0, Clock.Now, Never);
        onDepositCleared?.Invoke();
    }

    public void ReportRewarded() => OnRewarded?.Invoke();

    public void ResetProgress(bool withRestartScene)
    {
        _data.Reset();
        if (withRestartScene) ReloadScene();
    }

    // The calendar turns with the wall clock.
    bool IUpdatable.IsIdle => true;

    void IUpdatable.Update() => FollowCalendar();

    protected override void OnDestroy()
    {
        Settings.onProgressReset -= ResetAndReload;
        Settings.onAddCoinsDEBUG -= AddDebugCoins;
        OnRewarded = null;
    }

    static int DaysLeft(DateTime since, int days) => since == Never ? 0 : (int)Math.Ceiling(days - (Clock.Now - since).TotalDays);

    static void ReloadScene() => SceneSet.Current.LoadAsync(SceneSet.Current.Active.Name);

    // A period starts whatever the player's progress, so the first one may be over before the bank is unlocked.
    void FollowCalendar()
    {
        if (StartDate == Never)
        {
            if (RemainingInterval <= 0) (OpenDate, StartDate) = (Never, Clock.Now);
        }
        else if (RemainingDuration <= 0) ClearDeposit();
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            onRemainingDurationStringUpdated?.Invoke();
            yield return Wait.Seconds(1);
        }
    }

    void ResetAndReload() => ResetProgress(withRestartScene: true);

    void AddDebugCoins()
    {
        Deposit = Math.Clamp(Deposit + DebugCoins, 0, Settings.depositMax + 1);
        ReloadScene();
    }
}
