/*
 * Runs a chest from its appearance to the claim. Initialize clears the previous chest, raises
 * Opening and starts the appearance; the chest then opens by button or by itself, and the cards
 * are dealt. Once the picks are done, or at once if there are none, OfferClaim shows the claim
 * button, and ClaimReward passes the chosen cards' rewards to the callback. The steps are
 * routines, so Unload can cut the sequence off at any point.
 */
namespace Velmora.UI.Controllers.Chests;

/// <summary>A chest appears and opens, deals its content as cards, and hands back the cards that the player keeps.</summary>
public sealed partial class ChestPanel : Component
{
    public const string AppearTrigger = "Appear";
    public const string JiggleTrigger = "Jiggle";
    public const string OpenTrigger = "Open";

    List<RewardConfiguration> _chestContent = [];
    Action<List<RewardConfiguration>>? _onGiveRewards;
    int _thimblerigCount;
    bool _challengeChest;
    Animator _animator = null!;

    /// <summary>The view must be shown inside this event.</summary>
    public event Action? Opening;

    /// <summary>The rewards have been handed over.</summary>
    public event Action? Claimed;

    public required Animator BoxAnimator { get; init; }

    /// <summary>Stands in for the box when the chest is a chapter's.</summary>
    public Animator? ChallengeChestAnimator { get; init; }

    public required Button OpenButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Button MoreButton { get; init; }

    public required ParticleEmitter ChestOpenPS { get; init; }

    /// <summary>Opens without waiting for the button.</summary>
    public bool AutoOpen { get; init; }

    public bool ShowsChallengeChest => _challengeChest;

    public Action? OnMoreButtonClick { get; private set; }

    public Func<bool>? OnMoreButtonShowCondition { get; private set; }

    public void Initialize(ChestPanelInitializationData data)
    {
        Initialize(data.ChestContent, data.OnGiveRewards, data.ThimblerigCount, data.OnMoreButtonClick,
            data.MoreButtonShowCondition, data.ChallengeChest);
        // The other overload leaves the scripted rewards untouched, so they are replaced here.
        // This is early enough, since cards refuse clicks until the deal has ended.
        SetCheatRewards(data.CheatRewards);
    }

    public void Initialize(
        List<RewardConfiguration> content, Action<List<RewardConfiguration>>? onGiveRewards, int thimblerigCount,
        Action? onMoreButtonClick, Func<bool>? moreButtonShowCondition, bool challengeChest)
    {
        Unload(full: true);
        (_chestContent, _onGiveRewards, _thimblerigCount) = (content, onGiveRewards, thimblerigCount);
        (OnMoreButtonClick, OnMoreButtonShowCondition, _challengeChest) = (onMoreButtonClick, moreButtonShowCondition, challengeChest);
        // A chapter's chest falls back to the ordinary box when no animator was supplied for it.
        // The next two lines compare with the result, so just the chosen box is visible.
        _animator = challengeChest ? ChallengeChestAnimator ?? BoxAnimator : BoxAnimator;
        BoxAnimator.Node.Active = _animator == BoxAnimator;
        ChallengeChestAnimator?.Node.Active = _animator != BoxAnimator;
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
        // Hidden before the callback runs, so a second call, even from inside the callback, stops
        // at the check above.
        ClaimButton.Node.Active = MoreButton.Node.Active = false;
        _onGiveRewards?.Invoke([.. _cardElements.Where(card => card.IsChosen).Select(card => card.RewardConfiguration)]);
        Claimed?.Invoke();
    }

    public void ClickMoreButton()
    {
        // Only OfferClaim shows this button again, so adding a card does not bring it back, while
        // a new deal can.
        MoreButton.Node.Active = false;
        OnMoreButtonClick?.Invoke();
    }

    /// <param name="full">False when the same chest is about to deal again.</param>
    public void Unload(bool full)
    {
        StopRoutines();
        _cheatCounter = 0;
        ClearCards();
        ClaimButton.Node.Active = false;
        // An interrupted AddContent may have left the button disabled, and the next chest would
        // then have a claim that cannot be clicked.
        ClaimButton.Interactable = true;
        if (full) OpenButton.Node.Active = MoreButton.Node.Active = false;
    }

    protected override void OnCreate()
    {
        _defaultClickToChooseText = Texts.Get("chest.choose");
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
            // Not waited for, so the player can open the chest while it jiggles.
            Play(JiggleTrigger);
            OpenButton.Node.Active = true;
        }
    }

    IEnumerable<Wait> Open()
    {
        // Hidden before the first wait, so a second click cannot start another opening and deal
        // the content twice.
        OpenButton.Node.Active = false;
        SoundSystem.Instance.PlaySoundUnscaled(Sound.ChestOpened);
        yield return Play(OpenTrigger);
        ChestOpenPS.Play();
        StartRoutine(Deal(_chestContent));
    }

    Playback Play(string trigger)
    {
        // The trigger comes first, because the playback returned is read from the rig afterwards,
        // and callers wait on it.
        _animator.SetTrigger(trigger);
        return _animator.Rig.Current!;
    }

    void OfferClaim()
    {
        ClaimButton.Node.Active = true;
        // A missing handler hides the button. A handler without a condition shows it, because null
        // is not false; with a condition, the condition decides.
        MoreButton.Node.Active = OnMoreButtonClick != null && OnMoreButtonShowCondition?.Invoke() != false;
    }
}
