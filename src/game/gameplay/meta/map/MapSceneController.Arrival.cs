using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Services.Rating;

namespace Velmora.Gameplay.Meta.Map;

// What happens on a map that is built: the offers, one after another, and the marker's move.
public sealed partial class MapSceneController
{
    IEnumerable<Wait> Arrive()
    {
        yield return StartRoutine(GenerateMap());
        PlayerOnMap.Instance.FirstMove();
        yield return Wait.Frame;
        // The curtain is still lifting, and would hide the start of the marker's jump.
        yield return Wait.While(() => ShownViews.IsAnyChanging);

        var hadTutorial = _isTutorialNow;
        yield return Wait.While(() => _isTutorialNow);
        if (hadTutorial) RatingController.Instance.NeedSkipListener();
        else
        {
            RatingController.Instance.MapLoadListener();
            yield return Wait.Frame;
            yield return Wait.While(() => RatingController.Instance.PanelIsNowOpen);
        }

        // The tutorial has led the player into the chest, which moves the marker by itself. The offers can wait for the next arrival.
        if (hadTutorial && IsOpenPanels) yield break;

        OnNeedOpenFacebookPanel?.Invoke();
        yield return Wait.While(() => IsOpenFacebookPanel);

        DailyBonus.Instance.OpenPanel(force: false);
        yield return Wait.Frame;
        yield return Wait.While(() => DailyBonus.Instance.IsOpenDailyBonusPanel);

        ReopenChapter();
        MoveMarker();
    }

    void ReopenChapter()
    {
        var loader = ChallengeChapterPanelLoaderWithStartMapScene.Instance;
        if (!loader.NeedLoading) return;
        CurrentChallengeChapterIndex = loader.InitializationData;
        GlobalEvents.Raise(GlobalEventType.ZarvoLoadingChapterPanel);
    }

    void MoveMarker()
    {
        ScrollRect.Interactable = false;
        PlayerOnMap.Instance.MoveToLastLevel(() => ScrollRect.Interactable = true);
    }

    /// <summary>Unlocks the level behind the chest in place, and sends the marker there once the chest's wallet is claimed.</summary>
    void ReloadAfterChestOpen()
    {
        if (ClosedChest == null || LevelAfterChest == null || MapChestController.Instance.HasClosedChest(ProgressLevel)) return;
        ClosedChest.Reinitialize();
        ClosedChest = null;
        LevelAfterChest.Initialize(ProgressLevel, isUnlocked: true, isLastOpened: true);
        AddButton(ProgressLevel, LevelAfterChest);
        StartRoutine(CloseRewardsPanel());
    }

    IEnumerable<Wait> CloseRewardsPanel()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => CollectionsSystem.Instance.IsWalletWaiting);

        // The first wallet starts the tutorial of the album, which no briefing must cover.
        yield return Wait.Frame;
        yield return Wait.While(() => _isTutorialNow);
        MoveMarker();
    }
}
