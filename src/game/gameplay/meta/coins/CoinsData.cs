/*
 * Stores the coin balance that Economics reads and changes, and fills it from the older
 * Resource_Coins value.
 */
namespace Velmora.Gameplay.Meta.Coins;

[StoredAs("Gameplay.MetaGameplay.Economics.Data.CoinsData")]
public sealed class CoinsData : BFSerialized<CoinsData>
{
    /// <summary>
    /// The balance that a new data object starts with.
    /// </summary>
    public int count = 5000;

    /// <summary>
    /// A balance of -20 becomes 0.
    /// </summary>
    protected override void BringIntoRange() => count = Math.Max(count, 0);
}

public sealed class CoinsDataController() : DataController<CoinsData>(new CoinsDataConverter())
{
    public int Count { get => Data.count; set => Set(ref Data.count, value); }
}

public sealed class CoinsDataConverter() : DataConverter<CoinsDataController>("Coins")
{
    protected override void Move(CoinsDataController controller) => MoveInt("Resource_Coins", count => controller.Count = count);
}
