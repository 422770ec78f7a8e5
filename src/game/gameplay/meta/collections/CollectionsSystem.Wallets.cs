using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Piggy;

namespace Velmora.Gameplay.Meta.Collections;

// Where wallets come from, and the scene change that waits for them. Each source asks whether collections are available when it fires.
public sealed partial class CollectionsSystem
{
    CollectionsProbabilityEventsHandler _probabilityEventsHandler = null!;
    CollectionsPersistentEventHandler _persistentEventHandler = null!;

    // A level is being left, to the map or to play it again, once no wallet is to come.
    bool _loadOtherScene;
    bool _toMap;

    public event Action<CollectionsWallet>? OnWalletIsAvailableForIssue;

    /// <summary>No wallet is to come: the last one has been claimed, or a roll has failed.</summary>
    public event Action? OnWalletClaim;

    /// <summary>The wallet screen keeps it set from the issue of a wallet until none is left to claim.</summary>
    public bool IsWalletWaiting { get; internal set; }

    public void IssueWallet(CollectionsWallet kind) => OnWalletIsAvailableForIssue?.Invoke(kind);

    /// <summary>Does nothing while a wallet is waiting, whose claim will end the flow.</summary>
    public void EndWalletFlow()
    {
        if (!IsWalletWaiting) OnWalletClaim?.Invoke();
    }

    public void OnClickWalletFinalChallengeChest(CollectionsWallet kind) => _persistentEventHandler.ChestOpen(kind);

    public void OnChestRewardedFinalChallengeChest() => _persistentEventHandler.ChestClaim();

    public void OnStarsChestOpen(bool challenge)
    {
        if (CollectionsAvailability) _probabilityEventsHandler.StarsChestOpen(challenge);
    }

    void Subscribe()
    {
        _probabilityEventsHandler = new CollectionsProbabilityEventsHandler(this);
        _persistentEventHandler = new CollectionsPersistentEventHandler(this);

        this.Listen(GlobalEventType.ZarvoToMap, () => CheckingBeforeLoadNextScene(toMap: true));
        this.Listen(GlobalEventType.ZarvoReplay, () => CheckingBeforeLoadNextScene(toMap: false));
        this.Listen(GlobalEventType.MapSceneOpened, MapSceneOpened);
        this.Listen(GlobalEventType.LevelInitialized, GameSceneOpened);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, _probabilityEventsHandler.MarkVictoryPanelOpen);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => _probabilityEventsHandler.IsTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => _probabilityEventsHandler.IsTutorialNow = false);
        OnWalletClaim += LoadNextScene;
        ChestOnMapButton.OnClickWallet += _persistentEventHandler.ChestOpen;
        PiggyBankSystem.Instance.OnRewarded += _persistentEventHandler.PiggyBankOpened;
    }

    static void GoToMap() => GlobalEvents.Raise(GlobalEventType.ToMap);

    static void ReplayLevel() => GlobalEvents.Raise(GlobalEventType.ZarvoLoadCoreGameplay);

    void CheckingBeforeLoadNextScene(bool toMap)
    {
        (_loadOtherScene, _toMap) = (true, toMap);
        if (CollectionsAvailability) _probabilityEventsHandler.CheckingBeforeSwitchingToMap();
        else LoadNextScene();
    }

    void LoadNextScene()
    {
        if (!_loadOtherScene) return;
        _loadOtherScene = false;
        if (_toMap) GoToMap();
        else ReplayLevel();
    }

    void MapSceneOpened()
    {
        _loadOtherScene = false;
        if (CollectionsAvailability) _dataSetter.MarkOpenCollections();
        MapChestController.Instance.OnChestRewarded += _persistentEventHandler.ChestClaim;
    }

    void GameSceneOpened()
    {
        _loadOtherScene = false;
        _probabilityEventsHandler.ResetFields();
        if (!CollectionsAvailability || LevelsSystem.Instance.CurrentLevelIndex < MinimalLevelIndex) return;
        CardsController.Instance.OnLayoutCardGoesToBase += _ => _probabilityEventsHandler.GameStep();
    }
}
