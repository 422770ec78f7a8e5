/*
 * Routes each grant to the system that owns the resource and shows it on the way. The GiveReward
 * overloads only fill in a start position or build a list, and end in the first one. That one
 * either hands the list to RewardAnimation, along with the means to add it, or adds it at once.
 * AddResource for a list calls AddResource for a type, which picks coins, lives or boosters.
 * GiveRewardWithLabel and OwedRewards.PayLeftovers skip that choice and add directly.
 */
using Velmora.Animations.Rewards;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;

namespace Velmora.Gameplay.Meta.Rewards;

/// <summary>The one way in for rewards of every kind: each goes to the system that owns it, exactly once, and is shown.</summary>
public sealed class RewardSystem : AutoSingleton<RewardSystem>
{
    /// <summary>
    /// Looked up at each grant, since every scene frame builds its own UITargets. Without any,
    /// icons start from zero instead of failing.
    /// </summary>
    static Vector3 Middle => UITargets.Exists ? UITargets.Instance.Middle.Position : Vector3.Zero;

    public override void Initialize() => DebugSystem.Log("[RewardSystem] - Initialize.");

    /// <param name="onComplete">For a flight it comes once every reward is on its way, before the icons land.</param>
    /// <param name="addBeforeAnimation">Otherwise coins and lives are added when their last icon lands.</param>
    public void GiveReward(
        IReadOnlyList<RewardConfiguration> reward, Vector3 startPosition, RewardVisualisation visualisation,
        Action? onComplete = null, bool enableSound = true, bool addBeforeAnimation = false)
    {
        // Both of these kinds leave onComplete to the animation, so ReportIssued at the end of
        // this method is not reached for them.
        if (visualisation is RewardVisualisation.NoMovement or RewardVisualisation.Animation)
        {
            RewardAnimation.Instance.Visualisation(
                reward, startPosition, visualisation, AddResource, onComplete, enableSound, addBeforeAnimation);
            // The flag has also gone to the animation, because only one side may add: here when it
            // is set, otherwise the animation through the AddResource it was given.
            if (addBeforeAnimation) AddResource(reward);
            return;
        }

        // The reward is added before the kind is checked, so a kind without a branch here logs an
        // error but still pays and still reports completion.
        AddResource(reward);
        if (visualisation != RewardVisualisation.Hidden)
            DebugSystem.LogError($"[RewardSystem] - There are no actions specified for the {visualisation} visualisation.");
        ReportIssued(onComplete);
    }

    public void GiveReward(
        IReadOnlyList<RewardConfiguration> reward, RewardVisualisation visualisation,
        Action? onComplete = null, bool enableSound = true, bool addBeforeAnimation = false) =>
        GiveReward(reward, Middle, visualisation, onComplete, enableSound, addBeforeAnimation);

    /// <summary>
    /// Takes the list out of the settings, so one asset can hold several rewards that are granted
    /// as one.
    /// </summary>
    public void GiveReward(
        RewardSettings reward, Vector3 startPosition, RewardVisualisation visualisation,
        Action? onComplete = null, bool enableSound = true, bool addBeforeAnimation = false) =>
        GiveReward(reward.rewardConfigurations, startPosition, visualisation, onComplete, enableSound, addBeforeAnimation);

    public void GiveReward(
        RewardSettings reward, RewardVisualisation visualisation,
        Action? onComplete = null, bool enableSound = true, bool addBeforeAnimation = false) =>
        GiveReward(reward, Middle, visualisation, onComplete, enableSound, addBeforeAnimation);

    /// <summary>
    /// Wraps the single reward in a list of one, so it takes the same path as a bundle.
    /// </summary>
    public void GiveReward(
        RewardConfiguration reward, Vector3 startPosition, RewardVisualisation visualisation,
        Action? onComplete = null, bool enableSound = true, bool addBeforeAnimation = false) =>
        GiveReward([reward], startPosition, visualisation, onComplete, enableSound, addBeforeAnimation);

    public void GiveReward(
        RewardConfiguration reward, RewardVisualisation visualisation,
        Action? onComplete = null, bool enableSound = true, bool addBeforeAnimation = false) =>
        GiveReward(reward, Middle, visualisation, onComplete, enableSound, addBeforeAnimation);

    /// <summary>Adds the reward at once, and lets one icon with a label rise from where it was earned.</summary>
    public void GiveRewardWithLabel(
        RewardConfiguration reward, Vector3 startPosition, float scale, string labelText,
        Action? onComplete = null, bool enableSound = true)
    {
        // Already added here, so the animation gets no callback for adding and is only for show.
        AddResource(reward.type, reward.count);
        RewardAnimation.Instance.VisualisationWithLabel(reward, startPosition, scale, labelText, onComplete, enableSound);
    }

    /// <summary>All of them or, should the game be killed meanwhile, none.</summary>
    public void AddResource(IReadOnlyList<RewardConfiguration> reward)
    {
        // The scope stays open until the method returns, so it spans the whole loop. PayLeftovers
        // calls this inside a scope of its own, so the two nest.
        using var together = Saves.Together();
        foreach (var item in reward) AddResource(item.type, item.count);
    }

    /// <summary>
    /// Boosters are tried last, by conversion, so a new booster type needs no branch here once
    /// ConvertToBoosterType knows it. An unknown type is logged and adds nothing, but does not
    /// throw, so the rest of a list is still paid. The count is passed on unchecked.
    /// </summary>
    public void AddResource(RewardType type, int count)
    {
        if (type == RewardType.Coins) Economics.Instance.AddCoins(count);
        else if (type == RewardType.Lives) LivesSystem.Instance.AddResource(LivesResourceType.Lives, count);
        else if (type == RewardType.LiveReplenisher) LivesSystem.Instance.AddResource(LivesResourceType.LivesReplenisher, count);
        else if (RewardConfiguration.ConvertToBoosterType(type, out var booster)) BoostersSystem.Instance.AddBoosters(booster, count);
        else
        {
            DebugSystem.LogError(
                $"[RewardSystem] - {type} does not have a class for managing resources, " +
                "or it is not specified in method RewardSystem.AddResource.");
        }
    }

    /// <summary>
    /// Logs first, then runs the callback; null is allowed and means nobody is waiting.
    /// </summary>
    internal static void ReportIssued(Action? onComplete)
    {
        DebugSystem.Log("[RewardSystem] - The reward has been issued.");
        onComplete?.Invoke();
    }
}
