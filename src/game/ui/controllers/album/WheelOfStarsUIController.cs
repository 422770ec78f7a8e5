/*
 * Runs a prize wheel whose display follows a status saved in the wheel's own controller.
 * Initialize and Reinitialize both end in one coroutine that reads that status, prepares the
 * matching layout and fades it in. A spin draws its sector, saves the reward and moves the status
 * on, and only then turns the arrow, so the animation shows a result that already stands.
 * Collecting moves the status on again, hands the reward over, and rebuilds the view once the
 * reward system reports back. The current transition is kept in one routine field, which callers
 * can query, and the countdown to the next spin in another.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Album;

/// <summary>The wheel, and beside it what the saved status calls for: the way to the exchange, the spin, or the prize.</summary>
public sealed class WheelOfStarsUIController : Component
{
    /// <summary>
    /// Sector 0 lies at zero degrees, and sector n lies n times this further along the turn.
    /// </summary>
    public const float SectorDegrees = 360f / WheelOfStarsSettings.Sectors;
    const float DURATION_FADE = 0.25f;
    const float DURATION_ROTATION_ARROW = 5;
    /// <summary>
    /// Whole turns, 2880 degrees in all, lengthen the spin without moving the place where the arrow
    /// stops.
    /// </summary>
    const float FullTurnsDegrees = 8 * 360;

    Routine _change = Routine.Finished;
    Routine _timerCoroutine = Routine.Finished;

    public required Node Arrow { get; init; }
    public required Button CloseButton { get; init; }

    public required DisablerBackButtons BackButtons { get; init; }

    public required CanvasGroup ExchangeLayout { get; init; }
    public required Label CanExchangeStarsText { get; init; }
    public required Label HaveStarsText { get; init; }
    public required Button ExchangeButton { get; init; }
    public required Node ExchangeButtonInactive { get; init; }
    public required Label ExchangeButtonTimerText { get; init; }

    public required CanvasGroup SpinLayout { get; init; }
    public required Button SpinButton { get; init; }
    public required CanvasGroup SpinCount { get; init; }

    public required CanvasGroup CollectLayout { get; init; }
    public required Node RewardCoinsObject { get; init; }
    public required Label RewardCoinsCountText { get; init; }

    /// <summary>One slot a reward, each with its picture and its count.</summary>
    public required IReadOnlyList<Node> RewardsBoostersObjects { get; init; }
    public required IReadOnlyList<Image> RewardsBoostersImages { get; init; }
    public required IReadOnlyList<Label> RewardsBoostersCounts { get; init; }

    public required Button CollectButton { get; init; }

    /// <summary>The arrow is turning, or one layout is giving way to another.</summary>
    public bool IsBusy => !_change.IsDone;

    static WheelOfStarsController Wheel => CollectionsSystem.Instance.WheelOfStars;

    CanvasGroup[] Layouts => [ExchangeLayout, SpinLayout, CollectLayout];

    public void Initialize()
    {
        // Clears what an earlier showing left behind, so the first layout fades in over hidden
        // ones and no old routine competes with it.
        Unload();
        InitializeArrow();
        _change = StartRoutine(InitializeCoroutine(instantly: true));
    }

    /// <summary>The layouts go, and the one that the saved status calls for comes.</summary>
    public void Reinitialize() => _change = StartRoutine(InitializeCoroutine(instantly: false));

    public void Unload()
    {
        StopRoutines();
        Arrow.KillTweens();
        foreach (var layout in Layouts) layout.Vanish();
        // The close button is off only during a spin. Stopping the routines cuts that spin short
        // before it can restore leaving, so it is restored here.
        if (!CloseButton.Interactable) AllowLeaving(true);
    }

    protected override void OnCreate()
    {
        // Subscribed once at creation rather than in Initialize, which can run again and would
        // then make one click count several times.
        SpinButton.Clicked += StartWheelRotation;
        CollectButton.Clicked += Collect;
    }

    static string StarsTextPostfix => Texts.Get("wheel.starsPostfix");

    static string StarsText(int stars) => $"{stars}{StarsTextPostfix}";

    void InitializeArrow() => Arrow.Turned(135).SpinTo(0, 0.75f).Delayed(0.125f);

    IEnumerable<Wait> InitializeCoroutine(bool instantly)
    {
        // The countdown switches the exchange buttons, so it must not go on running behind a
        // layout that is leaving.
        _timerCoroutine.Stop();
        if (!instantly)
        {
            foreach (var shown in Layouts) shown.FadeOut(DURATION_FADE);
            yield return Wait.Seconds(DURATION_FADE);
        }
        yield return Wait.Frame;

        // Read after the fade-out, so the choice rests on the status at the moment the new layout
        // is built. A status without a layout leaves all three hidden and logs an error.
        var status = Wheel.GetStatus();
        var layout = status switch
        {
            WheelOfStarsStatus.NotHaveSpin => ExchangeLayoutInitialize(),
            WheelOfStarsStatus.HaveSpin => SpinLayoutInitialize(),
            WheelOfStarsStatus.SpinComplete => CollectLayoutInitialize(),
            _ => null,
        };
        if (layout != null) yield return layout.FadeIn(DURATION_FADE);
        else DebugSystem.LogError($"[WheelOfStarsUIController] - No behavior specified for the {status} status");
    }

    CanvasGroup ExchangeLayoutInitialize()
    {
        CanExchangeStarsText.Text = StarsText(CollectionsSystem.Instance.GetCountCardStarsForExchange());
        HaveStarsText.Text = StarsText(Wheel.GetNumberOfRemainingStars());
        _timerCoroutine.Stop();
        _timerCoroutine = StartRoutine(TimerRemainsToWait());
        return ExchangeLayout;
    }

    // It reads the wall clock each second, because the game's own stands still while the player is away.
    IEnumerable<Wait> TimerRemainsToWait()
    {
        UpdateExchangeButton(available: false);
        // When the wait ends, only the two buttons are swapped; the layout itself stays until
        // Reinitialize is called.
        while (!Wheel.CheckSpinAvailable())
        {
            // Rounded first because the format below cuts fractions off: 59.6 seconds left would
            // read 00:00:59, but becomes 60 and reads 00:01:00.
            var left = TimeSpan.FromSeconds(Math.Round(Wheel.GetRemainsToWait().TotalSeconds));
            // Total hours keep a wait of over a day whole: 1 day, 2 hours, 3 minutes and 4 seconds
            // reads 26:03:04.
            ExchangeButtonTimerText.Text = $@"{(int)left.TotalHours:00}:{left:mm\:ss}";
            yield return Wait.Seconds(1);
        }
        UpdateExchangeButton(available: true);
    }

    void UpdateExchangeButton(bool available) => (ExchangeButton.Node.Active, ExchangeButtonInactive.Active) = (available, !available);

    CanvasGroup SpinLayoutInitialize()
    {
        // Undoes what the previous spin did to this layout, since StartWheelRotation disables the
        // button and fades the count out.
        SpinButton.Interactable = true;
        SpinCount.Alpha = 1;
        return SpinLayout;
    }

    void StartWheelRotation()
    {
        // Disabled before the draw, so a second click cannot draw another sector and move the
        // status on twice.
        SpinButton.Interactable = false;
        SpinCount.FadeTo(0, DURATION_FADE);
        AllowLeaving(false);

        // Saved ahead of the turn, so that quitting neither loses the spin nor repeats it.
        var sector = Dice.Range(0, WheelOfStarsSettings.Sectors);
        Wheel.SetLastReward(Wheel.GetRewardConfiguration(sector));
        Wheel.SetNextStatus();
        _change = StartRoutine(ArrowRotation(sector * SectorDegrees));
    }

    IEnumerable<Wait> ArrowRotation(float degrees)
    {
        Arrow.KillTweens();
        // Starts the long turn from zero, because the last spin left the arrow on its sector and
        // the opening swing may have been cut off midway.
        if (Arrow.LocalEuler.Z != 0) yield return Arrow.SpinTo(0, 0.1f);
        SoundSystem.Instance.PlaySoundUnscaled(Sound.UseRewardCircle);
        // Negative to turn the other way. With 10 sectors, sector 3 would lie at 108 degrees, and
        // the arrow would turn to -2988.
        yield return Arrow.SpinTo(-(degrees + FullTurnsDegrees), DURATION_ROTATION_ARROW);
        AllowLeaving(true);
        // Awaited inside this routine, so IsBusy stays true until the prize layout has faded in.
        yield return StartRoutine(InitializeCoroutine(instantly: false));
    }

    void AllowLeaving(bool isAllowed)
    {
        CloseButton.Interactable = isAllowed;
        if (isAllowed) BackButtons.EnableBackButton();
        else BackButtons.DisableBackButton();
    }

    CanvasGroup CollectLayoutInitialize()
    {
        var rewards = Wheel.GetLastReward();
        // Matches just a single reward of coins. Coins together with anything else go to the
        // booster slots, and an empty list hides all of those slots.
        if (rewards is [{ type: RewardType.Coins } coins])
        {
            ActivateRewardsObjects(coins: true);
            RewardCoinsCountText.Text = coins.count.Grouped();
        }
        else
        {
            ActivateRewardsObjects(coins: false);
            ShowBoosters(rewards);
        }
        CollectButton.Interactable = true;
        return CollectLayout;
    }

    public void ActivateRewardsObjects(bool coins)
    {
        foreach (var booster in RewardsBoostersObjects) booster.Active = !coins;
        RewardCoinsObject.Active = coins;
    }

    // A slot without a reward would show the picture of an earlier prize, so it is hidden.
    void ShowBoosters(IReadOnlyList<RewardConfiguration> rewards)
    {
        // Runs over the slots rather than the rewards: with three slots and two rewards, the last
        // slot is hidden.
        for (var i = 0; i < RewardsBoostersObjects.Count; i++)
        {
            RewardsBoostersObjects[i].Active = i < rewards.Count;
            if (i >= rewards.Count) continue;
            RewardsBoostersImages[i].Sprite = RewardSystemSettings.Instance.GetSpriteForReward(rewards[i].type);
            RewardsBoostersCounts[i].Text = rewards[i].ShownAmount();
        }
    }

    /// <summary>The prize stays in sight, and cannot be taken twice, until it is on its way to the counters.</summary>
    void Collect()
    {
        CollectButton.Interactable = false;
        var rewards = Wheel.GetLastReward();
        // Moved on before the reward is given, so a wheel reopened during the animation does not
        // start from the status that offered this prize.
        Wheel.SetNextStatus();
        Wheel.SetNewLastSpin();
        RewardSystem.Instance.GiveReward(
            rewards, CollectButton.Node.Position, RewardVisualisation.Animation, onComplete: Collected, addBeforeAnimation: true);
    }

    void Collected()
    {
        // Emptied only now, when the handover is complete; the layout that is fading out keeps the
        // texts it was given earlier.
        Wheel.SetLastReward([]);
        Reinitialize();
    }
}
