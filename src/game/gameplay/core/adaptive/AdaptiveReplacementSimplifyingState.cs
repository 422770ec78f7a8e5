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
    readonly int _cardsToUseful;

    int _counter, _previousCounter;
    int _cardsBeforeStart, _previousCardsBeforeStart;

    public AdaptiveReplacementSimplifyingState(AdaptiveReplacementSystem system, AdaptiveReplacementSimplifyingStateInitData data)
        : base(system)
    {
        _cardsToUseful = Math.Clamp(data.CardsToUseful, 1, int.MaxValue - 1);
        _cardsBeforeStart = _previousCardsBeforeStart = data.CardsBeforeStart;
        ResetCounter();
    }

    protected override SimplifyingUndoState CountsBeforeDraw => new(_previousCounter, _previousCardsBeforeStart);

    public override void CheckingAndReplacing(Card card, CardsPlace? cardsPlace)
    {
        if (cardsPlace is not CardsDeck) return;
        _previousCardsBeforeStart = _cardsBeforeStart--;
        if (_previousCardsBeforeStart > 0) return;

        _previousCounter = _counter--;
        if (Table.CheckingCardUsefulness(card)) ResetCounter();
        else if (_counter <= 0 && !card.IsPinned)
        {
            if (card.IsWild) return;
            MakeUseful(card);
        }
        Table.AdaptiveReplaceCard(card, card.Properties);
    }

    protected override void Restore(SimplifyingUndoState counts) => (_counter, _cardsBeforeStart) = counts;

    /// <summary>With nothing to play, or no base card yet, the counter stays run out and the next draw is tried.</summary>
    void MakeUseful(Card card)
    {
        if (Table.CurrentTopBaseCard == null || Table.Layout.FindRandomCardToCreateUsefulCardFor() is not { } target) return;
        card.SetNewCardTypeAndSuit(CardProperties.GetRandomThatDifferentByOne(target.Type));
        ResetCounter();
        DebugSystem.Log("[SimplifyingSystem] - Карта в колоде была заменена на полезную.");
    }

    void ResetCounter() => _counter = _previousCounter = Dice.Range(1, _cardsToUseful + 1);
}
