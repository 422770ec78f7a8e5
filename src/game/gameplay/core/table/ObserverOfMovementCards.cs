namespace Velmora.Gameplay.Core.Table;

/// <summary>Counts the cards in motion, so that whatever follows a move happens on a table at rest.</summary>
public sealed class ObserverOfMovementCards : Singleton<ObserverOfMovementCards>
{
    readonly List<Action> completions = [];
    Routine? watch;
    int numberOfMovingCards;

    public ObserverOfMovementCards() => DontDestroyOnLoad = false;

    public event Action? OnAllCardsEndMoving;

    public event Action? OnForcedInteractivityCheck;

    /// <summary>No card moves, and every move has reached its completion.</summary>
    public bool IsSettled => numberOfMovingCards == 0 && completions.Count == 0;

    public void SpecifyStatusOfCardMovement(bool isMoving)
    {
        numberOfMovingCards = Math.Max(0, numberOfMovingCards + (isMoving ? 1 : -1));
        if (numberOfMovingCards == 0) OnAllCardsEndMoving?.Invoke();
    }

    public void ClearAllStatus()
    {
        numberOfMovingCards = 0;
        OnAllCardsEndMoving?.Invoke();
    }

    /// <summary>Has every card look again at whether it can be clicked.</summary>
    public void ForceInteractivityCheck() => OnForcedInteractivityCheck?.Invoke();

    /// <summary>Calls back in the first later frame in which no card moves.</summary>
    public void WhenAllStopped(Action completion)
    {
        completions.Add(completion);
        if (watch is not { IsDone: false }) watch = StartRoutine(CompleteMoves());
    }

    IEnumerable<Wait> CompleteMoves()
    {
        while (completions.Count > 0)
        {
            yield return Wait.Frame;
            if (numberOfMovingCards > 0) continue;
            var due = completions.ToArray();
            completions.Clear();
            foreach (var completion in due) Log.Guard(completion);
        }
    }
}
