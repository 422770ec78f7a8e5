using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Table;

namespace Velmora.Gameplay.Core.Hints;

/// <summary>On the first levels of the map, has the playable cards point themselves out when the player hesitates.</summary>
public sealed class HintsOfMoves(HintsOfMovesSettings settings) : Singleton<HintsOfMoves>
{
    readonly HintsOfMovesDataController data = new(settings);
    Routine? process;
    bool hintsAreShown;
    bool openedDialog;
    float idleSeconds;

    /// <summary>The level's number, from 1.</summary>
    public int CurrentLevel { get; } = LevelsSystem.Instance.CurrentLevelIndex + 1;

    public override void Initialize()
    {
        if (LevelsSystem.Instance.CurrentLevel.IsChallengeLevel) return;
        this.Listen(GlobalEventType.AllCardsArePlaced, StartHints);
        this.Listen(GlobalEventType.GameStep, GameStep);
        this.Listen(GlobalEventType.UseGameUniversalBooster, GameStep);
        this.Listen(GlobalEventType.PlayerNotNeedHint, RestartTimer);
        // After a needless draw the cards draw attention by themselves, and no hint follows until the next step.
        this.Listen(GlobalEventType.UseDeckWhenThereIsSuitableCardOnLayout, () => hintsAreShown = true);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, SaveProgressLevel);
        this.Listen(GlobalEventType.ZarvoOnOpenDefeatPanel, SaveProgressLevel);
        OnDestroyed(SaveProgressLevel);
    }

    /// <summary>The timer stands still while a dialog covers the table.</summary>
    public void OpenDialog(bool status) => openedDialog = status;

    public void Reset() => data.Reset();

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
