/*
 * Stages lianas and their locks in two calls: PreparationOfLianas puts them into the layout out of
 * sight, then PlacementOfLianas flies the lianas in and reveals the locks one after another.
 * Preparation also registers each lock with LianaController, where a played card looks for one
 * that it opens. DeleteLiana reverses the arrival, restoring the cards beneath and sending the
 * liana off the side it came from.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Generation;

namespace Velmora.Gameplay.Core.Table;

/// <summary>How lianas and their locks come onto the table, and how a liana leaves it.</summary>
static class LianaMoves
{
    const float DURATION_LIANA_SHOW = 1;
    /// <summary>
    /// Times both the flight and the fade of the cards beneath, so the two end together.
    /// </summary>
    const float LianaLeaveSeconds = 0.5f;
    const float DURATION_LIANA_LOCK_SHOW = 0.35f;
    const float DELAY_LIANA_LOCK_SHOW = 0.25f;
    const float LIANAS_LOCK_SCALE = 1.75f;
    const float LockStartTurn = -10;
    const float ShadedAlpha = 0.75f;

    /// <summary>Added last, they lie above every other card. They wait out of sight until <see cref="PlacementOfLianas"/>.</summary>
    public static void PreparationOfLianas(GeneratedLayout generated, CardsLayout layout)
    {
        // Lianas go first because Add brings each card to the front, which leaves the locks above
        // them.
        foreach (var liana in generated.Lianas)
        {
            liana.MoveTo(BesideStage(liana), instantMove: true);
            layout.Add(liana);
            liana.SetIsOpen(false, onCardsLayout: true);
        }
        foreach (var lianaLock in generated.LianasLocks)
        {
            lianaLock.CanvasGroup.Alpha = 0;
            lianaLock.Node.Scaled(LIANAS_LOCK_SCALE).Turned(lianaLock.Slot!.Box.Degrees + LockStartTurn);
            lianaLock.StopMoving();
            LianaController.Instance.AddLianaLock(lianaLock);
            layout.Add(lianaLock);
            lianaLock.SetIsOpen(true, onCardsLayout: true);
        }
    }

    public static IEnumerable<Wait> PlacementOfLianas(GeneratedLayout generated)
    {
        Sound.LianaAppearing.PlayUnscaled();
        foreach (var liana in generated.Lianas)
        {
            // The lianas all set off together, so the single wait after the loop covers every
            // flight.
            liana.MoveTo(
                liana.Slot!.Position, specialDuration: DURATION_LIANA_SHOW, onComplete: () => FadeUnder(liana, ShadedAlpha, 0.25f));
        }
        yield return Wait.Seconds(DURATION_LIANA_SHOW);

        foreach (var lianaLock in generated.LianasLocks)
        {
            Sound.LockAppearing.PlayUnscaled();
            lianaLock.CanvasGroup.FadeTo(1, 0.07f);
            lianaLock.Node.ScaleTo(1, DURATION_LIANA_LOCK_SHOW);
            lianaLock.Node.RotateTo(0, DURATION_LIANA_LOCK_SHOW);
            yield return Wait.Seconds(DELAY_LIANA_LOCK_SHOW);
        }
        // Three locks start at 0, 0.25 and 0.5 seconds. The loop ends at 0.75, before the last
        // reaches full size at 0.85, and this adds another 0.5. A single lock gets no extra wait.
        if (generated.LianasLocks.Count > 1) yield return Wait.Seconds((generated.LianasLocks.Count - 1) * DELAY_LIANA_LOCK_SHOW);
    }

    /// <summary>The last lock on the liana has been opened.</summary>
    public static IEnumerable<Wait> DeleteLiana(Card liana)
    {
        FadeUnder(liana, 1, LianaLeaveSeconds);
        CardsController.Instance.OpenFreeCardsUnder(liana);
        Sound.LianaAppearing.PlayUnscaled();
        yield return liana.FlyTo(BesideStage(liana), LianaLeaveSeconds);
        liana.Delete();
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
    }

    static void FadeUnder(Card liana, float alpha, float seconds)
    {
        foreach (var card in liana.GetAllCardsUnder()) card.CanvasGroup.FadeTo(alpha, seconds);
    }

    /// <summary>Off the nearer side, by enough for the whole vine.</summary>
    static Vector3 BesideStage(Card liana)
    {
        // A home at X zero or below counts as left. Only X changes, so the liana travels level.
        var (targets, home) = (UITargets.Instance, liana.Slot!.Position);
        var reach = Footprint.LianaSize.X / 2 / Stage.UnitsPerWorldUnit;
        return home with { X = home.X > 0 ? targets.Right.Position.X + reach : targets.Left.Position.X - reach };
    }
}
