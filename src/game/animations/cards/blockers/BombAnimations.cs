/*
 * Plays what happens to a card's bomb: a shake, a fall on its own, or a fall while the card is
 * thrown aside. Each Run goes through RunUnlessRunning, so a call made while the same effect still
 * plays changes nothing and drops its callback. The cut and the removal share Drop and one
 * duration, so the bomb falls alike in both.
 */
namespace Velmora.Animations.Cards.Blockers;

public sealed class BombBlockerCountdown(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run() => RunUnlessRunning(() =>
    {
        var timing = Settings.BombCountdown;
        return Parts.Bomb.PunchRotation(new Vector3(0, 0, timing.angle), timing.duration, timing.bounces);
    });
}

/// <summary>The bomb drops off a card that stays.</summary>
public sealed class BombBlockerCut(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    const float FallInWorldUnits = 10;

    public void Run(Action? onComplete) => RunUnlessRunning(() => Drop(Parts.Bomb, Settings.BombRemove.duration), onComplete);

    /// <summary>
    /// The goal is reckoned from where the bomb is now: one at height 3 falls to -7.
    /// </summary>
    internal static Tween Drop(Node bomb, float seconds)
    {
        bomb.DrawOverCards();
        return bomb.MoveTo(bomb.Position - FallInWorldUnits * Vector3.UnitY, seconds).Eased(Ease.InQuad);
    }
}

/// <summary>The card is knocked away from under its bomb.</summary>
public sealed class BombBlockerRemove(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(Action? onComplete) => RunUnlessRunning(
        () =>
        {
            var timing = Settings.BombRemove;
            Parts.Root.DrawOverCards();
            // Settled finishes earlier motion of the picture first, as Toss reckons its goal from
            // the current position.
            return Sequence.Together(
                Parts.Picture.Settled().Toss(timing.movePosition, timing.rotation, timing.duration),
                Parts.Group.FadeTo(0.2f, timing.duration).Eased(Ease.InQuad),
                BombBlockerCut.Drop(Parts.Bomb, timing.duration));
        },
        onComplete);
}
