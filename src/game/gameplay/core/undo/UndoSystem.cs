namespace Velmora.Gameplay.Core.Undo;

/// <summary>Has every element of the table save its state when a step begins, and takes all of them back together.</summary>
public sealed class UndoSystem : Singleton<UndoSystem>
{
    readonly List<IUndoable> _undoablesList = [];

    /// <summary>Raised with <see cref="CanUndo"/> when that changes; the drawer of the undo button follows it.</summary>
    public event Action<bool>? OnAvailabilityChanged;

    /// <summary>Raised once every element has gone back a step.</summary>
    public event Action? OnUndone;

    public bool CanUndo
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            OnAvailabilityChanged?.Invoke(value);
        }
    }

    /// <summary>Must run before any blocker counter listens to steps, so that a snapshot holds the counts of before its step.</summary>
    public override void Initialize()
    {
        foreach (var element in SceneSet.Current.Active.AllBelow<IUndoable>())
        {
            if (element is Component { Node.ActiveInHierarchy: true }) AddUndoableElement(element);
        }
        ClearAllStatesHistory();

        this.Listen(GlobalEventType.GameStep, SaveAllStates);
        this.Listen(GlobalEventType.DeleteBlocker, ClearAllStatesHistory);
        this.Listen(GlobalEventType.DeleteBonus, ClearAllStatesHistory);
        this.Listen(GlobalEventType.UseGameUniversalBooster, ClearAllStatesHistory);
    }

    public void AddUndoableElement(IUndoable element)
    {
        if (!_undoablesList.Contains(element)) _undoablesList.Add(element);
    }

    public void RemoveUndoableElement(IUndoable element) => _undoablesList.Remove(element);

    public void SaveAllStates()
    {
        DebugSystem.Log("[UndoSystem] - SaveAllStates");
        foreach (var element in _undoablesList) element.SaveState();
        CanUndo = true;
    }

    /// <summary>With no saved step nothing happens: every card would otherwise take itself for one that the step had added.</summary>
    public void Undo()
    {
        if (!CanUndo) return;
        DebugSystem.Log("[UndoSystem] - Undo");
        // A copy, because the cards that the step added leave the list as they are undone.
        foreach (var element in _undoablesList.ToArray()) element.Undo();
        CanUndo = _undoablesList.Exists(element => element.StatesHistoryCount > 0);
        OnUndone?.Invoke();
    }

    public void ClearAllStatesHistory()
    {
        DebugSystem.Log("[UndoSystem] - ClearAllStatesHistory");
        foreach (var element in _undoablesList) element.ClearStatesHistory();
        CanUndo = false;
    }
}
