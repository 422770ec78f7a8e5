using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Table;

/// <summary>An ordered list of cards. A card belongs to one place at a time.</summary>
public abstract class CardsPlace : Component, IUndoable
{
    readonly Stack<CardsPlaceUndoState> _statesHistory = [];

    public event Action? OnEmpty;

    public List<Card> Cards { get; private set; } = [];

    public int CardsCount => Cards.Count;

    public abstract CardPlace Kind { get; }

    public int StatesHistoryCount => _statesHistory.Count;

    protected static CardsController Table => CardsController.Instance;

    public abstract void Remove(Card card);

    public abstract void OnCardClickBehaviour(Card card);

    public abstract bool CardShouldBeInteractable(Card card);

    /// <summary>Of cards that lie exactly on one another only one casts a shadow, or they would add up to a black rim.</summary>
    public abstract bool CastsShadow(Card card);

    /// <summary>Forgets the cards, and leaves them where they are.</summary>
    public virtual void Clear() => Cards.Clear();

    public void CheckForEmpty()
    {
        if (Cards.Count == 0) OnEmpty?.Invoke();
    }

    public void SaveState() => _statesHistory.Push(new CardsPlaceUndoState([.. Cards]));

    public void Undo()
    {
        if (_statesHistory.TryPop(out var saved)) SetAllCards(saved.Cards);
        else
        {
            DebugSystem.LogWarning(
                $"[CardsPlace] - Была попытка Undo места размещения карт {Node.Name}, но его история состояний пуста! " +
                "Undo пропущено для него.");
        }
    }

    public void ClearStatesHistory() => _statesHistory.Clear();

    /// <summary>Makes the list the place's own. A subclass then fetches the cards that lie elsewhere.</summary>
    protected virtual void SetAllCards(List<Card> cards) => Cards = cards;

    readonly record struct CardsPlaceUndoState(List<Card> Cards);
}

/// <summary>A place whose first card is the top of a pile.</summary>
public abstract class CardsStackPlace : CardsPlace
{
    public Card? CurrentTopCard => Cards.Count > 0 ? Cards[0] : null;

    public override void Remove(Card card)
    {
        card.SetPlace(null);
        Cards.Remove(card);
    }

    /// <summary>Nothing moves yet.</summary>
    protected void AddAt(Card card, int index)
    {
        Cards.Insert(index, card);
        card.SetPlace(this);
        card.Node.BringToFront();
    }
}
