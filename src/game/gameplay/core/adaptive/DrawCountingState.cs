using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>
/// A state that counts draws, and whose counts go back with an undo.
/// A draw is counted before its step is raised, so a snapshot holds the counts of before the latest draw.
/// </summary>
public abstract class DrawCountingState<TCounts> : IAdaptiveReplacementState, IUndoable where TCounts : struct
{
    readonly Stack<TCounts> _statesHistory = [];

    protected DrawCountingState(AdaptiveReplacementSystem system)
    {
        var undo = UndoSystem.Instance;
        undo.AddUndoableElement(this);
        system.OnDispose += () => undo.RemoveUndoableElement(this);
    }

    public int StatesHistoryCount => _statesHistory.Count;

    protected static CardsController Table => CardsController.Instance;

    protected abstract TCounts CountsBeforeDraw { get; }

    public abstract void CheckingAndReplacing(Card card, CardsPlace? cardsPlace);

    public void SaveState() => _statesHistory.Push(CountsBeforeDraw);

    public void Undo()
    {
        if (_statesHistory.TryPop(out var counts)) Restore(counts);
    }

    public void ClearStatesHistory() => _statesHistory.Clear();

    protected abstract void Restore(TCounts counts);
}
