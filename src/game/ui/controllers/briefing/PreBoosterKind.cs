/*
 * Links each pre-booster to its reward and unlocking feature in one fixed table, searched by
 * booster type.
 */
namespace Velmora.UI.Controllers.Briefing;

/// <summary>A pre-booster, the reward that grants one and the feature that unlocks it.</summary>
public sealed record PreBoosterKind(BoosterType Type, RewardType Reward, GameFeatureType Feature)
{
    /// <summary>
    /// A pre-booster needs its row here: without one, the lookup returns coins as its reward and
    /// ties its unlocking to the Lightning feature.
    /// </summary>
    public static IReadOnlyList<PreBoosterKind> All { get; } =
    [
        new(BoosterType.Lightning, RewardType.LightningBoosterResource, GameFeatureType.PreBoosterLightning),
        new(BoosterType.Universal, RewardType.UniversalPreBoosterResource, GameFeatureType.PreBoosterUniversal),
        new(BoosterType.Random, RewardType.RandomPreBoosterResource, GameFeatureType.PreBoosterRandom),
        new(BoosterType.Suit, RewardType.SuitPreBoosterResource, GameFeatureType.PreBoosterSuit),
        new(BoosterType.Boomerang, RewardType.BoomerangPreBoosterResource, GameFeatureType.PreBoosterBoomerang),
        new(BoosterType.Scissors, RewardType.ScissorsPreBoosterResource, GameFeatureType.PreBoosterScissors),
    ];

    /// <summary>
    /// Asked anew at each read, so a feature unlocked during play counts at once even though the
    /// table's entries are never rebuilt.
    /// </summary>
    public bool IsUnlocked => ProgressSystem.Instance.FeatureIsUnlocked(Feature);

    /// <summary>A booster that is no pre-booster stands for coins.</summary>
    public static PreBoosterKind Of(BoosterType type) =>
        All.FirstOrDefault(kind => kind.Type == type) ?? new(type, RewardType.Coins, GameFeatureType.PreBoosterLightning);
}
