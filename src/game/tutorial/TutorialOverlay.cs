namespace Velmora.Tutorial;

/// <summary>Shows a step in its scene: the dimming with its windows, the pointer and the text, and lets only the right click through.</summary>
public sealed class TutorialOverlay(View view) : Component
{
    const float FadeSeconds = 0.2f;

    /// <summary>How long a target may be covered or disabled before the step stops insisting on it.</summary>
    const float PatienceSeconds = 1.5f;

    /// <summary>Holds the dimming and the frames of its windows.</summary>
    public required CanvasGroup InvertMask { get; init; }
    public required MaskWindow Window { get; init; }
    public required MaskWindow SecondWindow { get; init; }
    public required Node VFXBorder { get; init; }
    public required TutorialPointer Pointer { get; init; }
    public required InteractiveTutorialTextElement TextPanel { get; init; }
    public required ClickShield Shield { get; init; }

    /// <summary>Covers the window while a tap anywhere goes on.</summary>
    public required Button Continue { get; init; }

    public bool TakesTapAnywhere => Continue.Node.Active;

    /// <summary>Clears the screen for the time before a step.</summary>
    /// <param name="blockClicks">By the overlay's own shield: the shared <see cref="ImageOverlap"/> can be deleted by anyone.</param>
    public void Pause(bool blockClicks)
    {
        view.Show(instantly: true);
        Clear();
        view.Modal = Shield.BlocksClicks = blockClicks;
    }

    public void Show(InteractiveTutorialSequenceStep step)
    {
        view.Modal = Shield.BlocksClicks = true;
        var second = step.useSecondMask ? step.secondMaskSettings : null;
        var dimsAll = (second ?? (TutorialMaskSettings)step).invertMaskType == InvertMaskType.WholeScreen;
        var dimsNothing = second?.invertMaskType == InvertMaskType.None;
        Window.Open(dimsAll || dimsNothing ? null : step);
        SecondWindow.Open(second);
        FadeMask(!dimsNothing && (dimsAll || step.invertMaskType == InvertMaskType.WholeScreen || Window.IsOpen || SecondWindow.IsOpen));
        VFXBorder.Active = step is { invertMaskType: InvertMaskType.Square, drawBorder: true };

        if (step.text != "") TextPanel.Show(step.text, step.TutorTextPositionType);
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
        FadeMask(false);
        TextPanel.Disable();
        Pointer.Hide();
        Continue.Node.Active = false;
        Shield.Gap = null;
    }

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
            Window.Follow();
            SecondWindow.Follow();
            if (Window.IsOpen) Pointer.PointAt(Window.Area);
            else Pointer.Hide();

            wantsTarget &= Window.IsOpen && secondsOutOfReach < PatienceSeconds;
            Shield.Gap = wantsTarget ? Window.Area : null;
            Continue.Node.Active = TextPanel.AsksForTap = !wantsTarget;
            if (wantsTarget) secondsOutOfReach = Window.TargetTakesClicks ? 0 : secondsOutOfReach + Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
