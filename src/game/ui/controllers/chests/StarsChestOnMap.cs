/*
 * Connects the stars counter on the map to the chest panel. A click on the counter draws the
 * content, opens the panel and sets the stars back to zero; the claim later comes back through
 * ChestReward, which gives the rewards and reports the opening.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Ads;
using Velmora.Services.Analytics;
using Velmora.UI.Elements.Chests;

namespace Velmora.UI.Controllers.Chests;

/// <summary>Opens the full stars chest. All its cards are dealt face up and kept, and an ad adds one more.</summary>
public sealed class StarsChestOnMap(ChestPanel chestPanel) : StarsChestController
{
    public void OnStatusChestClicked(ChestStatusCounterElement counter)
    {
        chestPanel.Initialize(Draw(), ChestReward, thimblerigCount: 0, OnMoreButtonClick,
            moreButtonShowCondition: () => AdsSystem.Instance.IsRewardedReady, challengeChest: false);
        // The stars are spent when the chest is opened, not when it is claimed. The stored count
        // and the counter shown are set separately.
        CurrentStars = 0;
        counter.SetAmount(0);
    }

    public void OnMoreButtonClick() => AdsSystem.Instance.ShowRewarded(OnRewardShowed, null, AdPlacements.GetMoreReward);

    public void OnRewardShowed()
    {
        // Makes a fresh draw and uses only its first reward; an empty draw adds no card.
        if (Draw() is [var reward, ..]) chestPanel.AddContent(reward);
    }

    public void ChestReward(List<RewardConfiguration> rewards)
    {
        using var claim = Saves.Together();
        RewardSystem.Instance.GiveReward(rewards, RewardVisualisation.Animation);
        CollectionsSystem.Instance.OnStarsChestOpen(ChallengeStarsChest);
        AppMetricaProvider.OnChestOpen(rewards, AppMetricaProvider.NoLevel);
    }

    protected override void OnStart()
    {
        InitializeCounter(OnStatusChestClicked);
        if (ChestStarsStatus.IsFull()) Sound.StarsChestFilled.Play();
    }

    List<RewardConfiguration> Draw() => Settings.chestData.GetRewardsFromChest(step: 0);
}
