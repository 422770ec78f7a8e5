/*
 * Brings gained cards into the deck, with an entrance chosen by their source. A DeckBatch shared
 * by the cards of one gain hands out their places and tells when the last has been added. Booster
 * entrances played through Effects refuse clicks by being counted there; the others, run as plain
 * routines, are entered as additions through CardsDeckReplenishes. Each start there needs its
 * matching end, or the table would count as being refilled for good.
 */
using Velmora.Animations.Cards.Boosters;
using Velmora.Gameplay.Core.Cards;

namespace Velmora.Gameplay.Core.Table;

// How gained cards come into the deck: each source has an entrance of its own.
public sealed partial class CardsController
{
    public required Template RandomPreBoosterPrefab { get; init; }

    public void AddCardsToDeckRandomly(IReadOnlyList<Card> cards, TypeReceiptCards typeReceiptCards)
    {
        // Sized to the whole gain: it is complete once every card has asked it for an index, so
        // each card must be added through it exactly once.
        var batch = new DeckBatch(cards.Count);
        switch (typeReceiptCards)
        {
            case TypeReceiptCards.SuitPreBooster:
                foreach (var (index, card) in cards.Index()) Effects.Play(TumbleIn(card, index, batch));
                break;
            case TypeReceiptCards.RandomPreBooster:
                Effects.Play(DealFromRandomCard(cards, batch));
                break;
            case TypeReceiptCards.ExtraBooster:
                StartRoutine(AddBoughtCards(cards, batch));
                break;
            case TypeReceiptCards.RewardForSeries:
                StartRoutine(AddingCardsAsRewardForSeries(cards, batch));
                break;
            case TypeReceiptCards.ExtraCard:
                StartRoutine(DealFromExtraCard(cards, batch));
                break;
            default:
                // With no batch, each card draws its own random place and the deck is laid out
                // again after each. An unlisted type still gets its cards, and only then is the
                // error logged.
                foreach (var card in cards) Deck.AddToRandomPlace(card, batch: null);
                if (typeReceiptCards == TypeReceiptCards.Other) break;
                DebugSystem.LogError(
                    $"[CardsController](AddCardsToDeckRandomly) - The behavior for type {typeReceiptCards} is not spelled out.");
                break;
        }
        DebugSystem.Log($"[CardsController] - AddCardsToDeckRandomly Count={cards.Count}");
    }

    static void HideAt(IEnumerable<Card> cards, Node anchor)
    {
        // The later flight starts from this position, and the card stays invisible until its
        // entrance raises the alpha.
        foreach (var card in cards) (card.CanvasGroup.Alpha, card.Node.Position) = (0, anchor.Position);
    }

    IEnumerable<Wait> TumbleIn(Card card, int index, DeckBatch batch)
    {
        var (targets, timings) = (UITargets.Instance, Timings.UseSuitPreBooster);
        // The card with index 0 is shifted along X by five times the Y of MiddlePlusFew; the
        // others start at Left itself.
        card.Node.Position = targets.Left.Position - Vector3.UnitX * (index == 0 ? 5 * targets.MiddlePlusFew.Position.Y : 0);
        card.Node.Turned(270).Scaled(timings.scale);
        card.OffsetShadowAnimation(timings.TotalDuration + 0.5f);

        var arrived = false;
        // Inside the callback: the move must start before the animation's last turn, which it would otherwise cut short.
        card.Animations.useSuit.Run(index, () =>
        {
            Deck.FlyIn(card, batch, Math.Max(Settings.ConstantDurationOfMovement, timings.сardDelayInCenterOfScreen));
            arrived = true;
        });
        // Ends when the flight begins, not when it lands. From then on the moving card itself
        // keeps clicks refused, through NoCardsMoving.
        yield return Wait.Until(() => arrived);
    }

    IEnumerable<Wait> DealFromRandomCard(IReadOnlyList<Card> cards, DeckBatch batch)
    {
        HideAt(cards, UITargets.Instance.Middle);
        var dealer = RandomPreBoosterPrefab.Instantiate(UITargets.Instance.AboveLayoutParent).Get<UseRandomPreBooster>();
        // The cards are dealt only after the dealer's animation has called done; until then they
        // lie hidden in the middle.
        yield return new Completion(dealer, done => dealer.Run(cards.Count, done));

        var delay = Timings.UseRandomPreBooster.delayBetweenGenerationOfNewCards;
        foreach (var wait in ObtainingAdditionalCardsWithDelayCoroutine(cards, TypeReceiptCards.RandomPreBooster, batch, delay))
        {
            yield return wait;
        }
    }

