using Velmora.Gameplay.Core.Process;

namespace Velmora.Gameplay.Core.Cards;

// Each removal first makes sure that its blocker is still there: a kick, a bonus and a pre-booster may all be after the same one.
public sealed partial class Card
{
    public required BombCounter BombCounter { get; init; }

    public required HourglassCounter HourglassCounter { get; init; }

    public required JellyfishCounter JellyfishCounter { get; init; }

    public required Template VFXPrefabDeleteBlocker { get; init; }

    /// <summary>The countdown of the card's blocker, if it has one.</summary>
    public BlockerCounter? Counter => CardBlockerType switch
    {
        CardBlockerType.Bomb => BombCounter,
        CardBlockerType.Hourglass => HourglassCounter,
        CardBlockerType.Jellyfish => JellyfishCounter,
        _ => null,
    };

    /// <summary>Tells the undo system, and the challenge if it counts this kind, that a blocker is gone.</summary>
    public static void ReportRemoved(CardBlockerType blocker)
    {
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
        if (blocker == GameProcessController.Instance.ChallengeBlockerType) GlobalEvents.Raise(GlobalEventType.DeleteChallengeBlocker);
    }

    /// <summary>Breaks a simple blocker.</summary>
    public void DeleteBlocker(bool withEvent)
    {
        if (!IsSimpleBlocked) return;
        Sound.RemovedBlocker.PlayUnscaled();
        VFXPrefabDeleteBlocker.Instantiate(Node);
        CardBlockerType = CardBlockerType.None;
        if (withEvent) ReportRemoved(CardBlockerType.Simple);
    }

    /// <summary>A kicked bomb takes its card with it.</summary>
    public void DeleteBombBlocker() => Table.Effects.Play(KnockOutBomb());

    /// <summary>Cuts the bomb off a card that stays.</summary>
    public Routine CutBombBlocker(bool withEvents) =>
        IsBombBlocked && !BombCounter.Demined ? Table.Effects.Play(CutBomb(withEvents)) : Routine.Finished;

    public void DeleteHourglassBlocker() => Table.Effects.Play(FadeHourglass());

    /// <summary>This shark goes for the fishes, and both cards leave the table.</summary>
    public void DeleteSharkBlocker(Card targetFish)
    {
        Sound.SharkBlockerRemove.Play();
        Table.Effects.Play(Leave(done => Animations.sharkRemove.Run(targetFish.Node, done), () => ReportRemoved(CardBlockerType.Shark)));
    }

    public void DeleteFishesBlocker() =>
        Table.Effects.Play(Leave(Animations.fishesRemove.Run, () => GlobalEvents.Raise(GlobalEventType.DeleteBlocker)));

    /// <summary>A kick frees a card whose jellyfish still counts, and sends it to the base. A settled jellyfish takes two kicks.</summary>
    public void TryToDeleteJellyfishBlocker()
    {
        switch (JellyfishType)
        {
            case JellyfishType.Counter:
                CutJellyfishBlocker();
                Table.DeleteJellyfishBlocker(this);
                break;
            case JellyfishType.Blocked:
                JellyfishType = JellyfishType.Halfblocked;
                break;
            case JellyfishType.Halfblocked:
                CutJellyfishBlocker();
                break;
        }
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
    }

    public void ClickToJellyfishBlocker() => JellyfishCounter.Disable();

    public void CutJellyfishBlocker()
    {
        JellyfishCounter.Disable();
        JellyfishType = JellyfishType.None;
    }

    /// <summary>Gives the card the wild suit, which no blocker survives.</summary>
    public void ChangeToUniversal()
    {
        if (IsSimpleBlocked) VFXPrefabDeleteBlocker.Instantiate(Node);
        CutBombBlocker(withEvents: false);
        if (HasBlocker) ReportRemoved(CardBlockerType);
        Change(it => (it.suit, it.mode, it.blockerType) = (CardSuit.Universal, CardMode.Simple, CardBlockerType.None));
    }

    IEnumerable<Wait> KnockOutBomb()
    {
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
        Sound.BombBlockerRemove.Play();
        yield return Until(Animations.bombRemove.Run);
        CardBlockerType = CardBlockerType.None;
        Table.ReportBombRemoved(this);
        Table.OpenFreeCardsUnder(this);
        Delete();
        ReportRemoved(CardBlockerType.Bomb);
    }

    IEnumerable<Wait> CutBomb(bool withEvents)
    {
        BombCounter.Demined = true;
        Sound.BombBlockerRemove.Play();
        yield return Until(Animations.bombCut.Run);
        CardBlockerType = CardBlockerType.None;
        if (!withEvents) yield break;
        ReportRemoved(CardBlockerType.Bomb);
        Table.ReportBombRemoved(this);
    }

    IEnumerable<Wait> FadeHourglass()
    {
        Sound.HourglassBlockerRemove.PlayUnscaled();
        yield return Until(Animations.hourglassCounterAnimation.Delete);
        CardBlockerType = CardBlockerType.None;
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
    }

    IEnumerable<Wait> Leave(Action<Action> animation, Action report)
    {
        yield return Until(animation);
        CardBlockerType = CardBlockerType.None;
        Table.OpenFreeCardsUnder(this);
        Delete();
        report();
    }
}
