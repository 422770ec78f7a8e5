using Velmora.Gameplay.Core.Cards;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Hints;

/// <summary>On the first levels of the map, has the playable cards point themselves out when the player hesitates.</summary>
public sealed class HintsOfMoves(HintsOfMovesSettings settings) : Singleton<HintsOfMoves>
{
    /// <summary>For a closing dialog to get out of the way.</summary>
    const float SecondsBeforeRaising = 0.2f;

    readonly HintsOfMovesDataController data = new(settings);
    readonly List<Card> cardsWithHints = [];
    Routine? process;
    bool hintsAreShown;
    bool openedDialog;
    bool isTutorialNow;
    float idleSeconds;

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
        this.Listen(GlobalEventType.PlayerNotNeedHint, RestartTimer);
        // After a needless draw the cards draw attention by themselves, and no hint follows until the next step.
        this.Listen(GlobalEventType.UseDeckWhenThereIsSuitableCardOnLayout, () => hintsAreShown = true);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => isTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => isTutorialNow = false);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, SaveProgressLevel);
        this.Listen(GlobalEventType.ZarvoOnOpenDefeatPanel, SaveProgressLevel);
        OnDestroyed(SaveProgressLevel);
    }

    /// <summary>The timer stands still while a dialog covers the table.</summary>
    public void OpenDialog(bool status) => openedDialog = status;

    public void AddHint(Card card)
    {
        if (!cardsWithHints.Contains(card)) cardsWithHints.Add(card);
        card.View.Hint.SortingOrder = RaisedOrder;
    }

    public void DeleteHint(Card card) => cardsWithHints.Remove(card);

    /// <summary>Sinks the halos among the cards while a dialog has the player's attention.</summary>
    public void DropLayer()
    {
        if (!isTutorialNow) SortHints(0);
    }

    public void RaiseLayer() => this.After(SecondsBeforeRaising, () =>
    {
        if (!openedDialog) SortHints(RaisedOrder);
    });

    public void Reset() => data.Reset();

    void SortHints(int order) => cardsWithHints.ForEach(card => card.View.Hint.SortingOrder = order);

    void StartHints()
    {
        if (CurrentLevel > settings.indexLastLevels || (settings.disableHintAfterCompletingLevel && data.CheckLevel(CurrentLevel))) return;
        process ??= StartRoutine(HintsProcess());
    }

    IEnumerable<Wait> HintsProcess()
    {
        var delay = settings.versionsOfShow == VersionsOfShow.EverythingIsDelayed ? settings.delayDuration : 0;
        while (true)
        {
            yield return Wait.Frame;
            if (openedDialog || hintsAreShown || CardsController.Instance.LockForCardsMoving) continue;
            idleSeconds += Clock.Delta;
            if (idleSeconds < delay) continue;

            GlobalEvents.Raise(GlobalEventType.PlayerNeedHint);
            (hintsAreShown, idleSeconds) = (true, 0);
            delay = settings.versionsOfShow == VersionsOfShow.AllAtOnce ? 0 : settings.delayDuration;
            DebugSystem.Log("[HintsOfMoves] - Show hints.");
        }
    }

    void GameStep()
    {
        if (hintsAreShown) GlobalEvents.Raise(GlobalEventType.PlayerNotNeedHint);
        idleSeconds = 0;
    }

    void RestartTimer()
    {
        if (hintsAreShown) DebugSystem.Log("[HintsOfMoves] - Disable hints");
        (hintsAreShown, idleSeconds) = (false, 0);
    }

    void SaveProgressLevel() => data.AddLevel(CurrentLevel);
}
