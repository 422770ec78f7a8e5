using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Generation;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Table;

/// <summary>The table: it owns the three places, passes on what happens in them, and decides when a card may be clicked.</summary>
public sealed partial class CardsController : Singleton<CardsController>
{
    /// <summary>How long the cards get to fly back after an undo before they are put down by force.</summary>
    const float UndoGraceSeconds = 0.5f;

    static readonly Predicate<Card> IsMoving = card => card.IsMoving;

    /// <summary>One entry for each addition to the deck that is under way.</summary>
    readonly List<InitiatorCardReplenishment> _additions = [];

    /// <summary>Every addition to the deck has ended since the last step.</summary>
    bool _transferComplete;

    /// <summary>The deck card whose hint is shown.</summary>
    Card? _topCardInDeck;

    public CardsController() => (DontDestroyOnLoad, AutoInitializeOnStart) = (false, false);

    public required CardsSettings Settings { get; init; }

    public required CardsAnimationsSettings Timings { get; init; }

    public required CardsBase Base { get; init; }

    public required CardsDeck Deck { get; init; }

    public required CardsLayout Layout { get; init; }

    public required CardsGenerator Generator { get; init; }

    public required TableEffects Effects { get; init; }

    public event Action? OnDeckEmpty { add => Deck.OnEmpty += value; remove => Deck.OnEmpty -= value; }

    public event Action? OnDeckFills { add => Deck.OnFills += value; remove => Deck.OnFills -= value; }

    public event Action<Card>? OnDeckPop { add => Deck.OnPop += value; remove => Deck.OnPop -= value; }

    public event Action? OnLayoutEmpty { add => Layout.OnEmpty += value; remove => Layout.OnEmpty -= value; }

    public event Action<Card>? OnLayoutCardGoesToBase
    {
        add => Layout.OnCardGoesToBase += value;
        remove => Layout.OnCardGoesToBase -= value;
    }

    /// <summary>A bomb was kicked or cut, which counts as a move.</summary>
    public event Action<Card>? OnBombBlockerWasRemoved;

    public IEnumerable<Card> AllCardsInGame => Deck.Cards.Concat(Base.Cards).Concat(Layout.Cards);

    public int CardsInLayoutCount => Layout.CardsCount;

    public int CardsInDeckCount => Deck.CardsCount;

    /// <summary>Null before the deal, and after a kick with an empty deck.</summary>
    public Card? CurrentTopBaseCard => Base.CurrentTopCard;

    public bool NoCardsMoving => !Deck.Cards.Exists(IsMoving) && !Base.Cards.Exists(IsMoving) && !Layout.Cards.Exists(IsMoving);

    public bool IsAddingCardsToDeck => _additions.Count > 0;

    /// <summary>Nothing moves, and nothing is about to.</summary>
    public bool IsAtRest => Effects.Count == 0 && !IsAddingCardsToDeck && NoCardsMoving && ObserverOfMovementCards.Instance.IsSettled;

    /// <summary>False between two states of the table, where a booster could lose or double a card, and on a cleared one.</summary>
    public bool AcceptsBoosters => Effects.Count == 0 && !IsAddingCardsToDeck && Layout.CardsCount > 0;

    public bool LockForCardsMoving => CheckLockCardsMoving();

#pragma warning disable IDE1006 // Keeps its documented name.
    bool _isAddingToDeckForSeries => _additions.Contains(InitiatorCardReplenishment.Series);

    bool _isAddingToDeckForExtraCard => _additions.Contains(InitiatorCardReplenishment.ExtraCard);

    bool _isAddingToDeckForExtraBooster => _additions.Contains(InitiatorCardReplenishment.ExtraBooster);
#pragma warning restore IDE1006

    bool OnlyDrawIsPossible => Deck.CardsCount > 0 && Layout.CardsCount > 0 && !Layout.ThereIsSuitableForBaseCard;

    public override void Initialize() =>
        DebugSystem.LogError("[CardsController] - Необходимо инициализировать с параметрами! Отключите автоматическую инициализацию!");

