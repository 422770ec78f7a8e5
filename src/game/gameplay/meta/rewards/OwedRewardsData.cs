namespace Velmora.Gameplay.Meta.Rewards;

/// <summary>
/// Rewards granted and still on their way to their counters, so that a game that is killed meanwhile pays them at its next
/// start. A game that quits pays them as it does.
/// </summary>
[StoredAs("Gameplay.MetaGameplay.Rewards.OwedRewardsData")]
public sealed class OwedRewardsData : BFSerialized<OwedRewardsData>
{
    public List<RewardConfiguration> rewards = [];

    protected override bool SavedWhenCreated => false;
}

/// <summary>The rewards on their way, as saved.</summary>
public sealed class OwedRewards : DataController<OwedRewardsData>
{
    static readonly RunLocal<bool> LeftoversPaid = new();

    public void Owe(RewardConfiguration reward)
    {
        Data.rewards.Add(reward);
        Save();
    }

    /// <summary>Adds the reward to its owner's record and strikes it from the list, both or neither.</summary>
    public void Pay(RewardConfiguration reward, Action add)
    {
        using var together = Saves.Together();
        if (!Data.rewards.Remove(reward)) return;
        Save();
        add();
    }

    /// <summary>Once a run, before it owes anything itself: pays what an earlier run owed when it was killed.</summary>
    public void PayLeftovers()
    {
        if (LeftoversPaid.Value) return;
        LeftoversPaid.Value = true;
        if (Data.rewards.Count == 0) return;

        using var together = Saves.Together();
        var leftovers = Data.rewards.ToList();
        Data.rewards.Clear();
        Save();
        RewardSystem.Instance.AddResource(leftovers);
        DebugSystem.Log($"[RewardSystem] - Paid what was on its way when the game last stopped: {string.Join(", ", leftovers)}.");
    }
}
