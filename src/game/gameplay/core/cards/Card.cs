using Velmora.Animations.Cards;
using Velmora.Gameplay.Core.Adaptive;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Cards;

/// <summary>One card on the table. It takes part in the game from <see cref="Initialize"/> on; before that it is only a picture.</summary>
public sealed partial class Card : Component, IUndoable
{
    readonly Stack<CardUndoState> _statesHistory = [];

    public required CardElement View { get; init; }

    public required LinksToAnimationsForCard Animations { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public event Action? OnCurrentPlaceChanged;

    /// <summary>False for cards that the player has paid for: they stay in the deck when the step before them is undone.</summary>
    public bool Removable { get; set; } = true;

    public CardsPlace? CurrentPlace { get; private set; }

    /// <summary>Where the card was dealt; null for a card that never lay in the layout.</summary>
    public LayoutSlot? Slot { get; set; }

    /// <summary>The card is on its way out of the layout: it may still be listed there, but covers nothing and cannot be picked.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>Face up in the layout with nothing above it.</summary>
    public bool IsFree => IsOpen && !IsLeaving && CurrentPlace is CardsLayout && ThereAreNoCardsAbove();

    /// <summary>The adaptive replacement has settled its face, which nothing may change any more.</summary>
    public bool IsPinned => Node.Find<MarkerOfReplacedCard>() != null;

    public Button Button => View.Button;

    public int StatesHistoryCount => _statesHistory.Count;

    static CardsController Table => CardsController.Instance;

    public void Initialize(CardProperties properties)
    {
        OnPropertiesChanged += View.RefreshView;
        OnCurrentPlaceChanged += SetCardPlace;
        Properties = properties.Clone();
        // A jellyfish always begins by counting, whatever the layout file says.
        if (IsBlockerJellyfish) JellyfishType = JellyfishType.Counter;
        Counter?.Initialize(this);

        var (undo, observer) = (UndoSystem.Instance, ObserverOfMovementCards.Instance);
        undo.AddUndoableElement(this);
        observer.OnForcedInteractivityCheck += CheckForInteractable;
        OnDestroyed(() =>
        {
            undo.RemoveUndoableElement(this);
            observer.OnForcedInteractivityCheck -= CheckForInteractable;
        });

        View.SubscribeToClick(OnClick);
        this.Listen(GlobalEventType.UseDeckWhenThereIsSuitableCardOnLayout, AttractingAttention);
        this.Listen(GlobalEventType.PlayerNeedHint, EnableHint);
        this.Listen(GlobalEventType.PlayerNotNeedHint, DisableHint);
    }

    public void SetPlace(CardsPlace? place, bool ignoreParent = false)
    {
        if (place != CurrentPlace)
        {
            CurrentPlace = place;
            OnCurrentPlaceChanged?.Invoke();
            if (place != null) StartRoutine(UpdateShadow());
        }
        if (place == null) return;

        if (!ignoreParent && Node.Parent != place.Node) Node.SetParent(place.Node);
        CheckForInteractable();
    }

    /// <param name="onCardsLayout">A closed layout card is turned over before the player's eyes, and may get another face first.</param>
    public void SetIsOpen(bool value, bool onCardsLayout)
    {
        if (value && onCardsLayout && !IsOpen && HasFaceToReveal)
        {
            GameProcessController.Instance.AdaptiveReplacementSystem.CheckingAndReplacing(this, CurrentPlace);
            Animations.flip.Run();
        }
        Change(properties => properties.isOpen = value);
        CheckForInteractable();
    }

    public void CheckForInteractable() => View.SetInteractable(CurrentPlace?.CardShouldBeInteractable(this) ?? false);

    public void OnClick()
    {
        if (!IsInteractive || CurrentPlace?.CardShouldBeInteractable(this) != true || Table.CheckLockCardsMoving()) return;
        GlobalEvents.Raise(GlobalEventType.OnCardClick);
        CurrentPlace?.OnCardClickBehaviour(this);
    }

    public void RefuseClick()
    {
        Animations.unableToMove.Run();
        Sound.NotSuitableCardClick.PlayUnscaled();
    }

    /// <summary>Puts the card away but keeps it, so that an undo can bring it back.</summary>
    public void RemoveFromGame()
    {
        DisableHint();
        CurrentPlace?.Remove(this);
        Node.Active = false;
    }

    public void Delete()
    {
        View.ClearSubscriptionsOnClick();
        RemoveFromGame();
        Node.Destroy();
    }

    public void SaveState() => _statesHistory.Push(new CardUndoState(Node.Active, Properties.Clone()));

    /// <summary>Restores what the card is. Where it lies is restored by the place that gets it back.</summary>
    public void Undo()
    {
        if (_statesHistory.TryPop(out var state))
        {
            Node.Active = state.Enabled;
            var (face, wasOpen) = (View.Face.Sprite, IsOpen);
            Properties = state.Properties;
            if (wasOpen && !IsOpen && !IsExtra && View.Face.Sprite != face) Animations.flip.RunBack(face);
            if (IsExtra && state.Enabled) Animations.smoothAppearance.Run();
        }
        else if (Removable)
        {
            DebugSystem.Log(
                $"[Card] - Во время выполнения отмены хода история состояний карты {Node.Name} пуста - карта будет удалена из игры.");
            Delete();
        }
    }

    public void ClearStatesHistory() => _statesHistory.Clear();

    void SetCardPlace()
    {
        if (CurrentPlace is { } place) Change(properties => properties.cardPlace = place.Kind);
    }

    bool HasFaceToReveal => !(IsUniversalSuit || IsBonusVolcano || IsBonusRandom || IsBonusMagnet || IsLianaOrLock);

    readonly record struct CardUndoState(bool Enabled, CardProperties Properties);
}
