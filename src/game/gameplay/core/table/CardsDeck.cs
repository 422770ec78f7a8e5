using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Process;

namespace Velmora.Gameplay.Core.Table;

/// <summary>The draw pile, fanned to the left of its top card.</summary>
public sealed class CardsDeck : CardsStackPlace
{
    /// <summary>World units between neighbours.</summary>
    const float CardsShift = 0.3f;

    /// <summary>The cards from this index on share one slot.</summary>
    const int MaxCardsInRow = 15;

    /// <summary>Series cards that are in the list but have not set off yet: they take no slot.</summary>
    readonly List<Card> _newCardsForSeries = [];

    /// <summary>Cards on a flight of their own: they keep their slot, and are left alone.</summary>
    readonly List<Card> _newCardsInDeck = [];

    /// <summary>The cards that the victory has paid for so far.</summary>
    readonly List<Card> _earned = [];

    bool _allCardsArePlaced;

    public event Action? OnFills;

    public event Action<Card>? OnPop;

    public override CardPlace Kind => CardPlace.Deck;

    /// <summary>Each card goes on top, so the last one is drawn first.</summary>
    public void Add(params IEnumerable<Card> cards)
    {
        foreach (var card in cards) AddAt(card, 0);
        RefreshCardPositionsAndInteraction();
        OnFills?.Invoke();
        if (_allCardsArePlaced) Sound.AddCardToDeck.PlayUnscaled();
    }

    /// <summary>Without a batch the card may land anywhere, also on top. The deck is laid out again when the batch is complete.</summary>
    public void AddToRandomPlace(Card card, DeckBatch? batch)
    {
        AddAt(card, batch?.NextIndex(Cards.Count) ?? Dice.Range(0, Cards.Count));
        if (batch is not { IsComplete: false }) RefreshCardPositionsAndInteraction();
        OnFills?.Invoke();
    }

    /// <summary>Adds a card that flies to its slot in a time of its own.</summary>
    public void FlyIn(Card card, DeckBatch batch, float seconds)
    {
        AddAt(card, batch.NextIndex(Cards.Count));
        _newCardsInDeck.Add(card);
        this.After(seconds, () => Sound.AddCardToDeck.PlayUnscaled());
        card.MoveTo(Slot(Cards.IndexOf(card)), specialDuration: seconds, onComplete: () =>
        {
            _newCardsInDeck.Remove(card);
            RefreshCardPositionsAndInteraction();
        });
        RefreshCardPositionsAndInteraction();
        OnFills?.Invoke();
    }

    /// <summary>Adds a card that stays where it is until <see cref="Seat"/>.</summary>
    public void Reserve(Card card, DeckBatch batch)
    {
        _newCardsForSeries.Add(card);
        AddAt(card, batch.NextIndex(Cards.Count));
        OnFills?.Invoke();
    }

    /// <summary>Puts a reserved card into its slot at once. False when it has left the deck meanwhile.</summary>
    public bool Seat(Card card)
    {
        if (!_newCardsForSeries.Remove(card) || !Cards.Contains(card)) return false;
        card.MoveTo(Slot(Cards.TakeWhile(other => other != card).Except(_newCardsForSeries).Count()), instantMove: true);
        card.StopMoving();
        RefreshCardPositionsAndInteraction();
        return true;
    }

    public void RefreshCardPositionsAndInteraction(bool instantMove = false)
    {
        var slot = 0;
        foreach (var card in Cards)
        {
            card.SetPlace(this);
            card.Node.SendToBack();
            card.View.Shadow.Node.Active = CastsShadow(card);
            if (_newCardsForSeries.Contains(card)) continue;

            var position = Slot(slot++);
            var isThere = !card.IsMoving && Vector3.DistanceSquared(card.Node.Position, position) < 1e-6f;
            if (!isThere && !_newCardsInDeck.Contains(card)) card.MoveTo(position, instantMove, useConstantSpeed: true);
        }
    }

    public Card? PopCard()
    {
        if (CurrentTopCard is not { } card) return null;
        Cards.RemoveAt(0);
        RefreshCardPositionsAndInteraction();
        CheckForEmpty();
        OnPop?.Invoke(card);
        return card;
    }

    public void MoveTopCardToBase()
    {
        if (TopCardFitsBase) Table.Base.Add(PopCard()!, isFromDeck: true);
    }

    /// <summary>A draw that the base refuses, of a wild card onto a wild card, is no step, unless time is all that can help.</summary>
    public override void OnCardClickBehaviour(Card card)
    {
        if (card != CurrentTopCard) return;
        if (!TopCardFitsBase)
        {
            card.RefuseClick();
            if (OnlyHourglassesCanMove) GlobalEvents.Raise(GlobalEventType.GameStep);
            return;
        }

        GameProcessController.Instance.AdaptiveReplacementSystem.CheckingAndReplacing(card, this);
        GlobalEvents.Raise(GlobalEventType.GameStep);
        MoveTopCardToBase();
        Sound.FromDeckToBase.PlayUnscaled();
    }

    public override bool CardShouldBeInteractable(Card card) => card == CurrentTopCard && !_newCardsForSeries.Contains(card);

    public override bool CastsShadow(Card card) => Cards.IndexOf(card) <= MaxCardsInRow;

    /// <summary>After a victory the cards that are left rise one by one, each for coins and points.</summary>
    public IEnumerable<Wait> EarnRemainingCards()
    {
        var timings = Table.Timings.RiseAndFade;
        foreach (var card in Cards.ToArray())
        {
            card.Animations.riseNFade.Run();
            yield return Wait.Seconds(timings.delayBeforeAppearanceCoinFromDtartOfRaisingCard);

            Sound.RemainingCardInDeck.Play();
            Earn(card);
            yield return Wait.Seconds(timings.delayBeforeStartingOfNextCard);
        }
    }

    /// <summary>Pays for the cards that <see cref="EarnRemainingCards"/> has not come to.</summary>
    public void EarnRemainingCardsAtOnce() => Cards.Except(_earned).ToList().ForEach(Earn);

    protected override void OnCreate() => this.Listen(GlobalEventType.AllCardsArePlaced, () => _allCardsArePlaced = true);

    /// <summary>Cards that were paid for since the list was saved stay, at the bottom.</summary>
    protected override void SetAllCards(List<Card> cards)
    {
        base.SetAllCards([.. cards.Union(Cards.Where(card => !card.Removable))]);
        RefreshCardPositionsAndInteraction();
        if (Cards.Count > 0) OnFills?.Invoke();
        CheckForEmpty();
    }

    bool TopCardFitsBase => CurrentTopCard is { } card && Table.CardIsSuitableForBase(card, weakRule: true);

    static bool OnlyHourglassesCanMove =>
        Table.Layout.Cards.FindAll(card => card.IsFree) is var free && free.Exists(card => card.IsHourglassBlocked) &&
        !free.Exists(card => card.HasFace && !card.IsHourglassBlocked && card.FitsBaseNow);

    void Earn(Card card)
    {
        _earned.Add(card);
        TableRewards.GiveRemainingCard(card, index: _earned.Count - 1);
    }

    Vector3 Slot(int index) => Node.Position - Vector3.UnitX * CardsShift * Math.Min(index, MaxCardsInRow);
}
