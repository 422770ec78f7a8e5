namespace Velmora.Gameplay.Core.Cards;

// A card's own share in a bonus, as its carrier or as its target. The layout chooses the targets and keeps the order.
public sealed partial class Card
{
    public void ChangeToBonusStars() => CardBonusType = CardBonusType.Stars;

    public void TakeBonusTreasure()
    {
        CardBonusType = CardBonusType.None;
        GlobalEvents.Raise(GlobalEventType.DeleteBonus);
    }

    /// <param name="destroyedCard">With none the bird just flies off.</param>
    public Completion TakeBonusBird(Card? destroyedCard)
    {
        Sound.BirdFly.PlayUnscaled();
        var aim = destroyedCard?.Animations.birdBonusRemoveAnimation.BirdTargetPosition ?? default;
        var arrived = Until(done => Animations.birdBonusRemoveAnimation.RunBirdFly(destroyedCard != null, aim, done));
        // Only now, when the bird has taken off: the view would have taken it away with the bonus.
        CardBonusType = CardBonusType.None;
        return arrived;
    }

    public void DeleteBonusBirdDestroyedCard() => Table.Effects.Play(DropBitten());

    public Completion TakeBonusVolcanoStart() => Rise(Animations.volcanoBonusRemove.Run);

    /// <summary>A stone flies from the volcano to this card.</summary>
    public Completion TakeBonusVolcanoSelectedCard() => Until(Animations.volcanoBonusRemove.FlyOfStoneToCard);

    public void TakeBonusVolcanoFinish() => Animations.volcanoBonusRemove.Stop(Delete);

    public Completion TakeBonusMagnetStart()
    {
        Sound.MagnetRemove.Play();
        return Rise(Animations.magnetBlockerAnimations.RunMagnetCardAnimation);
    }

    /// <summary>The magnet pulls this card away.</summary>
    public Completion TakeBonusMagnetSelectedCard(Action onMiddleAnimation)
    {
        Sound.MagnetStep.Play();
        return Until(done => Animations.magnetBlockerAnimations.RunDeletedCardsAnimation(onMiddleAnimation, done));
    }

    public void TakeBonusMagnetFinish() => Animations.magnetBlockerAnimations.RunMagnetFinishAnimation(Delete);

    IEnumerable<Wait> DropBitten()
    {
        Table.OpenFreeCardsUnder(this);
        Sound.HoleInCard.Play();
        yield return Until(Animations.birdBonusRemoveAnimation.RunRemoveCard);
        Delete();
    }

    /// <summary>Leaves the layout for the middle of the screen.</summary>
    Completion Rise(Action<Action> animation)
    {
        Table.OpenFreeCardsUnder(this);
        var risen = Until(animation);
        CurrentPlace?.Remove(this);
        return risen;
    }
}
