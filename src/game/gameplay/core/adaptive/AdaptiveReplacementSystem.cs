using Velmora.Configuration.Remote;
using Velmora.Gameplay.Core.Adaptive.History;
using Velmora.Gameplay.Core.Adaptive.Trap;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Adaptive;

/// <summary>
/// Steers the difficulty of one level by giving cards another face just before the player sees them.
/// It chooses the state that does so, and keeps the rewritten cards as they were shown.
/// </summary>
public sealed class AdaptiveReplacementSystem : IDisposable
{
    readonly LevelConfiguration _levelConfiguration;
    readonly PlayedLevel _level;
    readonly List<IMonitoringToStart> _monitorings = [];
    readonly List<MarkerOfReplacedCard> _replacedCards = [];
    readonly ExtentedGameMetricaTrap? _extentedGameMetrica;

    IAdaptiveReplacementState? _currentState;

    public AdaptiveReplacementSystem(LevelConfiguration configuration, PlayedLevel level)
    {
        (_levelConfiguration, _level) = (configuration, level);
        SpecialFirstLayoutHistory = new SpecialFirstLayoutHistoryController(level);
        SpecialFirstLayout = CheckNeedLoadingSpecialFirstLayout();
        if (SpecialFirstLayout) SpecialFirstLayoutHistory.NeedSaveAfterLevel();

        SetRequiredState();
        if (SpecialFirstLayout && configuration.NeedExtendedEventsForMetrica)
        {
            _extentedGameMetrica = new ExtentedGameMetricaTrap(level, adaptive: false);
        }
        StartLianaHelperMonitoring();
        if (configuration.LastCardTrap && !SpecialFirstLayoutHistory.CheckStatus()) StartLastCardMonitoring();
    }

    public event Action? OnDispose;

    /// <summary>The level deals the cards that it keeps for the first try.</summary>
    public bool SpecialFirstLayout { get; }

    public SpecialFirstLayoutHistoryController SpecialFirstLayoutHistory { get; }

    /// <summary>For a layout card about to be turned over, and for the top deck card before its step is raised.</summary>
    public void CheckingAndReplacing(Card card, CardsPlace? cardsPlace)
    {
        Refresh();
        CheckNeedToStartAnotherState();
        _currentState?.CheckingAndReplacing(card, cardsPlace);
    }

    /// <summary>Starts the level's own state afresh. On a level that has none, the state in charge stays so.</summary>
    public void SetRequiredState()
    {
        if (SpecialFirstLayout ? _levelConfiguration.SimplifyingSpecialFirstLayout : _levelConfiguration.Simplifying) StartSimplifying();
        else if (SpecialFirstLayout) SetState(new AdaptiveReplacementStateBaseState());
    }

    public void AddReplacedCard(MarkerOfReplacedCard marker)
    {
        _replacedCards.Add(marker);
        marker.OnDestroyed(() => RemoveReplacedCard(marker));
    }

    public void RemoveReplacedCard(MarkerOfReplacedCard marker) => _replacedCards.Remove(marker);

    public void Refresh()
    {
        foreach (var marker in _replacedCards) marker.Refresh();
    }

    public void Dispose()
    {
        SpecialFirstLayoutHistory.Dispose();
        _extentedGameMetrica?.Dispose();
        OnDispose?.Invoke();
        OnDispose = null;
    }

    /// <summary>A pre-booster would upset the prepared deal, which is then kept for another try.</summary>
    bool CheckNeedLoadingSpecialFirstLayout() => _levelConfiguration.NeedSpecialFirstLayout
        && BoostersSystem.Instance.ActivatedPreBoosters.Count == 0 && !SpecialFirstLayoutHistory.CheckStatus();

    void StartSimplifying() => SetState(new AdaptiveReplacementSimplifyingState(
        this, new(GetCardsToUsefulValue(), CardsBeforeStart: SpecialFirstLayout ? _levelConfiguration.CardsBeforeStartUsefulMechanic : 0)));

    void StartLianaHelperMonitoring() =>
        AddMonitoring(new MonitoringToStartLianaHelperState(new AdaptiveReplacementLianaHelperState(this)));

    void StartLastCardMonitoring() =>
        AddMonitoring(new MonitoringToStartLastCardState(new AdaptiveReplacementLastCardState(this, new(_level))));

    /// <summary>The monitorings are asked in the order in which they were added.</summary>
    void AddMonitoring(IMonitoringToStart monitoring)
    {
        if (!_monitorings.Contains(monitoring)) _monitorings.Add(monitoring);
    }

    void SetState(IAdaptiveReplacementState state)
    {
        _currentState = state;
        DebugSystem.Log($"[AdaptiveReplacementSystem] - Start {state.GetType().Name}.");
    }

    void CheckNeedToStartAnotherState()
    {
        if (_monitorings.Find(static monitoring => monitoring.CheckNeedToStartState()) is not { } due) return;
        _monitorings.Remove(due);
        SetState(due.AdaptiveReplacementState);
    }

    int GetCardsToUsefulValue()
    {
        var remote = RemoteConfigController.Instance;
        var (challenge, chapter, number) = _level.ChallengeIndex;
        var count = _level.IsChallengeLevel ? remote.CardsToUseful(challenge, chapter, number) : remote.CardsToUseful(_level.Index);
        DebugSystem.Log($"[AdaptiveReplacementSystem] - Used {(count == null ? "local" : "remote")} settings for useful cards.");
        return count ?? _levelConfiguration.CardsToUseful;
    }
}
