using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Map;

namespace Velmora.UI.Controllers.Chapters;

// The chapter's picture and the buttons on it.
public sealed partial class ChallengeChapterPanelController
{
    /// <summary>The final chest pays a whole number of these.</summary>
    const int REWARD_MULTIPLIER = 1111;
    const float FadeInSeconds = 0.25f;
    const float FadeOutSeconds = 0.2f;
    const float NextLevelDelay = 0.75f;

    readonly List<MapLevelButton> _levelButtons = [];
    readonly List<ChestOnMapButton> _chests = [];
    AssetHandle<Node>? _handle;
    Routine _building = Routine.Finished;

    /// <summary>The button of the chapter's newest unlocked level, whose briefing opens on the way back from a paid level.</summary>
    MapLevelButton? _levelForLoading;

    /// <summary>The parent of the chapter's picture.</summary>
    public required Node ElementsParentTransform { get; init; }

    /// <summary>Fades the picture in and out.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public required ChallengeLevelButtonsPool LevelButtonsPool { get; init; }

    public required ChallengeChestsPool ChestsPool { get; init; }

    static ChallengeChapterPanelLoaderWithStartMapScene Loader => ChallengeChapterPanelLoaderWithStartMapScene.Instance;

    public void ClearChapterMap()
    {
        _building.Stop();
        CanvasGroup.KillTweens();
        CanvasGroup.FadeTo(0, FadeOutSeconds).OnComplete(ReleaseContent);
    }

    static bool HasClosedChest(ChallengeIndexStruct index) =>
        MapChestController.Instance.HasClosedChest(index.challengeIndex, index.chapterIndex, index.levelIndex);

    /// <summary>Also ahead of every build, so that a fade that is still running cannot take the new content with it.</summary>
    void ReleaseContent()
    {
        _building.Stop();
        CanvasGroup.KillTweens();
        CanvasGroup.Alpha = 0;
        _levelButtons.ForEach(LevelButtonsPool.ReturnToPool);
        _chests.ForEach(ChestsPool.ReturnToPool);
        _levelButtons.Clear();
        _chests.Clear();
        _handle?.Release();
        _handle = null;
        _levelForLoading = null;
    }

    IEnumerable<Wait> CreateContent(ChallengeChapterIndex index)
    {
        var region = LevelProgression.Instance.challengeRegionConfigurations[index.challengeIndex];
        var chapter = region.chapters[index.chapterIndex];
        yield return _handle = chapter.chapterReference!.Instantiate(ElementsParentTransform);
        // The pools take a copy that is not active for a free one, so nothing is placed under a hidden view.
        yield return Wait.Until(() => UiView.IsOpen);

        var picture = _handle.Result!;
        var reached = ChallengesDataController.Instance.Progress.GetLastLevelInChapter(index.challengeIndex, index.chapterIndex);
        PlacePath(picture, chapter, region.levelsIndexes[index.chapterIndex].firstLevelIndex, reached);

        var allWon = reached >= chapter.levelConfigurations.Count;
        var passed = ChallengesDataController.Instance.ChaptersProgress.CheckingChapterIsPassed(index);
        var reward = Dice.Range(1, 10) * REWARD_MULTIPLIER;
        picture.FindBelow<ChallengeFinishChestButton>()!
            .Initialize(this, reward, allWon && !passed, passed, () => RewardForFinalChest(index, reward));

        Loader.ChapterPanelIsOpenedSuccessfully();
        CanvasGroup.FadeTo(1, FadeInSeconds);
        if (allWon) Loader.LevelPanelIsOpenedSuccessfully();
        if (!Loader.NeedLoadingNextLevel || _levelForLoading is not { } next) yield break;

        yield return Wait.While(() => CollectionsSystem.Instance.IsWalletWaiting);
        StartRoutine(OpenBriefing(next));
    }

    /// <summary>Also finds the newest unlocked level; none when all are won or a closed chest is in the way.</summary>
    void PlacePath(Node picture, ChallengeChapterConfiguration chapter, int firstNumber, int reached)
    {
        for (int point = 0, level = 0; point < chapter.points.Length; level++)
        {
            var index = new ChallengeIndexStruct(ChapterIndex.challengeIndex, ChapterIndex.chapterIndex, level);
            var hasChest = point > 0 && chapter.indexesOnChests.Contains(level);
            var isClosed = hasChest && HasClosedChest(index);
            if (hasChest)
            {
                var wallet = chapter.GetMapChestConfig(level).chestContainsCollectionWallet
                    ? CollectionsWallet.Simple : CollectionsWallet.None;
                Place(ChestsPool, _chests, chapter.points[point++]).Initialize(index, level == reached, !isClosed, wallet);
            }

            var isNewest = level == reached && !isClosed;
            var button = Place(LevelButtonsPool, _levelButtons, chapter.points[point++]);
            button.Initialize(index, firstNumber + level, level < reached || isNewest, isNewest);
            if (isNewest) _levelForLoading = button;
        }

        T Place<T>(ChallengePool<T> pool, List<T> taken, Vector2 point) where T : Component
        {
            taken.Add(pool.GetObjectFromPool());
            picture.AddChild(taken[^1].Node.At(point));
            return taken[^1];
        }
    }

    static IEnumerable<Wait> OpenBriefing(MapLevelButton level)
    {
        var back = Run.Current.Input.BackButton;
        back.Enabled = false;
        ImageOverlap.CreateImageOverlap();
        yield return Wait.Seconds(NextLevelDelay);

        GlobalEvents.Raise(GlobalEventType.ZarvoOnOpenChallengeStartLevelPanel);
        level.LastOpenedStateButton.Click();
        Loader.LevelPanelIsOpenedSuccessfully();
        ImageOverlap.DeleteImageOverlap();
        back.Enabled = true;
    }
}
