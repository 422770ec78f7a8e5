using Velmora.Animations.Meta;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Core.Undo;

namespace Velmora.Gameplay.Core.Series;

/// <summary>Collects the suits of an unbroken run of moves. A full series pays, and the next of the level's order begins.</summary>
public sealed partial class SeriesController(TrapSystemSeriesElementAnimation trapSystemSeriesElementAnimation) : Component, IUndoable
{
    /// <summary>The index of the map level that teaches series: there the reward waits until it has been explained.</summary>
    const int LessonLevelIndex = 2;

    readonly Stack<SeriesUndoState> _statesHistory = [];
    readonly Stack<ChallengeSeriesUndoState> _challengeStatesHistory = [];
    IReadOnlyList<SeriesType> _seriesOrder = [];
    int _currentSeriesIndex;
    SeriesState _currentSeriesState;
    bool _isTutorialNow;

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

    public int StatesHistoryCount => _statesHistory.Count;

    public int ChallengeStatesHistoryCount => _challengeStatesHistory.Count;

    // A full series that is waiting for its reward can neither grow, and pay twice, nor be lost.
    bool IsCollecting => _seriesOrder.Count > 0 && !_currentSeriesState.IsComplete;

    public void Initialize(IReadOnlyList<SeriesType> seriesOrder)
    {
        var table = CardsController.Instance;
        table.OnLayoutCardGoesToBase += IncrementCurrentSeries;
        table.OnBombBlockerWasRemoved += IncrementCurrentSeries;
        table.OnDeckPop += _ => CancelSeries();
        this.Listen(GlobalEventType.NoSuitableCardsForBaseOnLayout, AttentionOneCardLeftBeforeSeries);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _isTutorialNow = false);

        _seriesOrder = seriesOrder;
        if (_seriesOrder.Count > 0) SetupSeries(_seriesOrder[_currentSeriesIndex]);
        else
        {
            DebugSystem.Log("[SeriesController] - Series are empty");
            OnSeriesStateDisable?.Invoke();
        }
    }

    /// <summary>A level without series keeps no history, not even of its challenge.</summary>
    public void SaveState()
    {
        if (_seriesOrder.Count == 0) return;
        _statesHistory.Push(new SeriesUndoState(_currentSeriesIndex, new SeriesState(_currentSeriesState)));
        _challengeStatesHistory.Push(new ChallengeSeriesUndoState(ChallengeSeriesProgress));
    }

    public void Undo()
    {
        if (_statesHistory.TryPop(out var series))
        {
            _currentSeriesIndex = series.CurrentSeriesIndex;
            SetupSeries(series.CurrentSeriesState);
        }
        if (_challengeStatesHistory.TryPop(out var challenge)) ChallengeSeriesProgress = challenge.ChallengeSeriesProgress;
    }

    public void ClearStatesHistory()
    {
        _statesHistory.Clear();
        _challengeStatesHistory.Clear();
    }

    void SetupSeries(SeriesType seriesType) => SetupSeries(new SeriesState { Type = seriesType });

    void SetupSeries(SeriesState seriesState)
    {
        _currentSeriesState = seriesState;
        OnSeriesStateSetup?.Invoke(_currentSeriesState);
        DebugSystem.Log($"[SeriesController] - SetupSeries {_currentSeriesState.Type}");
    }

    void IncrementCurrentSeries(Card card)
    {
        if (!IsCollecting) return;
        var state = _currentSeriesState;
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
        _currentSeriesState.Cancel();
        OnCurrentSeriesStateChanged?.Invoke(_currentSeriesState, false);
    }

    IEnumerable<Wait> CompleteSeries()
    {
        DebugSystem.Log("[SeriesController] - CompleteSeries");
        GlobalEvents.Raise(GlobalEventType.SeriesComplete);
        if (LevelsSystem.Instance.CurrentLevelIndex == LessonLevelIndex)
        {
            yield return Wait.Frame;
            yield return Wait.While(() => _isTutorialNow);
            if (!_currentSeriesState.IsComplete) yield break;
        }

        GiveReward();
        _currentSeriesIndex = (_currentSeriesIndex + 1) % _seriesOrder.Count;
        SetupSeries(_seriesOrder[_currentSeriesIndex]);
        SoundSystem.Instance.PlaySoundUnscaled(Sound.CompleteSeries);
    }

    void GiveReward()
    {
        var multiplier = SeriesReward.MultiplierOf(_currentSeriesState.Suits);
        OnCompleteSeries?.Invoke(_currentSeriesState.Type, multiplier);
        SeriesReward.Give(_currentSeriesState.Type, multiplier);
    }

    void AttentionOneCardLeftBeforeSeries()
    {
        if (!IsCollecting || _currentSeriesState.CurrentCount + 1 != _currentSeriesState.MaxCount) return;
        OnAttractingAttentionWildCard?.Invoke();
        trapSystemSeriesElementAnimation.StartAnimation(GameProcessController.Instance.SpecialFirstLayout);
    }

    readonly record struct SeriesUndoState(int CurrentSeriesIndex, SeriesState CurrentSeriesState);

    readonly record struct ChallengeSeriesUndoState(int ChallengeSeriesProgress);
}
