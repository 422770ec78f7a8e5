/*
 * Holds an amount of one reward type, and translates reward types into boosters. The amount is
 * clamped both in the initializer and in the setter, so neither construction nor a later
 * assignment can bring it below 0. A caller of ConvertToBoosterType must look at the result before
 * it uses the booster.
 */
namespace Velmora.Configuration.Rewards;

/// <summary>An amount of one kind of reward.</summary>
[StoredAs("Data.MetaGameplay.RewardConfiguration", "Data")]
public record struct RewardConfiguration(RewardType type, int count)
{
    /// <summary>Never negative.</summary>
    public int count { readonly get; set => field = Math.Max(0, value); } = Math.Max(0, count);

    /// <summary>False for coins, lives and life replenishers, and then <paramref name="booster"/> means nothing.</summary>
    public static bool ConvertToBoosterType(RewardType reward, out BoosterType booster)
    {
        // A new booster reward needs an arm of its own here, or it falls through to null and
        // counts as no booster.
        BoosterType? match = reward switch
        {
            RewardType.LightningBoosterResource => BoosterType.Lightning,
            RewardType.SuitPreBoosterResource => BoosterType.Suit,
            RewardType.UniversalPreBoosterResource => BoosterType.Universal,
            RewardType.RandomPreBoosterResource => BoosterType.Random,
            RewardType.GameUndoBoosterResource => BoosterType.GameUndo,
            RewardType.GameExtraCardsBoosterResource => BoosterType.GameExtraCards,
            RewardType.GameUniversalBoosterResource => BoosterType.GameUniversal,
            RewardType.BoomerangPreBoosterResource => BoosterType.Boomerang,
            RewardType.ScissorsPreBoosterResource => BoosterType.Scissors,
            _ => null,
        };
        // The out parameter must be set even without a match, so Coins gives false together with
        // Boomerang.
        booster = match ?? BoosterType.Boomerang;
        return match.HasValue;
    }
}

public sealed class RewardSettings : SettingsAsset
{
    public List<RewardConfiguration> rewardConfigurations = [];
}
