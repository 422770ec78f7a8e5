namespace Velmora.Animations.Cards.Bonuses;

public sealed class BirdBonusRemoveAnimation(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    /// <summary>Where a bird bites this card.</summary>
    public Vector3 BirdTargetPosition => Parts.HoleAfterBirdImage.Node.Position;

    BirdRemove Timing => Settings.BirdRemove;

    /// <summary>On the bird's own card. Calls back after the bite, as the bird flies off.</summary>
    public void RunBirdFly(bool destroyedCardExists, Vector3 targetPosition, Action? onCompleteFlyToDestroyedCard)
    {
        var bird = Parts.Bonus.AllBelow<Rig>().FirstOrDefault(rig => rig.Has(Timing.biteAnimationName));
        if (bird == null) onCompleteFlyToDestroyedCard?.Invoke();
        else StartRoutine(Fly(bird, destroyedCardExists ? targetPosition : null, onCompleteFlyToDestroyedCard));
    }

    /// <summary>On the card that was bitten.</summary>
    public void RunRemoveCard(Action? onComplete) => StartRoutine(Fall(onComplete));

    IEnumerable<Wait> Fly(Rig rig, Vector3? prey, Action? onBitten)
    {
        var bird = rig.Node;
        bird.SetParent(Targets.AboveLayoutParent);
        bird.LocalScale = Vector3.One;
        if (prey is { } target)
        {
            var facing = Face(bird, target);
            rig.Play(Timing.flyAnimationName, loop: true);
            yield return bird.MoveTo(target + Timing.offset * new Vector3(facing, 1, 1), Timing.durationFly).Eased(Ease.InOutSine);
        }
        yield return rig.Play(Timing.biteAnimationName);

        // Set going before the callback, which may do away with this card.
        var exitX = bird.Position.X < 0 ? Targets.Left.Position.X - 2 * Unit : Targets.Right.Position.X + 2 * Unit;
        var exit = new Vector3(exitX, Targets.Up.Position.Y + 2 * Unit, 0);
        Face(bird, exit);
        rig.Play(Timing.flyAnimationName, loop: true);
        bird.MoveTo(exit, Timing.durationFly).Eased(Ease.InQuad).OnComplete(bird.Destroy);
        onBitten?.Invoke();
    }

    IEnumerable<Wait> Fall(Action? onComplete)
    {
        Parts.HoleAfterBirdImage.Sprite = Timing.holeAfterBirdSprite;
        Parts.HoleAfterBirdImage.Node.Active = Timing.holeAfterBirdSprite != null;
        Parts.Group.Alpha = 1;
        yield return FallOffTheTable(Timing.durationFall);
        onComplete?.Invoke();
    }

    /// <returns>1 when the bird faces left, as it is drawn, and -1 when it is mirrored.</returns>
    static int Face(Node bird, Vector3 target)
    {
        var mirrored = target.X > bird.Position.X;
        bird.LocalEuler = new Vector3(0, mirrored ? 180 : 0, 0);
        return mirrored ? -1 : 1;
    }
}
