using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>How the chapter panel comes and goes: in place, or sliding in from a side while the old chapter leaves by the other.</summary>
public enum PresetType { Default, FromLeft, FromRight }

/// <summary>The panel that shows one challenge chapter.</summary>
public sealed partial class ChallengeChapterPanelController : Component
{
    bool haveData;
    bool manualInitialize;

    public event Action? OnChapterIndexSet;

    public required View View { get; init; }

    public required Label TitleLabel { get; init; }

    public required string TitlePrefixText { get; init; }

    public ChallengeChapterIndex ChapterIndex
    {
        get;
        set
        {
            field = value;
            OnChapterIndexSet?.Invoke();
        }
    }

    /// <summary>When the view shows: the chapter of the last signpost, unless one was asked for just before.</summary>
    public void Initialize()
    {
        if (!manualInitialize) Load(MapSceneController.Instance.CurrentChallengeChapterIndex);
        manualInitialize = false;
    }

    /// <summary>Ahead of the view's showing.</summary>
    public void Initialize(ChallengeChapterIndex initializationData)
    {
        manualInitialize = !View.IsOpen;
        Load(initializationData);
    }

    public void Reload()
    {
        if (haveData) Initialize(ChapterIndex);
    }

    public void OnLevelButtonClicked(ChallengeIndexStruct index) => LevelsSystem.Instance.SetCurrentLevel(index);

    public void RewardForFinalChest(ChallengeChapterIndex index, int reward)
    {
        RewardSystem.Instance.GiveReward(
            new RewardConfiguration(RewardType.Coins, reward), Node.Position, RewardVisualisation.Animation);
        DailyBonus.Instance.ChallengeDailyBonus += EconomicsSettings.Instance.challengeDailyBonusIncrease;
        LevelsSystem.Instance.SetChallengeComplete(index);
    }

    public void SetAnimation(PresetType type)
    {
        if (type == PresetType.Default) View.ShowPreset = View.HidePreset = ViewPreset.Spring;
        else if (type == PresetType.FromLeft) (View.ShowPreset, View.HidePreset) = (ViewPreset.SlideLeft, ViewPreset.SlideRight);
        else if (type == PresetType.FromRight) (View.ShowPreset, View.HidePreset) = (ViewPreset.SlideRight, ViewPreset.SlideLeft);
        else DebugSystem.LogWarning($"[ChallengeChapterPanelController] - No preset is set for the animation type {type}.");
    }

    public void SetTitle() => TitleLabel.Text = $"{TitlePrefixText}{ChapterIndex.challengeIndex + 1}-{ChapterIndex.chapterIndex + 1}";

    protected override void OnStart()
    {
        this.Listen(GlobalEventType.ZarvoReloadChallengeChapterPanel, Reload);
        MapLevelButton.OnClickChallenge += OnLevelButtonClicked;
    }

    protected override void OnDestroy()
    {
        MapLevelButton.OnClickChallenge -= OnLevelButtonClicked;
        handle?.Release();
    }

    void Load(ChallengeChapterIndex index)
    {
        ChapterIndex = index;
        haveData = true;
        SetTitle();
        ReleaseContent();
        building = StartRoutine(CreateContent(index));
    }
}
