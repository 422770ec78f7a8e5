using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Table;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Piggy;

namespace Velmora.Gameplay.Meta.Collections;

// Where wallets come from, and the scene change that waits for them. Each source asks whether collections are available when it fires.
public sealed partial class CollectionsSystem
{
    CollectionsProbabilityEventsHandler probabilityEvents = null!;
    CollectionsPersistentEventHandler persistentEvents = null!;
    Action? heldSceneChange;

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

    public void OnClickWalletFinalChallengeChest(CollectionsWallet kind) => persistentEvents.ChestOpen(kind);

    public void OnChestRewardedFinalChallengeChest() => persistentEvents.ChestClaim();

    public void OnStarsChestOpen(bool challenge)
    {
        if (CollectionsAvailability) probabilityEvents.StarsChestOpen(challenge);
    }

    void Subscribe()
    {
        probabilityEvents = new CollectionsProbabilityEventsHandler(this);
        persistentEvents = new CollectionsPersistentEventHandler(this);

        this.Listen(GlobalEventType.ZarvoToMap, () => CheckingBeforeLoadNextScene(toMap: true));
        this.Listen(GlobalEventType.ZarvoReplay, () => CheckingBeforeLoadNextScene(toMap: false));
        this.Listen(GlobalEventType.MapSceneOpened, MapSceneOpened);
        this.Listen(GlobalEventType.LevelInitialized, GameSceneOpened);
        this.Listen(GlobalEventType.ZarvoOnLevelVictory, probabilityEvents.MarkVictoryPanelOpen);
        this.Listen(GlobalEventType.InteractiveTutorialStart, () => probabilityEvents.IsTutorialNow = true);
        this.Listen(GlobalEventType.InteractiveTutorialFinish, () => probabilityEvents.IsTutorialNow = false);
        OnWalletClaim += LoadNextScene;
        ChestOnMapButton.OnClickWallet += persistentEvents.ChestOpen;
        PiggyBankSystem.Instance.OnRewarded += persistentEvents.PiggyBankOpened;
    }

    static void GoToMap() => GlobalEvents.Raise(GlobalEventType.ToMap);

    static void ReplayLevel() => GlobalEvents.Raise(GlobalEventType.ZarvoLoadCoreGameplay);

    void CheckingBeforeLoadNextScene(bool toMap)
    {
        heldSceneChange = toMap ? GoToMap : ReplayLevel;
        if (CollectionsAvailability) probabilityEvents.CheckingBeforeSwitchingToMap();
        else LoadNextScene();
    }

    void LoadNextScene()
    {
        if (heldSceneChange is not { } sceneChange) return;
        heldSceneChange = null;
        sceneChange();
    }

    void MapSceneOpened()
    {
        heldSceneChange = null;
        if (CollectionsAvailability) setter.MarkOpenCollections();
        MapChestController.Instance.OnChestRewarded += persistentEvents.ChestClaim;
    }

    void GameSceneOpened()
    {
        heldSceneChange = null;
        probabilityEvents.ResetFields();
        if (!CollectionsAvailability || LevelsSystem.Instance.CurrentLevelIndex < MinimalLevelIndex) return;
        CardsController.Instance.OnLayoutCardGoesToBase += _ => probabilityEvents.GameStep();
    }
}
