namespace Velmora.Configuration.Chests;

/// <summary>What a chest may hold.</summary>
public sealed class ChestData
{
    public List<ChestContentSetting> rewards = [];

    /// <summary>How many rewards one chest holds.</summary>
    public int contentCount;

    /// <summary>A weighted draw without replacement among the unlocked rewards. It comes out short when they run out.</summary>
    /// <param name="step">The chest's growth step, which shifts each weight by that capability's own step.</param>
    public List<RewardConfiguration> GetRewardsFromChest(int step)
    {
        var candidates = rewards
            .Where(row => ProgressSystem.Instance.FeatureIsUnlocked(RewardSystemSettings.Instance.GetFeatureTypeForReward(row.type)))
            .SelectMany(row => row.capabilities, (row, capability) =>
                (Reward: new RewardConfiguration(row.type, capability.amount), Weight: capability.chance + step * capability.step))
            .Where(candidate => candidate.Weight >= 1)
            .ToList();

        var drawn = new List<RewardConfiguration>();
        while (drawn.Count < contentCount && candidates.Count > 0)
        {
            // Both ends are included, which gives the first candidate one lot more than its weight.
            var lot = Dice.Range(0, candidates.Sum(candidate => candidate.Weight) + 1);
            var index = candidates.FindIndex(candidate => (lot -= candidate.Weight) <= 0);
            drawn.Add(candidates[index].Reward);
            candidates.RemoveAt(index);
        }
        return drawn;
    }
}

public sealed class ChestContentSetting
{
    public RewardType type;
    public List<Capabilities> capabilities = [];
}

/// <summary>One amount in which a reward can come, with its weight and what each growth step adds to that.</summary>
public record struct Capabilities(int amount, int chance, int step);
