/*
 * Keeps the price and contents of the chest that stars open, plus a pair of star counts.
 */
namespace Velmora.Configuration.Chests;

public sealed class StarsChestSettings : SettingsAsset
{
    /// <summary>How many stars open it.</summary>
    public int capacity = 10;

    public ChestData chestData = new();
}

[StoredAs("Data.Stars.StarsValues", "Data")]
public sealed record StarsValues(int starsCount, int newStarsCount);
