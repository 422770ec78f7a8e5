/*
 * Keeps the score of the level and the length of the current run. Initialize hooks it to the
 * table: a card that goes to the base or a removed bomb calls Step, and a draw calls CancelSeries.
 * The points themselves live in ScoreResource, and changes go through ScoreValue, which tells the
 * listeners. SaveState and Undo keep score and run length together, so a move taken back restores
 * both.
 */
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Score;

/// <summary>Counts points: more for each move of an unbroken run, and more for each card that a victory leaves in the deck.</summary>
public sealed class ScoreSystem(ScoreSettings settings) : Singleton<ScoreSystem>, IUndoable
{
    readonly Stack<ScoreUndoState> _statesHistory = [];
    /// <summary>
    /// Counts the remaining cards already paid for. Draws and undo leave it alone.
    /// </summary>
    int _currentRemainingCardIndex;

    public event Action<int>? OnScorePointsChanged;

    public int ScoreValue
    {
        get => ResourcesSystem.Instance.GetResourceCount<ScoreResource>();
        set
        {
            // An unchanged score raises no event, so a wild card's 0 points notify nobody.
            if (value == ScoreValue) return;
            ResourcesSystem.Instance.SetResource<ScoreResource>(value);
            OnScorePointsChanged?.Invoke(value);
        }
    }

    /// <summary>The number of moves since the last draw.</summary>
    public int CurrentProgressionIndex { get; private set; }

    public int StatesHistoryCount => _statesHistory.Count;

    public override void Initialize()
    {
        var table = CardsController.Instance;
        table.OnLayoutCardGoesToBase += Step;
        table.OnBombBlockerWasRemoved += Step;
        table.OnDeckPop += _ => CancelSeries();
        DebugSystem.Log("[ScoreSystem] - Initialize.");
    }

    /// <summary>A card of the wild suit scores nothing, but keeps the run going.</summary>
    public void Step(Card card)
    {
        var points = card.IsUniversalSuit ? 0 : PointsAt(settings.ScoringPointsUsingCombo, CurrentProgressionIndex);
        ScoreValue += points;
        // Raised after the points are read, so the first move after a draw is paid by entry 0.
        CurrentProgressionIndex++;
        DebugSystem.Log(
            $"[ScoreSystem] - Card {card.Type} has been moved to the base. Received {points} points. Total points - {ScoreValue}.");
    }

    public void CancelSeries()
    {
        CurrentProgressionIndex = 0;
        DebugSystem.Log("[ScoreSystem] - Interrupted a series of steps.");
    }

    public void AddScoreForRemainingCard()
    {
        var points = PointsAt(settings.ScoringPointsRemainingCards, _currentRemainingCardIndex++);
        ScoreValue += points;
        DebugSystem.Log($"[ScoreSystem] - Adding score for a remaining card. Received {points} points. Total points - {ScoreValue}.");
    }

    /// <summary>
    /// Replaces the score without comparing, even when it is already higher.
    /// </summary>
    public void SetMinimumScoreForOneStar(int value) => ScoreValue = value;

    public void SaveState() => _statesHistory.Push(new ScoreUndoState(ScoreValue, CurrentProgressionIndex));

    public void Undo()
    {
        // Restoring through the property also tells the listeners. With no saved state nothing
        // happens.
        if (_statesHistory.TryPop(out var state)) (ScoreValue, CurrentProgressionIndex) = state;
    }

    public void ClearStatesHistory() => _statesHistory.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        ScoreValue = 0;
    }

    /// <summary>
    /// Past its end the table keeps paying its last entry: with 4 entries, index 7 reads entry 3.
    /// The table needs at least one entry, because an empty one gives index -1 and throws.
    /// </summary>
    static int PointsAt(List<int> table, int index) => table[Math.Min(index, table.Count - 1)];

    readonly record struct ScoreUndoState(int CurrentScore, int CurrentProgressionIndex);
}
