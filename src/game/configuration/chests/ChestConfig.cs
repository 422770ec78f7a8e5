namespace Velmora.Configuration.Chests;

/// <summary>What the chests of the map and of the challenge chapters have in common.</summary>
public abstract class ChestConfig
{
    public bool rerollEnabled = true;
    public ChestData chestData = new();
    public ChestData coinPartChestData = new();
    public List<RewardConfiguration> cheatRewards = [];
}

static class ChestEntries
{
    /// <summary>
    /// The first entry that lists the chest; else the last that lists none, which is a default; else the first of all.
    /// </summary>
    public static T ForChest<T>(this List<T> entries, int chestIndex, Func<T, List<int>> listed) where T : class =>
        entries.Find(entry => listed(entry).Contains(chestIndex)) ?? entries.FindLast(entry => listed(entry).Count == 0) ?? entries[0];
}
