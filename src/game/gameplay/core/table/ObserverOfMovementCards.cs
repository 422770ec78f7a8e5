namespace Velmora.Gameplay.Core.Table;

/// <summary>Counts the cards in motion, so that whatever follows a move happens on a table at rest.</summary>
public sealed class ObserverOfMovementCards : Singleton<ObserverOfMovementCards>
{
    readonly List<Action> _completions = [];
    Routine? _watch;
    int _numberOfMovingCards;

    public ObserverOfMovementCards() => DontDestroyOnLoad = false;

    public event Action? OnAllCardsEndMoving;

    public event Action? OnForcedInteractivityCheck;

    /// <summary>No card moves, and every move has reached its completion.</summary>
    public bool IsSettled => _numberOfMovingCards == 0 && _completions.Count == 0;

    public void SpecifyStatusOfCardMovement(bool isMoving)
    {
        _numberOfMovingCards = Math.Max(0, _numberOfMovingCards + (isMoving ? 1 : -1));
        if (_numberOfMovingCards == 0) OnAllCardsEndMoving?.Invoke();
    }

    public void ClearAllStatus()
    {
        _numberOfMovingCards = 0;
        OnAllCardsEndMoving?.Invoke();
    }

    /// <summary>Has every card look again at whether it can be clicked.</summary>
    public void ForceInteractivityCheck() => OnForcedInteractivityCheck?.Invoke();

    /// <summary>Calls back in the first later frame in which no card moves.</summary>
    public void WhenAllStopped(Action completion)
    {
        _completions.Add(completion);
        if (_watch is not { IsDone: false }) _watch = StartRoutine(CompleteMoves());
    }

    IEnumerable<Wait> CompleteMoves()
    {
        while (_completions.Count > 0)
        {
            yield return Wait.Frame;
            if (_numberOfMovingCards > 0) continue;
            var due = _completions.ToArray();
            _completions.Clear();
            foreach (var completion in due) Log.Guard(completion);
        }
    }
}
