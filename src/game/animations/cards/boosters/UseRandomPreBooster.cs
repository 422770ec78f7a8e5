namespace Velmora.Animations.Cards.Boosters;

/// <summary>
/// Has two uses. On the random pre-booster's own card it counts out the cards that are dealt and then destroys that card;
/// on each of the dealt cards it adds the spin to its flight into the deck.
/// </summary>
public sealed class UseRandomPreBooster(CardsAnimationsSettings settings, Node picture) : Component
{
    /// <summary>The pre-booster's own card has these; they begin inactive, but for the place that the label flies to.</summary>
    public sealed record CounterParts(Label Text, Node TextTarget, Node Effect);

    /// <summary>The time that the label takes to reach its place, after the card has turned.</summary>
    public const float LabelFlightSeconds = 0.5f;

    public CounterParts? Counter { get; init; }

    UseRandom Timing => settings.UseRandomPreBooster;

    /// <param name="onCompleteInitialization">When the dealing should begin.</param>
    public void Run(int count, Action? onCompleteInitialization) =>
        StartRoutine(
            CountOut(Counter ?? throw new InvalidOperationException($"'{Node}' has no counter."), count, onCompleteInitialization));

    public void RunTransferringToDeck() => picture.SpinWithJump(1, Timing.jumpPower, Timing.durationMovement);

    IEnumerable<Wait> CountOut(CounterParts counter, int count, Action? onReady)
    {
        var label = counter.Text.Node;
        yield return Node.ScaleTo(Timing.scale, Timing.durationOfAppearance);

        counter.Text.Text = $"+{count}";
        label.Active = counter.Effect.Active = true;
        yield return Node.QuarterTurns(-1, Enumerable.Repeat(Timing.durationOfRotation / 8, 8))
            .Append(label.MoveTo(counter.TextTarget.Position, LabelFlightSeconds))
            .Join(label.ScaleTo(Timing.scale, LabelFlightSeconds));
        onReady?.Invoke();

        for (var left = count - 1; left >= 0; left--)
        {
            counter.Text.Text = left > 0 ? $"+{left}" : "";
            yield return Node.Pulse(Timing.scaleRipple, Timing.scale, Timing.delayBetweenGenerationOfNewCards);
        }

        var fade = Timing.fadeAnimationDuration;
        yield return Sequence.Together(Node.ScaleTo(Timing.scaleFade, fade), Node.Get<CanvasGroup>().FadeTo(0, fade));
        yield return Wait.Seconds(Timing.durationMovement);
        Node.Inactive().Destroy();
    }
}
