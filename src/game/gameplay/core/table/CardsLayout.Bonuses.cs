using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Table;

// What the bonus cards do when they are clicked. Each ends in DeleteBonus, so none of it can be undone.
public sealed partial class CardsLayout
{
    const int NumberOfCardsDestroyedByVolcano = 4;
    const float SecondsBetweenStrikes = 0.5f;

    static void RaiseBonusUsed() => GlobalEvents.Raise(GlobalEventType.DeleteBonus);

    /// <summary>A bonus breaks a simple blocker and cuts a bomb; other blockers stay.</summary>
    static Routine BonusDeleteBlocker(Card card)
    {
        card.DeleteBlocker(withEvent: true);
        return card.CutBombBlocker(withEvents: true);
    }

    void TakeBonusTreasure(Card card)
    {
        var total = TableRewards.GiveTreasure(card);
        card.CardBonusType = CardBonusType.None;
        RaiseBonusUsed();
        MoveCardToBase(card, total);
    }

    IEnumerable<Wait> TakeBonusBirdSequence(Card card)
    {
        var target = Pick(other => IsOrdinary(other) && !other.HasBlocker);
        Sound.OpenBirdCard.Play();
        Sound.BirdFly.Play();
        var aim = target?.Animations.birdBonusRemoveAnimation.BirdTargetPosition ?? default;
        var bitten = card.Until(done => card.Animations.birdBonusRemoveAnimation.RunBirdFly(target != null, aim, done));
        // Only now, when the bird has taken off: the view would have taken it away with the bonus.
        card.CardBonusType = CardBonusType.None;
        yield return bitten;

        if (target != null)
        {
            CountAsMove(target);
            Table.Effects.Play(DropBittenCard(target));
        }
        MoveCardToBase(card);
        RaiseBonusUsed();
    }

    static IEnumerable<Wait> DropBittenCard(Card card)
    {
        Sound.HoleInCard.Play();
        yield return card.Until(card.Animations.birdBonusRemoveAnimation.RunRemoveCard);
        card.Delete();
    }

    IEnumerable<Wait> TakeBonusVolcanoSequence(Card volcano)
    {
        Sound.VolcanoCardOpening.Play();
        yield return Rise(volcano, volcano.Animations.volcanoBonusRemove.Run);

        var struck = new List<Card>();
        while (struck.Count < NumberOfCardsDestroyedByVolcano && Pick(card => CanBeStoned(card) && !struck.Contains(card)) is { } target)
        {
            struck.Add(target);
            Table.Effects.Play(ThrowStone(target));
            yield return Wait.Seconds(SecondsBetweenStrikes);
        }

        volcano.Animations.volcanoBonusRemove.Stop(volcano.Delete);
        RaiseBonusUsed();
    }

    IEnumerable<Wait> ThrowStone(Card target)
    {
        Sound.VolcanoBeatsCards.Play();
        yield return target.Until(target.Animations.volcanoBonusRemove.FlyOfStoneToCard);
        BonusDeleteBlocker(target);
        MoveCardToBase(target);
    }

    IEnumerable<Wait> TakeBonusMagnetSequence(Card magnet)
    {
        RaiseBonusUsed();
        Sound.MagnetRemove.Play();
        yield return Rise(magnet, magnet.Animations.magnetBlockerAnimations.RunMagnetCardAnimation);

        foreach (var target in FindCardsForBonusMagnet(magnet))
        {
            Table.Effects.Play(PullAway(target));
            yield return Wait.Seconds(SecondsBetweenStrikes);
        }

        magnet.Animations.magnetBlockerAnimations.RunMagnetFinishAnimation(magnet.Delete);
        RaiseBonusUsed();
    }

    IEnumerable<Wait> PullAway(Card target)
    {
        Sound.MagnetStep.Play();
        var animation = target.Animations.magnetBlockerAnimations;
        yield return target.Until(done => animation.RunDeletedCardsAnimation(() => CountAsMove(target), done));
        yield return BonusDeleteBlocker(target);
        target.Delete();
    }

    /// <summary>The bonus card leaves the layout for the middle of the screen.</summary>
    Completion Rise(Card card, Action<Action> animation)
    {
        Table.OpenFreeCardsUnder(card);
        var risen = card.Until(animation);
        Remove(card);
        return risen;
    }

    /// <summary>A card that a bonus destroys pays and scores as if it had gone to the base.</summary>
    void CountAsMove(Card card)
    {
        Table.OpenFreeCardsUnder(card);
        TableRewards.GiveRewardForStep(card);
        OnCardGoesToBase?.Invoke(card);
    }
}
