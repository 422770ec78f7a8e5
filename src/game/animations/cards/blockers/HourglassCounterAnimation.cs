namespace Velmora.Animations.Cards;

public sealed class HourglassCounterAnimation(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public const string TurnTrigger = "glass_clock";
    public const string IdleTrigger = "idle_loop";

    Routine turning = Routine.Finished;

    public void Run()
    {
        if (turning.IsDone && Parts.Blocker.FindBelow<Animator>() is { } animator) turning = StartRoutine(Turn(animator));
    }

    public void Delete(Action? onComplete) =>
        Parts.BlockerGroup.FadeTo(0, Settings.HourglassCounter.durationFade).OnComplete(() => turning.Stop()).OnComplete(onComplete);

    IEnumerable<Wait> Turn(Animator animator)
    {
        animator.SetTrigger(TurnTrigger);
        yield return Wait.Seconds(Settings.HourglassCounter.durationRotate);
        animator.SetTrigger(IdleTrigger);
    }
}
