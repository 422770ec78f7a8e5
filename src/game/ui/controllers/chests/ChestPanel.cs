namespace Velmora.UI.Controllers.Chests;

/// <summary>A chest appears and opens, deals its content as cards, and hands back the cards that the player keeps.</summary>
public sealed partial class ChestPanel : Component
{
    public const string AppearTrigger = "Appear";
    public const string JiggleTrigger = "Jiggle";
    public const string OpenTrigger = "Open";

    ChestPanelInitializationData chest;
    IReadOnlyList<RewardConfiguration> cheatRewards = [];
    Animator animator = null!;

    /// <summary>The view must be shown inside this event.</summary>
    public event Action? Opening;

    /// <summary>The rewards have been handed over.</summary>
    public event Action? Claimed;

    public required Animator Box { get; init; }

    /// <summary>Stands in for the box when the chest is a chapter's.</summary>
    public Animator? ChallengeChest { get; init; }

    public required Button OpenButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button MoreButton { get; init; }

    public required ParticleEmitter ChestOpenEffect { get; init; }

    /// <summary>Opens without waiting for the button.</summary>
    public bool AutoOpen { get; init; }

    public bool ShowsChallengeChest => chest.ChallengeChest;

    public void Initialize(ChestPanelInitializationData data)
    {
        Unload(full: true);
        chest = data;
        SetCheatRewards(data.CheatRewards);
        animator = data.ChallengeChest ? ChallengeChest ?? Box : Box;
        Box.Node.Active = animator == Box;
        ChallengeChest?.Node.Active = animator != Box;
        Opening?.Invoke();
        StartRoutine(Appear());
    }

    /// <summary>Takes the step that the panel is waiting for, if any; this is what the back button does.</summary>
    public void Proceed()
    {
        if (OpenButton.AcceptsClicks) OpenButton.Click();
        else if (ClaimButton.AcceptsClicks) ClaimButton.Click();
    }

    public void ClaimReward()
    {
        if (!ClaimButton.Node.Active) return;
        ClaimButton.Node.Active = MoreButton.Node.Active = false;
        chest.OnGiveRewards?.Invoke([.. cards.Where(card => card.IsChosen).Select(card => card.Reward)]);
        Claimed?.Invoke();
    }

    public void ClickMoreButton()
    {
        MoreButton.Node.Active = false;
        chest.OnMoreButtonClick?.Invoke();
    }

    /// <param name="full">False when the same chest is about to deal again.</param>
    public void Unload(bool full)
    {
        StopRoutines();
        ClearCards();
        ClaimButton.Node.Active = false;
        ClaimButton.Interactable = true;
        if (full) OpenButton.Node.Active = MoreButton.Node.Active = false;
    }

    protected override void OnCreate()
    {
        OpenButton.Clicked += () => StartRoutine(Open());
        ClaimButton.Clicked += ClaimReward;
        MoreButton.Clicked += ClickMoreButton;
    }

    IEnumerable<Wait> Appear()
    {
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestAppears);
        yield return Play(AppearTrigger);
        if (AutoOpen) StartRoutine(Open());
        else
        {
            Play(JiggleTrigger);
            OpenButton.Node.Active = true;
        }
    }

    IEnumerable<Wait> Open()
    {
        OpenButton.Node.Active = false;
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestOpened);
        yield return Play(OpenTrigger);
        ChestOpenEffect.Play();
        StartRoutine(Deal(chest.ChestContent));
    }

    Playback Play(string trigger)
    {
        animator.SetTrigger(trigger);
        return animator.Rig.Current!;
    }

    void OfferClaim()
    {
        ClaimButton.Node.Active = true;
        MoreButton.Node.Active = chest.OnMoreButtonClick != null && chest.MoreButtonShowCondition?.Invoke() != false;
    }
}
