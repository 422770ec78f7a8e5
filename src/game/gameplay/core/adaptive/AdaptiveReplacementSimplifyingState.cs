using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Adaptive;

/// <param name="CardsToUseful">The most draws that it may take until a useful card comes.</param>
/// <param name="CardsBeforeStart">The first draws, which are the designer's and are left alone.</param>
public readonly record struct AdaptiveReplacementSimplifyingStateInitData(int CardsToUseful, int CardsBeforeStart);

public readonly record struct SimplifyingUndoState(int Counter, int CardsBeforeStart)
{
    public override string ToString() => $"counter = {Counter};\ncardsBeforeStart = {CardsBeforeStart}";
}

/// <summary>Sees to it that every few draws bring a card onto which a free card can be played.</summary>
public sealed class AdaptiveReplacementSimplifyingState : DrawCountingState<SimplifyingUndoState>
{
    readonly int cardsToUseful;

    int counter, previousCounter;
    int cardsBeforeStart, previousCardsBeforeStart;

    public AdaptiveReplacementSimplifyingState(AdaptiveReplacementSystem system, AdaptiveReplacementSimplifyingStateInitData data)
        : base(system)
    {
        cardsToUseful = Math.Clamp(data.CardsToUseful, 1, int.MaxValue - 1);
        cardsBeforeStart = previousCardsBeforeStart = data.CardsBeforeStart;
        ResetCounter();
    }

    protected override SimplifyingUndoState CountsBeforeDraw => new(previousCounter, previousCardsBeforeStart);

    public override void CheckingAndReplacing(Card card, CardsPlace? cardsPlace)
    {
        if (cardsPlace is not CardsDeck) return;
        previousCardsBeforeStart = cardsBeforeStart--;
        if (previousCardsBeforeStart > 0) return;

        previousCounter = counter--;
        if (Table.CheckingCardUsefulness(card)) ResetCounter();
        else if (counter <= 0 && !card.IsPinned)
        {
            if (card.IsWild) return;
            MakeUseful(card);
        }
        Table.AdaptiveReplaceCard(card, card.Properties);
    }

    protected override void Restore(SimplifyingUndoState counts) => (counter, cardsBeforeStart) = counts;

    /// <summary>With nothing to play, or no base card yet, the counter stays run out and the next draw is tried.</summary>
    void MakeUseful(Card card)
    {
        if (Table.CurrentTopBaseCard == null || Table.Layout.FindRandomCardToCreateUsefulCardFor() is not { } target) return;
        card.SetNewCardTypeAndSuit(CardProperties.GetRandomThatDifferentByOne(target.Type));
        ResetCounter();
        DebugSystem.Log("[SimplifyingSystem] - Карта в колоде была заменена на полезную.");
    }

    void ResetCounter() => counter = previousCounter = Dice.Range(1, cardsToUseful + 1);
}
