/*
 * Takes a chest from the click to the reward, for map chests and challenge chapter chests alike. A
 * click on ChestOnMapButton marks the chest open in its own store, picks its config and raises
 * OnChestInitialize with the drawn content and the callbacks for the panel. ChestReward then
 * grants the picks, while OnMoreButtonClick shows a rewarded ad that ends in a new draw, sent out
 * through OnRerollContent. The config and the reroll counter belong to the chest opened last.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;

namespace Velmora.Gameplay.Meta.Chests;

/// <summary>Opens the chests of the map and of the chapters: draws their content, rerolls it and grants the picks.</summary>
public sealed class MapChestController : Singleton<MapChestController>
{
    /// <summary>
    /// Null until a chest is opened. Draw relies on it being set, so no reroll may come before
    /// InitializeChestData.
    /// </summary>
    ChestConfig? _currentChestConfig;
    /// <summary>
    /// Rerolls of the current chest, passed on as the step of the draw: 0 for the first content,
    /// then 1, 2 and so on.
    /// </summary>
    int _rerollCounter;

    public MapChestController() => DontDestroyOnLoad = false;

    public event Action<ChestPanelInitializationData>? OnChestInitialize;

    public event Action<List<RewardConfiguration>>? OnRerollContent;

    public event Action? OnChestRewarded;

    public ChestsOnMapDataController DataController { get; } = new();

    static MapChestsSettings Settings => MapChestsSettings.Instance;

    static ChallengesChestsDataController ChallengeChests => ChallengesDataController.Instance.Chests;

    public override void Initialize()
    {
        ChestOnMapButton.OnClick += OnChestOnMapClick;
        ChestOnMapButton.OnClickChallenge += OnChestOnChallengeClick;
    }

    /// <summary>
    /// The settings are asked first because GetChestsStatus stores a closed entry for an index it
    /// does not know; stopping early keeps levels without a chest out of the save.
    /// </summary>
    public bool HasClosedChest(int index) => Settings.indexesOnMap.Contains(index) && !DataController.GetChestsStatus(index);

    public bool HasClosedChest(int challengeIndex, int chapterIndex, int levelIndex) =>
        ChallengeChests.ContainsChallengeChest(challengeIndex, chapterIndex, levelIndex) &&
        !ChallengeChests.GetStatusChallengeChest(challengeIndex, chapterIndex, levelIndex);

    /// <summary>A chest is saved as open before anything shows, so that a restart never draws it again.</summary>
    public void OnChestOnMapClick(int index)
    {
        // Also stops a second click on the same chest, since the first one has already stored it
        // as open.
        if (!HasClosedChest(index)) return;
        DataController.SetChestStatus(index, true);
        InitializeChestData(Settings.GetMapChestConfig(index), challenge: false);
    }

    public void OnChestOnChallengeClick(ChallengeIndexStruct index)
    {
        var (challenge, chapter, level) = (index.challengeIndex, index.chapterIndex, index.levelIndex);
        if (!HasClosedChest(challenge, chapter, level)) return;
        ChallengeChests.SetStatusChallengeChestOpen(challenge, chapter, level);
        var config = LevelProgression.Instance.challengeRegionConfigurations[challenge].chapters[chapter].GetMapChestConfig(level);
        InitializeChestData(config, challenge: true);
    }

    public void ChestReward(List<RewardConfiguration> rewards)
    {
        RewardSystem.Instance.GiveReward(rewards, RewardVisualisation.Animation);
        AppMetricaProvider.OnChestOpen(rewards, LevelsSystem.Instance.GetLevelIndexNewFormat(plusOne: true));
        OnChestRewarded?.Invoke();
    }

    public void OnMoreButtonClick() => AdsSystem.Instance.ShowRewarded(OnRewardShowed, null, AdPlacements.RerollRewards);

    public void OnRewardShowed() => OnRerollContent?.Invoke(Draw(++_rerollCounter));

    public static void UnlockAllChests() => UnlockChestsByCertainLevel(int.MaxValue);

    /// <summary>Opens the chests before that level, and closes its own and all later ones. Works in any scene.</summary>
    public static void UnlockChestsByCertainLevel(int levelIndex)
    {
        // Builds its own data controller instead of using Instance, so no MapChestController has
        // to exist.
        var chests = new ChestsOnMapDataController();
        // With levelIndex 10, chests at 5 and 9 open, while those at 10 and 15 close.
        foreach (var index in Settings.indexesOnMap) chests.SetChestStatus(index, index < levelIndex);
    }

    public void ResetChestsData() => DataController.Reset();

    /// <summary>
    /// Resets only the chest records; the chapters, levels and stars of the challenges have
    /// controllers of their own.
    /// </summary>
    public void ResetChallengesHistory() => ChallengeChests.Reset();

    protected override void OnDestroy()
    {
        // The button's events are static and would otherwise keep calling this controller after it
        // is destroyed.
        ChestOnMapButton.OnClick -= OnChestOnMapClick;
        ChestOnMapButton.OnClickChallenge -= OnChestOnChallengeClick;
    }

    void InitializeChestData(ChestConfig config, bool challenge)
    {
        // Set before CreateChestData, whose draw reads it.
        _currentChestConfig = config;
        var content = CreateChestData();
        // The last callback is evaluated when the panel calls it, so it reflects whether an ad is
        // ready at that moment, not when the chest was opened.
        OnChestInitialize?.Invoke(new ChestPanelInitializationData(
            content, ChestReward, config.cheatRewards, Settings.rewardCardChooseAttempts, OnMoreButtonClick,
            () => config.rerollEnabled && AdsSystem.Instance.IsRewardedReady, challenge));
    }

    /// <summary>The first content of the chest, in random order.</summary>
    List<RewardConfiguration> CreateChestData()
    {
        _rerollCounter = 0;
        var content = Draw(step: 0);
        Dice.Shuffle(content);
        return content;
    }

    /// <summary>
    /// The coin part comes first. CreateChestData shuffles that order away, while a reroll is sent
    /// out in it.
    /// </summary>
    List<RewardConfiguration> Draw(int step) =>
    [
        .. _currentChestConfig!.coinPartChestData.GetRewardsFromChest(step),
        .. _currentChestConfig.chestData.GetRewardsFromChest(step),
    ];
}
