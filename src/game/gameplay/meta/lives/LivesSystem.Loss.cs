using Velmora.Gameplay.Core.Process;
using Velmora.Services.Ads;

namespace Velmora.Gameplay.Meta.Lives;

// A level that ends without a victory after at least one move costs a life. A player who is away from such a level may
// never come back, so the life is taken as a deposit on leaving and is given back on return.
public sealed partial class LivesSystem
{
    bool _wasStep;
    bool _wasVictory;
    bool _holdsDeposit;

    bool LifeIsAtStake => _wasStep && !_wasVictory;

    /// <param name="force">Also when the level did not cost one.</param>
    public void TakeLive(bool force)
    {
        if (force || LifeIsAtStake)
        {
            if (!_holdsDeposit) Lose();
            _holdsDeposit = false;
            DebugSystem.Log($"[LivesSystem] - Number of lives - {Lives}.");
        }
        ResetFlags();
    }

    /// <summary>The player leaves for an ad or another window, or returns. Absences that overlap share one deposit.</summary>
    public void PossibleQuit(bool isPause)
    {
        if (!isPause) ReturnDeposit();
        else if (LifeIsAtStake && !_holdsDeposit && Lives > 0)
        {
            _holdsDeposit = true;
            Lose();
        }
    }

    protected override void OnAway(bool away) => PossibleQuit(away);

    protected override void OnQuit()
    {
        // The victory is announced only when the deck has been counted.
        if (GameProcessController.Instance is { IsWon: true }) Win();
        TakeLive(force: false);
    }

    void WatchLevels()
    {
        this.Listen(GlobalEventType.GameStep, () => _wasStep = true);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, Win);
        this.Listen(GlobalEventType.ZarvoOnStartLevel, ResetFlags);
        this.Listen(GlobalEventType.ZarvoOnOpenDefeatPanel, () => TakeLive(force: false));
        AdsSystem.Instance.OnAdsShow += () => PossibleQuit(true);
        AdsSystem.Instance.OnAdsComplete += () => PossibleQuit(false);
    }

    void Win()
    {
        _wasVictory = true;
        ReturnDeposit();
    }

    void ResetFlags() => _wasStep = _wasVictory = false;

    void Lose()
    {
        if (Lives == MAX_LIVES) _data.TimeOfDeath = Clock.Now;
        TakeResource(LivesResourceType.Lives);
    }

    void ReturnDeposit()
    {
        if (!_holdsDeposit) return;
        _holdsDeposit = false;
        AddResource(LivesResourceType.Lives, 1, needEvent: false);
        StopTimerWhenFull();
        Announce();
    }
}
