using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Series;

/// <summary>Collects the suits of an unbroken run of moves. A full series pays, and the next of the level's order begins.</summary>
public sealed partial class SeriesController(TrapSystemSeriesElementAnimation pulse) : Component, IUndoable
{
    /// <summary>The index of the map level that teaches series: there the reward waits until it has been explained.</summary>
    const int LessonLevelIndex = 2;

    readonly Stack<SeriesUndoState> history = [];
    IReadOnlyList<SeriesType> order = [];
    int index;
    SeriesState state;
    bool isTutorialNow;

    /// <summary>With true after a card was added, with false after a draw has emptied the series.</summary>
    public event Action<SeriesState, bool>? OnCurrentSeriesStateChanged;

    /// <summary>A series begins, or an undo has brought one back.</summary>
    public event Action<SeriesState>? OnSeriesStateSetup;

    /// <summary>The level has no series.</summary>
    public event Action? OnSeriesStateDisable;

    /// <summary>With the kind and the multiplier of a reward.</summary>
    public event Action<SeriesType, int>? OnCompleteSeries;

    /// <summary>One card is missing, and only a wild card could supply it.</summary>
    public event Action? OnAttractingAttentionWildCard;

    public int StatesHistoryCount => history.Count;

    // A full series that is waiting for its reward can neither grow, and pay twice, nor be lost.
    bool IsCollecting => order.Count > 0 && !state.IsComplete;

    public void Initialize(IReadOnlyList<SeriesType> seriesOrder)
    {
        var table = CardsController.Instance;
        table.OnLayoutCardGoesToBase += IncrementCurrentSeries;
        table.OnBombBlockerWasRemoved += IncrementCurrentSeries;
        table.OnDeckPop += _ => CancelSeries();
        this.Listen(GlobalEventType.NoSuitableCardsForBaseOnLayout, AttentionOneCardLeftBeforeSeries);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => isTutorialNow = false);

        order = seriesOrder;
        if (order.Count > 0) SetupSeries(order[index]);
        else
        {
            DebugSystem.Log("[SeriesController] - Series are empty");
            OnSeriesStateDisable?.Invoke();
        }
    }

    public void SaveState()
    {
        if (order.Count > 0) history.Push(new SeriesUndoState(index, new SeriesState(state), ChallengeSeriesProgress));
    }

    public void Undo()
    {
        if (!history.TryPop(out var earlier)) return;
        index = earlier.Index;
        SetupSeries(earlier.State);
        ChallengeSeriesProgress = earlier.ChallengeProgress;
    }

    public void ClearStatesHistory() => history.Clear();

    void SetupSeries(SeriesType seriesType) => SetupSeries(new SeriesState { Type = seriesType });

    void SetupSeries(SeriesState seriesState)
    {
        state = seriesState;
        OnSeriesStateSetup?.Invoke(state);
        DebugSystem.Log($"[SeriesController] - SetupSeries {state.Type}");
    }

    void IncrementCurrentSeries(Card card)
    {
        if (!IsCollecting) return;
        state.Suits.Add(card.Suit);
        DebugSystem.Log($"[SeriesController] - IncrementCurrentSeries {card.Node.Name}. [{state.CurrentCount}/{state.MaxCount}]");
        OnCurrentSeriesStateChanged?.Invoke(state, true);
        SoundSystem.Instance.PlayComboSequenceSound(Sound.SuitableCardClick, state.CurrentCount - 1);
        if (state.IsComplete) StartRoutine(CompleteSeries());
    }

    void CancelSeries()
    {
        if (!IsCollecting) return;
        DebugSystem.Log("[SeriesController] - CancelSeries");
        state.Cancel();
        OnCurrentSeriesStateChanged?.Invoke(state, false);
    }

    IEnumerable<Wait> CompleteSeries()
    {
        DebugSystem.Log("[SeriesController] - CompleteSeries");
        GlobalEvents.Raise(GlobalEventType.SeriesComplete);
        if (LevelsSystem.Instance.CurrentLevelIndex == LessonLevelIndex)
        {
            yield return Wait.Frame;
            yield return Wait.While(() => isTutorialNow);
            if (!state.IsComplete) yield break;
        }

        var multiplier = SeriesReward.MultiplierOf(state.Suits);
        OnCompleteSeries?.Invoke(state.Type, multiplier);
        SeriesReward.Give(state.Type, multiplier);
        index = (index + 1) % order.Count;
        SetupSeries(order[index]);
        SoundSystem.Instance.PlaySoundUnscaled(Sound.CompleteSeries);
    }

    void AttentionOneCardLeftBeforeSeries()
    {
        if (!IsCollecting || state.CurrentCount + 1 != state.MaxCount) return;
        OnAttractingAttentionWildCard?.Invoke();
        pulse.StartAnimation(GameProcessController.Instance.SpecialFirstLayout);
    }

    readonly record struct SeriesUndoState(int Index, SeriesState State, int ChallengeProgress);
}
