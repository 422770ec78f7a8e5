using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;

namespace Velmora.UI.Controllers.Chests;

/// <summary>Opens the full stars chest. All its cards are dealt face up and kept, and an ad adds one more.</summary>
public sealed class StarsChestOnMap(ChestPanel chestPanel) : StarsChestController
{
    public void OnStatusChestClicked()
    {
        chestPanel.Initialize(new ChestPanelInitializationData(
            Draw(), ChestReward, onMoreButtonClick: OnMoreButtonClick,
            moreButtonShowCondition: () => AdsSystem.Instance.IsRewardedReady));
        CurrentStars = 0;
        Counter.SetAmount(0);
    }

    public void OnMoreButtonClick() => AdsSystem.Instance.ShowRewarded(OnRewardShowed, null, AdPlacements.GetMoreReward);

    public void OnRewardShowed()
    {
        if (Draw() is [var reward, ..]) chestPanel.AddContent(reward);
    }

    public void ChestReward(List<RewardConfiguration> rewards)
    {
        RewardSystem.Instance.GiveReward(rewards, RewardVisualisation.Animation);
        CollectionsSystem.Instance.OnStarsChestOpen(ChallengeStarsChest);
        AppMetricaProvider.OnChestOpen(rewards, AppMetricaProvider.NoLevel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Counter.OnChestClicked += OnStatusChestClicked;
        if (Counter.IsFull()) Sound.StarsChestFilled.Play();
    }

    List<RewardConfiguration> Draw() => Settings.chestData.GetRewardsFromChest(step: 0);
}
