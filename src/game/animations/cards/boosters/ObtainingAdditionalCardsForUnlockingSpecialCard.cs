namespace Velmora.Animations.Cards.Boosters;

/// <summary>An extra card or a random bonus card pulses in the middle, once for each card that it pays into the deck.</summary>
public sealed class ObtainingAdditionalCardsForUnlockingSpecialCard(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    ObtainingAdditional Timing => Settings.ObtainingAdditional;

    /// <param name="syncingWithRandom">Keeps step with the random pre-booster's card, which then does the counting.</param>
    public void Run(int count, Action onCentering, Action onComplete, bool syncingWithRandom)
    {
        LiftAboveLayout();
        StartRoutine(PayOut(count, onCentering, onComplete, syncingWithRandom));
    }

    /// <summary>On each of the cards that are paid out.</summary>
    public void RunTransferringToDeck() => Parts.Picture.SpinWithJump(1, Timing.jumpPower, Timing.durationMovement);

    IEnumerable<Wait> PayOut(int count, Action onCentering, Action onComplete, bool syncing)
    {
        var (card, random) = (Parts.Root, Settings.UseRandomPreBooster);
        var (pulse, fade, fadedScale) = syncing
            ? (random.delayBetweenGenerationOfNewCards, random.fadeAnimationDuration, random.scaleFade)
            : (Timing.delayBetweenGenerationOfNewCards, Timing.fadeAnimationDuration, Timing.scaleFade);

        yield return FlyToMiddle(Timing.scale, Timing.flightDurationToCenterOfScreen);
        onCentering();
        if (syncing)
        {
            yield return Wait.Seconds(random.durationOfAppearance + random.durationOfRotation + UseRandomPreBooster.LabelFlightSeconds);
        }

        for (var left = count - 1; left >= 0; left--)
        {
            if (!syncing && left < Timing.sprites.Count) Parts.Face.Sprite = Timing.sprites[left];
            yield return card.Pulse(Timing.scaleRipple, Timing.scale, pulse);
        }

        yield return card.QuarterTurns(-1, Enumerable.Repeat(fade / 8, 7))
            .Insert(0, card.ScaleTo(fadedScale, fade))
            .Insert(0, Parts.Group.FadeTo(0, fade));
        onComplete();
    }
}
