/*
 * Flies a stars card on two separate journeys: onto the layout card that it replaces, and later
 * from the layout into the chest for extra stars. Both lift the card above the layout, pause in
 * the middle, carry sparkles as a child of the card and call back last.
 */
namespace Velmora.Animations.Cards;

public sealed class BonusStarsAnimation(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    const float VanishSeconds = 0.1f;
    const float ChestFadeSeconds = 0.25f;

    BonusStarsCard Timing => Settings.BonusStarsCard;

    /// <summary>A new stars card shows itself in the middle and lands on the layout card that it is to replace.</summary>
    public void RunAnimationAppearance(Node target, Action? onComplete) => StartRoutine(Appear(target, onComplete));

    public void RunAnimationFlyToChest(Action? onComplete)
    {
        LiftAboveLayout();
        StartRoutine(FlyToChest(onComplete));
    }

    IEnumerable<Wait> Appear(Node target, Action? onComplete)
    {
        // The parent is noted before the lift, so that the card can be handed back to it after
        // landing.
        var (card, home, seconds) = (Parts.Root, Parts.Root.Parent!, Timing.flightDurationToCenterOfScreen);
        LiftAboveLayout();
        // At 90 degrees the card stands on edge, so the jump to 270, also on edge, goes unseen.
        // With seconds at 1, the two half turns of 0.5 last just as long as the move inserted at
        // 0.
        yield return new Sequence()
            .Append(card.LocalRotateTo(new Vector3(0, 90, 0), seconds / 2)).Join(Parts.Group.FadeTo(1, seconds / 5))
            .Append(card.LocalRotateTo(new Vector3(0, 270, 0), 0))
            .Append(card.LocalRotateTo(0, seconds / 2))
            .Insert(0, card.MoveTo(Targets.Middle.Position, seconds));
        yield return Wait.Seconds(Timing.delayOnCenterOfScreen);

        var sparkles = Timing.vfxFly?.Instantiate(card);
        yield return Sequence.Together(
            card.MoveTo(target.Position, Timing.durationOfMovementToTarget),
            card.RotateTo(target.Rotation, Timing.durationOfMovementToTarget));
        card.SetParent(home);
        sparkles?.Destroy();
        onComplete?.Invoke();
    }

    IEnumerable<Wait> FlyToChest(Action? onComplete)
    {
        var (card, chest, seconds) = (Parts.Root, Targets.ChestForExtraStars, Timing.durationOfMovementToChest);
        // The chest keeps to the window's corner, which may lie beyond the stage, and the card must be seen on its way there.
        card.Add(new BeyondStage());
        var sparkles = Timing.vfxFly?.Instantiate(card);
        yield return FlyToMiddle(Timing.scaleInCenter, Timing.flightDurationFromLayoutToCenterOfScreen);
        yield return Wait.Seconds(Timing.delayOnCenterOfScreen);

        // Started here but awaited only at the end, so that the card can vanish during the last
        // stretch. A flight of 0.8 seconds leaves a wait of 0.7 and a fade of 0.1.
        var flight = Sequence.Together(
            card.MoveAlong([new Vector3(Targets.Left.Position.X / 2, 0, 0), chest.Position], seconds),
            card.ScaleTo(Timing.scaleFade, seconds));
        yield return Wait.Seconds(seconds - VanishSeconds);
        sparkles?.Destroy();
        Parts.Group.FadeTo(0, VanishSeconds);
        chest.Active = true;
        Sound.StarFilledOnGameScene.Play();
        chest.Find<CanvasGroup>()?.FadeTo(1, ChestFadeSeconds);
        yield return flight;
        onComplete?.Invoke();
    }
}
