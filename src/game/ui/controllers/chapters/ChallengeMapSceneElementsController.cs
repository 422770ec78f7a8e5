using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Map;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>Shows the way into the challenges, and their stars chest, in a region whose first chapter has been reached.</summary>
public sealed class ChallengeMapSceneElementsController(ChallengeChapterPanelController panel, Button challengeButton, Node starsChest)
    : Component
{
    /// <summary>The first chapter of the region that is not completed, or else the last one that the player can reach.</summary>
    public static ChallengeChapterIndex FindRightChallengeChapterIndex()
    {
        var index = new ChallengeChapterIndex(MapSceneController.Instance.RegionIndex, 0);
        var region = LevelProgression.Instance.challengeRegionConfigurations[index.challengeIndex];
        while (index.chapterIndex < region.chapters.Count - 1
            && ChallengesDataController.Instance.ChaptersProgress.CheckingChapterIsPassed(index)
            && LevelsSystem.Instance.Data.ProgressLevel >= region.chaptersIndexes.ElementAtOrDefault(index.chapterIndex + 1))
        {
            index.chapterIndex++;
        }
        return index;
    }

    public void LoadingChallengeScene()
    {
        panel.Initialize(FindRightChallengeChapterIndex());
        GlobalEvents.Raise(GlobalEventType.ZarvoLoadingChapterPanel);
    }

    public void ShowAndSubscribedElements() => starsChest.Active = challengeButton.Node.Active = true;

    public void HideAndUnsubscribedElements() => starsChest.Active = challengeButton.Node.Active = false;

    protected override void OnCreate()
    {
        challengeButton.Clicked += LoadingChallengeScene;
        this.Listen(GlobalEventType.ChallengesIsOpen, ShowAndSubscribedElements);
        this.Listen(GlobalEventType.ChallengesIsClose, HideAndUnsubscribedElements);
    }
}