    /// <param name="deckCards">From the bottom of the deck to its top.</param>
    public void Initialize(GeneratedLayout layout, IEnumerable<Card> deckCards)
    {
        this.Listen(GlobalEventType.GameStep, () => _transferComplete = false);
        this.Listen(GlobalEventType.PlayerNeedHint, EnableHint);
        this.Listen(GlobalEventType.PlayerNotNeedHint, DisableHint);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _isTutorialNow = false);
        this.Listen(GlobalEventType.ZarvoFadeScreenHide, () => _fadeScreenHide = true);
        Deck.OnPop += _ => PointOutMissedMove();
        UndoSystem.Instance.OnUndone += () => StartRoutine(SettleAfterUndo());

        Deck.Add(deckCards);
        Effects.Play(AnimationOfPlacingCards(layout, firstLayout: true));
    }

    /// <param name="weakRule">The rule for a card from the deck, in place of that for a card from the layout.</param>
    public bool CardIsSuitableForBase(Card card, bool weakRule) =>
        Base.CurrentTopCard is not { } top || card.IsBonusVolcano ||
        (weakRule ? GameRules.UniversalSuitWeakRule(card, top) : GameRules.CanBePlacedOnStrong(card, top));

    /// <summary>Whether clicks on cards are refused now. The cards of a series reward fly in without holding the player up.</summary>
    public bool CheckLockCardsMoving()
    {
        if (Effects.Count > 0) return true;
        if (_isAddingToDeckForExtraCard || _isAddingToDeckForExtraBooster) return true;
        if (_isAddingToDeckForSeries) return false;
        if (_transferComplete) StopAllCards();
        _transferComplete = false;
        return !NoCardsMoving;
    }

    public void CardsDeckReplenishes(bool isStarted, InitiatorCardReplenishment initiator)
    {
        if (isStarted) _additions.Add(initiator);
        else _additions.Remove(initiator);
        _transferComplete |= !IsAddingCardsToDeck;
        GlobalEvents.Raise(
            IsAddingCardsToDeck ? GlobalEventType.AddingCardsToDeckHasStarted : GlobalEventType.AddingCardsToDeckIsCompleted);
    }

    public void CheckForSuitableCardsOnLayout()
    {
        if (OnlyDrawIsPossible) GlobalEvents.Raise(GlobalEventType.NoSuitableCardsForBaseOnLayout);
    }

    public Routine EarnRemainingCardsInDec() => StartRoutine(Deck.EarnRemainingCards());

    public void BaseRandomFreeCardFromLayout() => Layout.BaseRandomFreeCard();

    public void ChangeRandomFreeCardToUniversal() => Layout.ChangeRandomFreeCardToUniversal();

    internal void ReportBombRemoved(Card card) => OnBombBlockerWasRemoved?.Invoke(card);

    void EnableHint()
    {
        if (!OnlyDrawIsPossible) return;
        _topCardInDeck = Deck.CurrentTopCard;
        _topCardInDeck?.View.Hint.Show();
    }

    void DisableHint() => _topCardInDeck?.View.Hint.Hide();

    void PointOutMissedMove()
    {
        if (CurrentTopBaseCard == null || !Layout.ThereIsSuitableForBaseCard) return;
        GlobalEvents.Raise(GlobalEventType.UseDeckWhenThereIsSuitableCardOnLayout);
        Sound.UseDeckWithSuitableCard.PlayUnscaled();
    }

    void StopAllCards()
    {
        foreach (var card in AllCardsInGame) card.StopMoving();
        ObserverOfMovementCards.Instance.ClearAllStatus();
    }

    IEnumerable<Wait> SettleAfterUndo()
    {
        GlobalEvents.Raise(GlobalEventType.PlayerNotNeedHint);
        ObserverOfMovementCards.Instance.ForceInteractivityCheck();
        var deadline = Clock.Time + UndoGraceSeconds;
        yield return Wait.Until(() => NoCardsMoving || Clock.Time > deadline);
        if (!NoCardsMoving && Effects.Count == 0) StopAllCards();
    }
}
