namespace Velmora.Gameplay.Core.Undo;

/// <summary>Something that a step changes. It keeps its own stack of states and restores nothing but itself.</summary>
public interface IUndoable
{
    int StatesHistoryCount { get; }

    void SaveState();

    /// <summary>Takes the last saved state off the stack and returns to it.</summary>
    void Undo();

    void ClearStatesHistory();
}
