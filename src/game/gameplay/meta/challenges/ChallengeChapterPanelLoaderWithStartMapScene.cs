using Velmora.Gameplay.Core.Levels;

namespace Velmora.Gameplay.Meta.Challenges;

/// <summary>Remembers, while a challenge level is played, which chapter the map must reopen. Nothing of it is saved.</summary>
public sealed class ChallengeChapterPanelLoaderWithStartMapScene : AutoSingleton<ChallengeChapterPanelLoaderWithStartMapScene>
{
    public ChallengeChapterIndex InitializationData { get; private set; }

    public bool NeedLoading { get; private set; }

    /// <summary>The reopened chapter goes on to the briefing of its newest level.</summary>
    public bool NeedLoadingNextLevel { get; private set; }

    public override void Initialize() =>
        this.Listen(GlobalEventType.NeedLoadingChapterPanelWithStartMapScene, LoadingChapterPanelWithStartMapScene);

    public void ChapterPanelIsOpenedSuccessfully() => NeedLoading = false;

    public void LevelPanelIsOpenedSuccessfully() => NeedLoadingNextLevel = false;

    void LoadingChapterPanelWithStartMapScene()
    {
        var level = LevelsSystem.Instance.currentChallengeLevelIndex;
        InitializationData = new ChallengeChapterIndex(level.challengeIndex, level.chapterIndex);
        NeedLoading = NeedLoadingNextLevel = true;
    }
}
