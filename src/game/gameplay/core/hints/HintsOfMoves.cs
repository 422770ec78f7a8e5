using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Hints;

/// <summary>On the first levels of the map, has the playable cards point themselves out when the player hesitates.</summary>
public sealed class HintsOfMoves(HintsOfMovesSettings settings) : Singleton<HintsOfMoves>
{
    /// <summary>For a closing dialog to get out of the way.</summary>
    const float SecondsBeforeRaising = 0.2f;

    readonly HintsOfMovesDataController _dataController = new(settings);
    readonly List<Card> _cardsWithHints = [];
    Routine? _process;

    /// <summary>No hint is shown, so the idle time counts.</summary>
    bool _playerNeedHint = true;

    bool _openedDialog;
    bool _isTutorialNow;

    /// <summary>Seconds of idleness.</summary>
    float _timer;

    /// <summary>The level's number, from 1.</summary>
    public int CurrentLevel { get; } = LevelsSystem.Instance.CurrentLevelIndex + 1;

    /// <summary>The sorting order of a halo that lies over the table.</summary>
    int RaisedOrder => CurrentLevel == 3 ? 50 : 60;

    public override void Initialize()
    {
        if (LevelsSystem.Instance.CurrentLevel.IsChallengeLevel) return;
        this.Listen(GlobalEventType.AllCardsArePlaced, StartHints);
        this.Listen(GlobalEventType.GameStep, GameStep);
        this.Listen(GlobalEventType.UseGameUniversalBooster, GameStep);
        this.Listen(GlobalEventType.PlayerNotNeedHint, Undo);
        // After a needless draw the cards draw attention by themselves, and no hint follows until the next step.
        this.Listen(GlobalEventType.UseDeckWhenThereIsSuitableCardOnLayout, () => _playerNeedHint = false);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _isTutorialNow = false);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, SaveProgressLevel);
        this.Listen(GlobalEventType.ZarvoOnOpenDefeatPanel, SaveProgressLevel);
        OnDestroyed(SaveProgressLevel);
    }

    /// <summary>The timer stands still while a dialog covers the table.</summary>
    public void OpenDialog(bool status) => _openedDialog = status;

    public void AddHint(Card card)
    {
        if (!_cardsWithHints.Contains(card)) _cardsWithHints.Add(card);
        card.View.Hint.SortingOrder = RaisedOrder;
    }

    public void DeleteHint(Card card) => _cardsWithHints.Remove(card);

    /// <summary>Sinks the halos among the cards while a dialog has the player's attention.</summary>
    public void DropLayer()
    {
        if (!_isTutorialNow) SortHints(0);
    }

    public void RaiseLayer() => this.After(SecondsBeforeRaising, () =>
    {
        if (!_openedDialog) SortHints(RaisedOrder);
    });

    public void Reset() => _dataController.Reset();

    void SortHints(int order) => _cardsWithHints.ForEach(card => card.View.Hint.SortingOrder = order);

    void StartHints()
    {
        if (CurrentLevel > settings.indexLastLevels || (settings.disableHintAfterCompletingLevel && _dataController.CheckLevel(CurrentLevel))) return;
        _process ??= StartRoutine(HintsProcess());
    }

    IEnumerable<Wait> HintsProcess()
    {
        var delay = settings.versionsOfShow == VersionsOfShow.EverythingIsDelayed ? settings.delayDuration : 0;
        while (true)
        {
            yield return Wait.Frame;
            if (_openedDialog || !_playerNeedHint || CardsController.Instance.LockForCardsMoving) continue;
            _timer += Clock.Delta;
            if (_timer < delay) continue;

            GlobalEvents.Raise(GlobalEventType.PlayerNeedHint);
            (_playerNeedHint, _timer) = (false, 0);
            delay = settings.versionsOfShow == VersionsOfShow.AllAtOnce ? 0 : settings.delayDuration;
            DebugSystem.Log("[HintsOfMoves] - Show hints.");
        }
    }

    void GameStep()
    {
        if (!_playerNeedHint) GlobalEvents.Raise(GlobalEventType.PlayerNotNeedHint);
        _timer = 0;
    }

    /// <summary>Heard whenever the hints are taken away: after a step, and after every card's undo.</summary>
    void Undo()
    {
        if (!_playerNeedHint) DebugSystem.Log("[HintsOfMoves] - Disable hints");
        (_playerNeedHint, _timer) = (true, 0);
    }

    void SaveProgressLevel() => _dataController.AddLevel(CurrentLevel);
}
