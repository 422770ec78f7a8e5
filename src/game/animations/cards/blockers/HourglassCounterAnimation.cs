/*
 * Drives the hourglass on a card's blocker through two animator triggers. Run fires the clock
 * trigger, waits durationRotate and returns the animator to idle, while Delete fades the blocker
 * group out.
 */
namespace Velmora.Animations.Cards.Blockers;

public sealed class HourglassCounterAnimation(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public const string ClockTrigger = "glass_clock";
    public const string IdleTrigger = "idle_loop";

    Routine _animation = Routine.Finished;

    bool IsRun => !_animation.IsDone;

    public void Run()
    {
        // A call during a turn is dropped, not queued, and without an Animator below the blocker
        // nothing starts.
        if (!IsRun && Parts.Blocker.FindBelow<Animator>() is { } animator) _animation = StartRoutine(Turn(animator));
    }

    public void Delete(Action? onComplete) =>
        Parts.BlockerGroup.FadeTo(0, Settings.HourglassCounter.durationFade).OnComplete(() => _animation.Stop()).OnComplete(onComplete);

    IEnumerable<Wait> Turn(Animator animator)
    {
        animator.SetTrigger(ClockTrigger);
        yield return Wait.Seconds(Settings.HourglassCounter.durationRotate);
        animator.SetTrigger(IdleTrigger);
    }
}
