/*
 * Runs two sequences in turn on the card's root and then calls back. The first brings the card to
 * the middle, with the twirl starting a little after the move; the second carries it to the
 * target.
 */
namespace Velmora.Animations.Cards.Boosters;

/// <summary>A wild card twirls down to the middle and somersaults onto the layout card that it turns wild.</summary>
public sealed class UseUniversalPreBooster(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(Node target, Action? onComplete) => StartRoutine(Fly(target, onComplete));

    IEnumerable<Wait> Fly(Node target, Action? onComplete)
    {
        var (card, timing) = (Parts.Root, Settings.UseUniversalPreBooster);
        yield return new Sequence()
            .Pause(timing.delayBeforeStartOfRotationAfterStartOfMovement)
            .Append(card.Twirl(timing.yAxisRotationDuration))
            .Insert(0, card.MoveTo(Targets.Middle.Position, timing.flightDurationToCenterOfScreen))
            .Pause(timing.delayOnCenterOfScreen);

        var (quarter, side, z) = (timing.durationOfMovementToTarget / 4, SideOf(card), target.LocalEuler.Z);
        // Four quarter turns about X, leaning away from the target's own tilt and back to it. With
        // z at 5 and side at 1, Z passes through 15, 25 and 15 and ends at 5, in line with the
        // target.
        yield return new Sequence()
            .Append(Roll(-90, 10)).Join(card.ScaleTo(1.4f, quarter))
            .Append(Roll(-180, 20))
            .Append(Roll(-270, 10))
            .Append(Roll(-360, 0)).Join(card.ScaleTo(1, quarter))
            .Insert(0, card.MoveTo(target.Position, timing.durationOfMovementToTarget));
        onComplete?.Invoke();

        Tween Roll(float x, float lean) => card.RotateTo(new Vector3(x, 0, z + lean * side), quarter).Eased(Ease.Linear);
    }
}
