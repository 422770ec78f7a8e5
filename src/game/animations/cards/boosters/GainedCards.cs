namespace Velmora.Animations.Cards.Boosters;

/// <summary>The wild booster's card on its way to the base: a hop with two whole turns.</summary>
public sealed class ActivationOfIbusterWild(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run()
    {
        var (picture, d) = (Parts.Picture.Settled(), Settings.ActivationWild.duration);
        picture.QuarterTurns(1, d / 12, d / 12, d / 10, d / 10, d / 8, d / 8, d / 8, d / 8)
            .Insert(0, picture.Hop(Settings.ActivationWild.jumpPower, d));
    }
}

/// <summary>A card won by a series. It already has its slot in the deck; only its picture flies in.</summary>
public sealed class AdditionalCardsPerSeries(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    public void Run(Vector3 startPosition, Vector3 finishPosition)
    {
        var (picture, timing) = (Parts.Picture.Settled(), Settings.AdditionalCards);
        picture.Position = startPosition;
        Sequence.Of(new[] { -20f, 0, 20, 0 }.Select(angle => picture.LocalRotateTo(angle, timing.duration / 4).Eased(Ease.InOutSine)))
            .Insert(0, picture.MoveTo(finishPosition, timing.durationMovement))
            .Append(picture.LocalMoveTo(Vector3.Zero, 0));
    }
}