    /// <summary>Ends the addition that the extra card began when it was uncovered.</summary>
    IEnumerable<Wait> DealFromExtraCard(IReadOnlyList<Card> cards, DeckBatch batch)
    {
        HideAt(cards, UITargets.Instance.Middle);
        var delay = Timings.ObtainingAdditional.delayBetweenGenerationOfNewCards;
        foreach (var wait in ObtainingAdditionalCardsWithDelayCoroutine(cards, TypeReceiptCards.ExtraCard, batch, delay))
        {
            yield return wait;
        }
        // Also when the extra card has yielded nothing.
        CardsDeckReplenishes(false, InitiatorCardReplenishment.ExtraCard);
    }

    /// <summary>Sends the cards to their slots one by one. After the last card of an extra card it waits for that card to land.</summary>
    IEnumerable<Wait> ObtainingAdditionalCardsWithDelayCoroutine(
        IReadOnlyList<Card> cards, TypeReceiptCards typeReceiptCards, DeckBatch batch, float delay)
    {
        var flight = typeReceiptCards == TypeReceiptCards.ExtraCard
            ? Timings.ObtainingAdditional.durationMovement
            : Timings.AdditionalCards.durationMovement;
        foreach (var card in cards)
        {
            Sound.AdditionalCardToDeck.PlayUnscaled();
            card.CanvasGroup.Alpha = 1;
            Deck.FlyIn(card, batch, flight);
            SelectAnimationToRun(card, typeReceiptCards);

            // Read after FlyIn, which takes the index that completes the batch. For three cards of
            // an extra card the waits are delay, delay, flight plus fade; for a random booster
            // they are three times delay, and the last card may still be flying at the end.
            var landing = typeReceiptCards == TypeReceiptCards.ExtraCard && batch.IsComplete;
            yield return Wait.Seconds(landing ? flight + Timings.ObtainingAdditional.fadeAnimationDuration : delay);
        }
    }

    void SelectAnimationToRun(Card card, TypeReceiptCards typeReceiptCards)
    {
        // Other types fly in without an animation of their own.
        switch (typeReceiptCards)
        {
            case TypeReceiptCards.ExtraCard:
                card.Animations.obtainingAdditional.RunTransferringToDeck();
                card.OffsetShadowAnimation(Timings.ObtainingAdditional.durationMovement);
                break;
            case TypeReceiptCards.RandomPreBooster:
                card.Animations.useRandom.RunTransferringToDeck();
                card.OffsetShadowAnimation(Timings.UseRandomPreBooster.durationMovement);
                break;
        }
    }

    IEnumerable<Wait> AddBoughtCards(IReadOnlyList<Card> cards, DeckBatch batch)
    {
        CardsDeckReplenishes(true, InitiatorCardReplenishment.ExtraBooster);
        Sound.DeckDealing.PlayUnscaled();
        foreach (var card in cards) Deck.AddToRandomPlace(card, batch);
        // Keeps the addition open, and clicks refused, for the time of the flight. Once no
        // addition is left, the next click check stops whatever still moves.
        yield return Wait.Seconds(Settings.ConstantDurationOfMovement);
        CardsDeckReplenishes(false, InitiatorCardReplenishment.ExtraBooster);
    }

    /// <summary>All are in the deck at once. Each then takes its slot, and only its picture flies in from the series display.</summary>
    IEnumerable<Wait> AddingCardsAsRewardForSeries(IReadOnlyList<Card> cards, DeckBatch batch)
    {
        CardsDeckReplenishes(true, InitiatorCardReplenishment.Series);
        var (display, timings) = (UITargets.Instance.GameSeriesElement, Timings.AdditionalCards);
        HideAt(cards, display);
        // All cards are reserved before any is seated, so the deck's count is right from the
        // start, while those still waiting take no slot and leave no gap in the fan.
        foreach (var card in cards)
        {
            Deck.Reserve(card, batch);
            card.CanvasGroup.FadeTo(1, timings.durationOfAlphaChange);
        }

        foreach (var card in cards)
        {
            Sound.AdditionalCardToDeck.PlayUnscaled();
            // False for a card that has left the deck meanwhile, which is possible because a
            // series reward does not refuse clicks. Its animation is skipped, but its sound and
            // pause remain.
            if (Deck.Seat(card))
            {
                // Seat has already put the node into its slot, so Node.Position is the end of the
                // picture's flight, not its start.
                card.Animations.additionalCards.Run(display.Position, card.Node.Position);
                card.OffsetShadowAnimation(timings.durationMovement);
            }
            // The last card gets its full flight time, so the addition is not closed while its
            // picture is in the air.
            yield return Wait.Seconds(card == cards[^1] ? timings.durationMovement : timings.delayBetweenGenerationOfNewCards);
        }
        yield return Wait.Frame;
        CardsDeckReplenishes(false, InitiatorCardReplenishment.Series);
    }
}
