/*
 * Follows LivesSystem while enabled: its update event writes the count and the time, and starts a
 * routine that redraws the time once a second until the lives are full. The time left is worked
 * out from the clock on each reading, so no countdown is stored here.
 */
using Velmora.Gameplay.Meta.Lives;

namespace Velmora.UI.Elements.Counters;

/// <summary>Shows the lives and the time to the next one, and claims that life when the time is up.</summary>
public sealed class LiveTimerController(Label timerText, Label? countLivesText = null) : Component
{
    const int SECONDS_IN_MINUTE = 60;
    const int SecondsToALife = LivesSystem.RECOVERY_TIME * SECONDS_IN_MINUTE;

    readonly LivesSystem _lives = LivesSystem.Instance;
    Routine _ticking = Routine.Finished;

    bool IsFull => _lives.Lives >= LivesSystem.MAX_LIVES;

    double SecondsLeft => SecondsToALife - (Clock.Now - _lives.TimerDeath).TotalSeconds;

    public void UpdateCountLiveText(int countLives, int countReplenisher)
    {
        countLivesText?.Text = $"{countLives}";
        ShowTime();
        // The routine ends by itself at full lives, so a later loss starts it anew; IsDone keeps a
        // second one from running beside it.
        if (!IsFull && _ticking.IsDone) _ticking = StartRoutine(Tick());
    }

    protected override void OnEnable()
    {
        _lives.OnLiveUpdate += UpdateCountLiveText;
        _lives.UpdateLivesValues();
    }

    protected override void OnDisable()
    {
        _lives.OnLiveUpdate -= UpdateCountLiveText;
        StopRoutines();
    }

    IEnumerable<Wait> Tick()
    {
        while (!IsFull)
        {
            yield return Wait.Seconds(1);
            // More than a whole wait left means that the clock stands before TimerDeath.
            if (SecondsLeft is <= 0 or > SecondsToALife) _lives.UpdateLivesValues();
            else ShowTime();
        }
    }

    /// <summary>
    /// Rounded up, so 59.2 seconds left reads 01:00.
    /// </summary>
    void ShowTime() => timerText.Text = IsFull
        ? Texts.Get("lives.full")
        : TimeSpan.FromSeconds(Math.Ceiling(Math.Clamp(SecondsLeft, 0, SecondsToALife))).ToString(@"mm\:ss");
}
