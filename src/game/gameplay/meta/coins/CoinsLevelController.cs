/*
 * Keeps a running total of the coins earned on the level and a stack of its earlier values.
 * SaveState pushes the total and Undo pops it back, which lets UndoSystem step it together with
 * the other elements in its list.
 */
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Meta.Coins;

/// <summary>Counts what the moves of this level have paid. An undo takes back the count, but never the coins.</summary>
public sealed class CoinsLevelController : Singleton<CoinsLevelController>, IUndoable
{
    readonly Stack<int> _history = [];

    public CoinsLevelController() => DontDestroyOnLoad = false;

    public int CoinsEarnedOnLevel { get; private set; }

    public int StatesHistoryCount => _history.Count;

    public void RegisterCoinsEarnedOnLevel(int count)
    {
        DebugSystem.Log($"[CoinsLevelController] - Register Coins Earned On Level +{count}");
        // A negative count adds 0, so only Undo can lower the total.
        CoinsEarnedOnLevel += Math.Max(0, count);
    }

    public void SaveState() => _history.Push(CoinsEarnedOnLevel);

    public void Undo()
    {
        // With 30 saved and 50 now, the total returns to 30; on an empty stack it stays 50.
        if (_history.TryPop(out var earlier)) CoinsEarnedOnLevel = earlier;
        else
        {
            DebugSystem.LogWarning(
                "[CoinsLevelController] - Была попытка Undo контроллера монет на уровне, но его история состояний пуста! " +
                "Undo пропущено для него.");
        }
    }

    public void ClearStatesHistory() => _history.Clear();
}
