namespace Velmora.Gameplay.Meta.Rewards;

/// <summary>What a panel hands its rewards to, so that the scene decides how they are shown.</summary>
public delegate void RewardsSceneEvent(IReadOnlyList<RewardConfiguration> rewards);

/// <summary>Grants what the shop, the lives panel and the ad offers have sold or promised.</summary>
public sealed class RewardGiver(RewardVisualisation rewardVisualisation = RewardVisualisation.Animation) : Component
{
    static readonly RunLocal<Action<IReadOnlyList<RewardConfiguration>>?> Given = new();

    /// <summary>After each grant through any giver; flying rewards have not been added yet.</summary>
    public static event Action<IReadOnlyList<RewardConfiguration>> OnGiveReward
    {
        add => Given.Value += value;
        remove => Given.Value -= value;
    }

    public void GiveReward(IReadOnlyList<RewardConfiguration> rewards)
    {
        RewardSystem.Instance.GiveReward(rewards, rewardVisualisation);
        Given.Value?.Invoke(rewards);
    }
}
