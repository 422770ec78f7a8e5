/*
 * Plays the two bonuses that bombard cards, with their shared steps as coroutines in a base class.
 * The instance on the bonus card flies to the middle, calls back and shakes, and a separate call
 * later fades it out. The instance on a struck card brings a missile down on itself. The
 * subclasses supply the settings and decide what follows a hit: the stone only reports it, while
 * the icicle also makes the card fall.
 */
namespace Velmora.Animations.Cards.Bonuses;

/// <summary>A bonus card that flies to the middle of the table and shakes there, while missiles strike other cards.</summary>
public abstract class BombardmentAnimation(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    const float ShakeSeconds = 0.1f;

    protected IEnumerable<Wait> TakeTheMiddle(string trigger, float scale, float seconds, Action? onArrival)
    {
        LiftAboveLayout();
        Parts.Bonus.FindBelow<Animator>()?.SetTrigger(trigger);
        // Tweens still running on the root jump to their end first, so that they do not compete
        // with the flight.
        Parts.Root.KillTweens(complete: true);
        yield return FlyToMiddle(scale, seconds);
        // Reported before the shaking, because the loop below ends only once Enabled is false.
        onArrival?.Invoke();
        while (Enabled) yield return Parts.Root.PunchPosition(new Vector3(15 * Unit, 0, 0), ShakeSeconds);
    }

    /// <summary>A missile comes down from above the stage and follows this card wherever it moves.</summary>
    protected IEnumerable<Wait> Strike(float fromX, Template? missile, Template? tail, Template? impact, float seconds)
    {
        var (above, start) = (Targets.AboveLayoutParent, new Vector3(fromX, Targets.Up.Position.Y + 2 * Unit, 0));
        var flying = missile?.Instantiate(above, start);
        // The trail is a child of the missile, so it travels along without being moved itself;
        // with no missile there is no trail either.
        var trail = flying == null ? null : tail?.Instantiate(flying);
        trail?.SendToBack();
        // Each frame adds its share of the flight: with seconds at 0.5 and frames of 0.02, t grows
        // by 0.04, which makes about 25 frames. The card's position is read anew each time.
        for (var t = 0f; t <= 1; t += Clock.Delta / seconds)
        {
            flying?.Position = Vector3.Lerp(start, Node.Position, t);
            yield return Wait.Frame;
        }

        // The trail stays behind until it has faded.
        trail?.SetParent(above);
        trail?.Find<ParticleEmitter>()?.Stop();
        // Only after the trail has been moved to another parent, or it would go together with the
        // missile.
        flying?.Destroy();
        impact?.Instantiate(above, Node.Position);
    }

    /// <summary>
    /// Does not end the shaking, which watches only Enabled.
    /// </summary>
    protected IEnumerable<Wait> FadeAway(float seconds, Action? onComplete)
    {
        yield return Parts.Group.FadeTo(0, seconds);
        onComplete?.Invoke();
    }
}

public sealed class VolcanoAnimations(LinksToAnimationsForCard parent) : BombardmentAnimation(parent)
{
    public const string ActionTrigger = "active";

    VolcanoRemome Timing => Settings.VolcanoRemove;

    public void Run(Action? onComplete) =>
        StartRoutine(TakeTheMiddle(ActionTrigger, Timing.scale, Timing.flightDurationToCenterOfScreen, onComplete));

    /// <summary>On the card that is struck.</summary>
    public void FlyOfStoneToCard(Action? onComplete) => StartRoutine(Stone(onComplete));

    public void Stop(Action? onComplete) => StartRoutine(FadeAway(Timing.fadeAnimationDuration, onComplete));

    IEnumerable<Wait> Stone(Action? onHit)
    {
        var fromX = Dice.Decoration.Range(-4 * Unit, 4 * Unit);
        // Waiting for the inner routine holds the callback back until the missile has landed.
        yield return StartRoutine(Strike(fromX, Timing.stone, Timing.vfxStoneTail, Timing.vfxStoneComplete, Timing.durationFlyStone));
        onHit?.Invoke();
    }
}

public sealed class MagnetBlockerAnimations(LinksToAnimationsForCard parent) : BombardmentAnimation(parent)
{
    public const string ActionTrigger = "activate";

    BonusMagnetRemove Timing => Settings.BonusMagnetRemove;

    public void RunMagnetCardAnimation(Action? onComplete) =>
        StartRoutine(TakeTheMiddle(ActionTrigger, Timing.scale, Timing.flightDurationToCenterOfScreen, onComplete));

    /// <summary>On the card that is struck: calls back when the icicle hits, and again when the card has fallen.</summary>
    public void RunDeletedCardsAnimation(Action? onMiddleAnimation, Action? onComplete) =>
        StartRoutine(Icicle(onMiddleAnimation, onComplete));

    public void RunMagnetFinishAnimation(Action? onComplete) => StartRoutine(FadeAway(Timing.fadeAnimationDuration, onComplete));

    IEnumerable<Wait> Icicle(Action? onHit, Action? onFallen)
    {
        // The icicle starts straight above the card, but that X is read once, so it comes down at
        // a slant if the card moves meanwhile.
        yield return StartRoutine(
            Strike(Node.Position.X, Timing.icicle, Timing.vfxIcicleTail, Timing.vfxIcicleComplete, Timing.durationFlyIcicle));
        onHit?.Invoke();
        yield return FallOffTheTable(Timing.durationFall);
        onFallen?.Invoke();
    }
}
