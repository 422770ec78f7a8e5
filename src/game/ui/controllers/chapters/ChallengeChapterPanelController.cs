using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Rewards;

namespace Velmora.UI.Controllers.Chapters;

/// <summary>How the chapter panel comes and goes: in place, or sliding in from a side while the old chapter leaves by the other.</summary>
public enum PresetType { Default, FromLeft, FromRight }

/// <summary>The panel that shows one challenge chapter.</summary>
public sealed partial class ChallengeChapterPanelController : Component
{
#pragma warning disable CA1707 // Keeps its documented name.
    /// <summary>Seconds that the old chapter takes to leave, and the new one to come.</summary>
    public const float HIDE_PANEL_DURATION = 0.3f, SHOW_PANEL_DURATION = 0.3f;
#pragma warning restore CA1707

    // The view's presets. A slide comes in from its side, and leaves by it.
#pragma warning disable IDE1006 // Keeps its documented name.
    const ViewPreset defaultShowName = ViewPreset.Spring, defaultHideName = ViewPreset.Spring;
    const ViewPreset moveFromLeftName = ViewPreset.SlideLeft, moveToLeftName = ViewPreset.SlideLeft;
    const ViewPreset moveFromRightName = ViewPreset.SlideRight, moveToRightName = ViewPreset.SlideRight;
#pragma warning restore IDE1006

    bool _haveData;
    bool _manualInitialize;
    bool _collectionWalletSubsribe;

    public event Action? OnChapterIndexSet;

    public required View UiView { get; init; }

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
        if (!_manualInitialize) Load(MapSceneController.Instance.CurrentChallengeChapterIndex);
        _manualInitialize = false;
    }

    /// <summary>Ahead of the view's showing.</summary>
    public void Initialize(ChallengeChapterIndex initializationData)
    {
        UnsubscribeFromCollectionWalletPanel();
        _manualInitialize = !UiView.IsOpen;
        Load(initializationData);
    }

    public void Reload()
    {
        if (_haveData) Initialize(ChapterIndex);
    }

    /// <summary>Reloads the chapter once the wallet of its final chest has been claimed.</summary>
    public void SubscribeForCollectionWalletPanel()
    {
        CollectionsSystem.Instance.OnWalletClaim += ReloadAfterWallet;
        _collectionWalletSubsribe = true;
    }

    public void OnLevelButtonClicked(ChallengeIndexStruct index) => LevelsSystem.Instance.SetCurrentLevel(index);

    public void RewardForFinalChest(ChallengeChapterIndex index, int reward)
    {
        using var claim = Saves.Together();
        RewardSystem.Instance.GiveReward(
            new RewardConfiguration(RewardType.Coins, reward), Node.Position, RewardVisualisation.Animation);
        DailyBonus.Instance.ChallengeDailyBonus += EconomicsSettings.Instance.challengeDailyBonusIncrease;
        LevelsSystem.Instance.SetChallengeComplete(index);
    }

    public void SetAnimation(PresetType type)
    {
        (ViewPreset Show, ViewPreset Hide)? presets = type switch
        {
            PresetType.Default => (defaultShowName, defaultHideName),
            PresetType.FromLeft => (moveFromLeftName, moveToRightName),
            PresetType.FromRight => (moveFromRightName, moveToLeftName),
            _ => null,
        };
        if (presets is var (show, hide)) (UiView.ShowPreset, UiView.HidePreset) = (show, hide);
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
        UnsubscribeFromCollectionWalletPanel();
        _handle?.Release();
    }

    static void ReloadAfterWallet() => GlobalEvents.Raise(GlobalEventType.ZarvoReloadChallengeChapterPanel);

    void UnsubscribeFromCollectionWalletPanel()
    {
        if (!_collectionWalletSubsribe) return;
        _collectionWalletSubsribe = false;
        if (CollectionsSystem.Exists) CollectionsSystem.Instance.OnWalletClaim -= ReloadAfterWallet;
    }

    void Load(ChallengeChapterIndex index)
    {
        ChapterIndex = index;
        _haveData = true;
        SetTitle();
        ReleaseContent();
        _building = StartRoutine(CreateContent(index));
    }
}
