namespace Velmora.Animations.Cards.Boosters;

/// <summary>One of the two cards that tumble in from the left, pause side by side and leave for the deck.</summary>
public sealed class UseSuitPreBooster(LinksToAnimationsForCard parent) : CardAnimation(parent)
{
    /// <param name="indexSuit">0 for the card that stops left of the middle, 1 for the other.</param>
    /// <param name="onComplete">When the card should set off for the deck.</param>
    public void Run(int indexSuit, Action? onComplete) => StartRoutine(Tumble(indexSuit, onComplete));

    IEnumerable<Wait> Tumble(int index, Action? onComplete)
    {
        var timing = Settings.UseSuitPreBooster;
        var totalDuration = timing.totalDurationToCenter;
        var (endPoint, duration1, duration2) = index == 0
            ? (-2 * Unit, totalDuration / 4, totalDuration / 5)
            : (2 * Unit, totalDuration / 5, totalDuration / 3);
        var duration3 = totalDuration - duration1 - duration2;
        var point1 = (endPoint + Targets.Left.Position.X) / 2;
        var point2 = (endPoint + point1) / 2;

        yield return Leg(point1, duration1, halfway: null, new Vector3(90, 0, 240), Ease.Linear);
        ShowBack(true);
        yield return Leg(point2, duration2, new Vector3(180, 0, 315), new Vector3(270, 0, 340), Ease.Linear);
        ShowBack(false);
        yield return Leg(endPoint, duration3, new Vector3(0, 0, 350), Vector3.Zero, Ease.OutQuad);
        yield return Wait.Seconds(timing.firstCardDelay + timing.lagOfBeginingMoveSecondCard * index);

        onComplete?.Invoke();
        var leaving = timing.сardDelayInCenterOfScreen;
        Parts.Picture.Settled().Spin(1, leaving);
        Parts.Root.ScaleTo(1, leaving);
    }

    Sequence Leg(float toX, float seconds, Vector3? halfway, Vector3 end, Ease ease)
    {
        var (card, leg) = (Parts.Root, new Sequence());
        if (halfway is { } euler) leg.Append(card.LocalRotateTo(euler, seconds / 2).Eased(Ease.Linear));
        return leg
            .Insert(seconds / 2, card.LocalRotateTo(end, seconds / 2).Eased(ease))
            .Insert(0, card.MoveTo(new Vector3(toX, 0, 0), seconds).Eased(ease));
    }
}
