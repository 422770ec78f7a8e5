using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;

namespace Velmora.Gameplay.Core.Table;

// What happens to a card when it is uncovered, and how the base card is kicked at a blocker.
public sealed partial class CardsController
{
    const int MostRandomBonusCards = 6;

    /// <summary>Called as a card starts to leave the layout. From then on it covers nothing.</summary>
    public void OpenFreeCardsUnder(Card card)
    {
        if (card.IsLeaving) return;
        card.IsLeaving = true;
        card.CheckForInteractable();
        // Chosen beforehand, since a special card that goes off opens the cards under it by itself.
        var uncovered = card.GetCardsUnderWithoutFilter().FindAll(under => !under.IsLeaving && under.ThereAreNoCardsAbove());
        foreach (var under in uncovered) OpenSimpleOrUseExtraCard(under);
    }

    public void DeleteBlocker(Card target) => Effects.Play(Kick(target, () => target.DeleteBlocker(withEvent: true)));

    public void DeleteBombBlocker(Card target)
    {
        target.BombCounter.Demined = true;
        GlobalEvents.Raise(GlobalEventType.DeleteBlocker);
        Effects.Play(Kick(target, target.DeleteBombBlocker));
    }

    public void TryToDeleteJellyfishBlocker(Card target)
    {
        target.ClickToJellyfishBlocker();
        Effects.Play(Kick(target, target.TryToDeleteJellyfishBlocker));
    }

    /// <summary>A card that has been freed of a jellyfish in time goes to the base.</summary>
    public void DeleteJellyfishBlocker(Card card) => Layout.MoveCardToBase(card);

    /// <summary>Pairs a shark or a fishes card with the first open card of the other kind; false when there is none.</summary>
    public bool DeleteSharkBlocker(Card card)
    {
        var partner = Layout.Cards.Find(other => other.IsOpen && other.IsSharkBlocked && other.IsShark != card.IsShark);
        if (partner == null) return false;
        var (shark, fishes) = card.IsShark ? (card, partner) : (partner, card);
        shark.DeleteSharkBlocker(fishes);
        fishes.DeleteFishesBlocker();
        return true;
    }

    void OpenSimpleOrUseExtraCard(Card card)
    {
        if (card.IsExtra) Effects.Play(UseExtraCard(card));
        else if (card.IsBonusRandom) Effects.PlayCovered(UseBonusRandomCard(card));
        else if (card.IsBonusStars) Effects.PlayCovered(UseBonusStarsCard(card));
        else if (card.IsLiana) Effects.Play(LianaMoves.DeleteLiana(card));
        else
        {
            card.SetIsOpen(true, onCardsLayout: true);
            if (card.IsFishes) GlobalEvents.Raise(GlobalEventType.FishesCardOpened);
            if (card.IsBonusTreasure) GlobalEvents.Raise(GlobalEventType.OnBonusTreasureOpened);
        }
    }

    IEnumerable<Wait> UseExtraCard(Card card)
    {
        CardsDeckReplenishes(true, InitiatorCardReplenishment.ExtraCard);
        var count = (int)card.ExtraCardsCount;
        OpenFreeCardsUnder(card);
        Sound.OpenExtraCard.PlayUnscaled();

        var timings = Timings.ObtainingAdditional;
        var seconds = timings.TotalDurationWithoutGenerations + timings.delayBetweenGenerationOfNewCards * count;
        card.OffsetShadowAnimation(seconds + 0.5f, height: 1);
        yield return card.Until(done => card.Animations.obtainingAdditional.Run(count, Deal, done, false));

        // It stays at hand, transparent and in its own size, for an undo to bring back.
        card.Node.Scaled(1);
        card.Node.Position = GameScenePlaces.Instance.Node.Position;
        card.RemoveFromGame();

        void Deal() => GameProcessController.Instance.GetExtraDeckCards(count, card.Node.Position, null, TypeReceiptCards.ExtraCard);
    }

    IEnumerable<Wait> UseBonusRandomCard(Card card)
    {
        OpenFreeCardsUnder(card);
        var count = Dice.Range(1, MostRandomBonusCards + 1);
        yield return card.Until(done => card.Animations.obtainingAdditional.Run(count, Deal, done, true));
        card.Delete();
        GlobalEvents.Raise(GlobalEventType.DeleteBonus);

        void Deal() => BoostersController.Instance.UseRandomPreBooster(count);
    }

    IEnumerable<Wait> UseBonusStarsCard(Card card)
    {
        OpenFreeCardsUnder(card);
        Sound.BonusStarsCardOpen.PlayUnscaled();
        yield return card.Until(card.Animations.bonusStars.RunAnimationFlyToChest);
        card.Delete();
        GlobalEvents.Raise(GlobalEventType.DeleteBonus);
    }

    /// <summary>The top card of the base is spent on the target. On an empty base, which accepts anything, the hit is free.</summary>
    IEnumerable<Wait> Kick(Card target, Action hit)
    {
        if (CurrentTopBaseCard is { } kicker)
        {
            var arrived = kicker.FlyTo(target.Node.Position);
            var distance = Vector3.Distance(kicker.Node.Position, target.Node.Position);
            kicker.Node.RotateTo(target.Node.Rotation, distance / Settings.cardsMovingSpeed);
            yield return arrived;
            kicker.Delete();
        }
        // The hit empties the undo history, so it must come after the step that the click raises.
        else yield return Wait.Frame;

        if (Base.CardsCount == 0) Deck.MoveTopCardToBase();
        hit();
    }
}
