namespace Velmora.Tutorial;

/// <summary>Shows a step in its scene: the dimming with its windows, the pointer and the text, and lets only the right click through.</summary>
public sealed class TutorialOverlay(View view) : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>How long a target may be covered or disabled before the step stops insisting on it.</summary>
    const float PatienceSeconds = 1.5f;

    /// <summary>Holds the dimming and the frames of its windows.</summary>
    public required CanvasGroup InvertMask { get; init; }
    public required MaskWindow InvertMaskWindow { get; init; }
    public required MaskWindow SecondInvertMaskWindow { get; init; }
    public required Node VFXBorder { get; init; }
    public required TutorialPointer Guide { get; init; }
    public required InteractiveTutorialTextElement TutorialTextObject { get; init; }
    /// <summary>Stops every touch, or every touch but those in the first window.</summary>
    public required ClickShield BlockingWindows { get; init; }

    /// <summary>Covers the window while a tap anywhere goes on.</summary>
    public required Button Continue { get; init; }

    public bool TakesTapAnywhere => Continue.Node.Active;

    /// <summary>Clears the screen for the time before a step.</summary>
    /// <param name="blockClicks">By the overlay's own shield: the shared <see cref="ImageOverlap"/> can be deleted by anyone.</param>
    public void Pause(bool blockClicks)
    {
        view.Show(instantly: true);
        Clear();
        view.Modal = BlockingWindows.BlocksClicks = blockClicks;
    }

    public void Show(InteractiveTutorialSequenceStep step)
    {
        view.Modal = BlockingWindows.BlocksClicks = true;
        SetMaskOn(step);
        if (step.text != "") TutorialTextObject.Show(step.text, step.TutorTextPositionType);
        StartRoutine(FollowTargets(step.tutorialNextStepCriteria == TutorialNextStepCriteria.ClickOnCard));
    }

    public void Close()
    {
        Clear();
        view.Hide();
    }

    protected override void OnCreate()
    {
        Continue.Clicked += InteractiveTutorialSystem.Instance.OnBlockScreenClick;
        InteractiveTutorialSystem.Instance.Attach(this);
    }

    void Clear()
    {
        StopRoutines();
        ResetMask();
        TutorialTextObject.Disable();
        Guide.Hide();
        Continue.Node.Active = false;
        BlockingWindows.Gap = null;
    }

    /// <summary>Opens the step's windows on their targets and dims around them, or dims all of the screen, or nothing.</summary>
    void SetMaskOn(InteractiveTutorialSequenceStep step)
    {
        var second = step.useSecondMask ? step.secondMaskSettings : null;
        var dimsAll = (second ?? (TutorialMaskSettings)step).invertMaskType == InvertMaskType.WholeScreen;
        var dimsNothing = second?.invertMaskType == InvertMaskType.None;
        InvertMaskWindow.Open(dimsAll || dimsNothing ? null : step);
        SecondInvertMaskWindow.Open(second);
        var hasWindow = InvertMaskWindow.IsOpen || SecondInvertMaskWindow.IsOpen;
        FadeMask(!dimsNothing && (dimsAll || step.invertMaskType == InvertMaskType.WholeScreen || hasWindow));
        VFXBorder.Active = step is { invertMaskType: InvertMaskType.Square, drawBorder: true };
    }

    void ResetMask() => FadeMask(false);

    void FadeMask(bool visible)
    {
        InvertMask.KillTweens();
        InvertMask.FadeTo(visible ? 1 : 0, FadeSeconds);
    }

    // A step that waits for a click which the player cannot make would block the game for ever, so it takes any tap instead.
    IEnumerable<Wait> FollowTargets(bool wantsTarget)
    {
        var secondsOutOfReach = 0f;
        while (true)
        {
            InvertMaskWindow.Follow();
            SecondInvertMaskWindow.Follow();
            if (InvertMaskWindow.IsOpen) Guide.PointAt(InvertMaskWindow.Area);
            else Guide.Hide();

            wantsTarget &= InvertMaskWindow.IsOpen && secondsOutOfReach < PatienceSeconds;
            BlockingWindows.Gap = wantsTarget ? InvertMaskWindow.Area : null;
            Continue.Node.Active = TutorialTextObject.AsksForTap = !wantsTarget;
            if (wantsTarget) secondsOutOfReach = InvertMaskWindow.TargetTakesClicks ? 0 : secondsOutOfReach + Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
