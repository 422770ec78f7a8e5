/*
 * Runs one sequence from step to step. Begin resets the index, and each GotoNextSequenceStep
 * raises it and starts a RunStep routine, which waits out the step's delay and then shows the step
 * on the overlay. A tap on the screen or a card click moves on from a shown step, and Phase
 * decides which clicks count. When no step is left, FinishTutorial records the sequence as seen
 * and End returns to Idle.
 */
namespace Velmora.Tutorial;

public enum TutorialPhase
{
    Idle,

    /// <summary>A step is about to be shown.</summary>
    Preparing,

    /// <summary>The player may play on; the step is shown only if they do not.</summary>
    WaitingForInactivity,

    /// <summary>The step is up, and waits for its click.</summary>
    Shown,
}

// The course of the running sequence, from step to step.
public sealed partial class InteractiveTutorialSystem
{
    int _currentSequenceStep;
    bool _callInterrupted;

    public TutorialPhase Phase { get; private set; }

    public InteractiveTutorialSequenceStep? CurrentStep => CurrentSequence?.sequenceSteps.ElementAtOrDefault(_currentSequenceStep);

    public void OnBlockScreenClick()
    {
        DebugSystem.Log("[InteractiveTutorialSystem] - OnBlockScreenClick");
        if (Phase == TutorialPhase.Shown && Overlay!.TakesTapAnywhere) GotoNextSequenceStep();
    }

    public void FinishTutorial()
    {
        if (CurrentSequence is not { } sequence) return;
        // A repeated showing is already recorded. A first one is also queued, so that it stops
        // repeating once the level ends.
        if (!DataController.CheckShownTutorial(sequence.id))
        {
            DataController.AddShownTutorial(sequence.id);
            StopRepeatingAfterLevel(sequence.id);
        }

        DebugSystem.Log($"[InteractiveTutorialSystem] - Tutorial - {sequence.name} - Finished!");
        End();
    }

    void Begin(InteractiveTutorialSequence sequence)
    {
        if (sequence.repeatImpressions) StopRepeatingAfterLevel(sequence.id);
        DebugSystem.Log($"[InteractiveTutorialSystem] - EnableInteractiveTutorial - {sequence.name}");
        GlobalEvents.Raise(GlobalEventType.TutorialStart);
        CurrentSequence = sequence;
        // GotoNextSequenceStep adds one first, so -1 leads to step 0. A sequence without steps
        // finds none there and finishes at once.
        _currentSequenceStep = -1;
        GotoNextSequenceStep();
    }

    void End()
    {
        // Stops a step that is still waiting out its delay, which would otherwise show itself
        // after the end.
        StopRoutines();
        (Phase, _currentSequenceStep, _callInterrupted) = (TutorialPhase.Idle, 0, false);
        Overlay?.Close();
        // The setter raises InteractiveTutorialFinish even when null replaces null, so it is left
        // alone if no sequence runs, as when an overlay is destroyed between tutorials.
        if (IsTutorialNow) CurrentSequence = null;
    }

    void GotoNextSequenceStep()
    {
        _currentSequenceStep++;
        if (CurrentStep is { } step) StartRoutine(RunStep(CurrentSequence!, step, Overlay!));
        else FinishTutorial();
    }

    IEnumerable<Wait> RunStep(InteractiveTutorialSequence sequence, InteractiveTutorialSequenceStep step, TutorialOverlay overlay)
    {
        var playerIsFree = step.enableWhenPlayerInactive;
        Phase = playerIsFree ? TutorialPhase.WaitingForInactivity : TutorialPhase.Preparing;
        overlay.Pause(blockClicks: !playerIsFree);
        yield return playerIsFree ? Wait.Seconds(step.delayBeforeStart) : Wait.RealSeconds(step.delayBeforeStart);

        if (_callInterrupted)
        {
            DebugSystem.Log(
                $"[InteractiveTutorialSystem] - Tutorial - {sequence.name}. The call was interrupted by a player action. Go to the next step.");
            _callInterrupted = false;
            // Assigning the same sequence is not idle: the setter raises InteractiveTutorialStart
            // again.
            CurrentSequence = sequence;
            GotoNextSequenceStep();
            yield break;
        }

        Phase = TutorialPhase.Shown;
        overlay.Show(step);
        DebugSystem.Log($"[InteractiveTutorialSystem] - Tutorial - {sequence.name}, Go to step {_currentSequenceStep}");
    }

    void OnCardClick()
    {
        DebugSystem.Log("[InteractiveTutorialSystem] - OnCardClick");
        // The click only sets a flag, and the routine still waits out its delay: with a delay of 5
        // seconds and a click after 2, the step is skipped at 5. Clicks during Preparing do
        // nothing.
        if (Phase == TutorialPhase.WaitingForInactivity) _callInterrupted = true;
        else if (Phase == TutorialPhase.Shown && CurrentStep!.tutorialNextStepCriteria == TutorialNextStepCriteria.ClickOnCard)
        {
            GotoNextSequenceStep();
        }
    }
}
