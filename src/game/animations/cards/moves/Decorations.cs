/*
 * Small card motions that take no callback, so a caller cannot wait for them. Two go through
 * RunUnlessRunning, which builds their sequence in a lambda; the other three start directly on
 * each call.
 */
namespace Velmora.Animations.Cards.Moves;

public sealed class TransferringCardFromLayoutToBase(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run()
    {
        var timing = Settings.TransferringFromLayoutToBase;
        Parts.Picture.SpinWithJump(SideOf(Parts.Picture), timing.jumpPower, timing.duration);
    }
}

/// <summary>A deck card that is left at the victory.</summary>
public sealed class RiseAndFade(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run()
    {
        var (picture, timing) = (Parts.Picture.Settled(), Settings.RiseAndFade);
        // The tweens play one after the other, so the fade begins only when the climb is over. The
        // marker's position serves as an offset, so its X shifts the picture too.
        Sequence.Of(
            picture.MoveTo(picture.Position + timing.climbFactor * Targets.MiddlePlusFew.Position, timing.durationClimb),
            Parts.Group.FadeTo(0, timing.durationDisappearance));
    }
}

public sealed class SmoothAppearance(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    /// <summary>
    /// Starts from the alpha that the group has, so it shows only if that was lowered beforehand.
    /// </summary>
    public void Run() => Parts.Group.FadeTo(1, Settings.SmoothAppearance.duration);
}

public sealed class UnableToMoveCardFromPlayingField(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run() => RunUnlessRunning(() =>
    {
        var (card, timing) = (Parts.Root, Settings.UnableToMove);
        // The swing grows with the card's width: 200 wide with a factor of 0.1 gives 20. It plays
        // twice, so it lasts two durations.
        return card.PunchPosition(new Vector3(card.Size.X * timing.punchFactor, 0, 0), timing.duration, vibrato: 20).Looped(2);
    });
}

/// <summary>A card that would have fitted the base rocks from side to side.</summary>
public sealed class AttractingAttentionCanBeTransferred(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run() => RunUnlessRunning(() =>
    {
        var (picture, timing) = (Parts.Picture.Settled(), Settings.AttractingAttention);
        var quarter = timing.duration / 4;
        // An angle of 10 gives -10, 0, 10, 0. The scale holds through the middle quarters, and
        // both end at rest.
        return new Sequence()
            .Append(picture.LocalRotateTo(-timing.deflectionAngle, quarter)).Join(picture.ScaleTo(timing.scale, quarter))
            .Append(picture.LocalRotateTo(0, quarter).Eased(Ease.InQuad))
            .Append(picture.LocalRotateTo(timing.deflectionAngle, quarter))
            .Append(picture.LocalRotateTo(0, quarter)).Join(picture.ScaleTo(1, quarter));
    });
}
