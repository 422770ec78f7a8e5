namespace Velmora.Gameplay.Meta.Chests;

[StoredAs("Gameplay.MetaGameplay.Chests.Data.ChestsOnMapData")]
public sealed class ChestsOnMapData : BFSerialized<ChestsOnMapData>
{
    /// <summary>Whether a chest is open, by the index of the map level behind it.</summary>
    public Dictionary<int, bool> chests = [];
}

public sealed class ChestsOnMapDataController() : DataController<ChestsOnMapData>(new ChestsOnMapDataConverter())
{
    /// <returns>True when the chest is open.</returns>
    public bool GetChestsStatus(int chestIndex)
    {
        if (!Data.chests.TryGetValue(chestIndex, out var open)) SetChestStatus(chestIndex, false);
        return open;
    }

    public void SetChestStatus(int chestIndex, bool openStatus) => Put(Data.chests, chestIndex, openStatus);

    /// <returns>-1 when no chest is open.</returns>
    public int GetLastOpenedChestIndex() =>
        Data.chests.Where(chest => chest.Value).Select(chest => chest.Key).DefaultIfEmpty(-1).Max();
}

public sealed class ChestsOnMapDataConverter() : DataConverter<ChestsOnMapDataController>("ChestsOnMap")
{
    protected override void Move(ChestsOnMapDataController chests)
    {
        foreach (var index in MapChestsSettings.Instance.indexesOnMap)
            MoveBool($"ChestOnMap{index}", open => chests.SetChestStatus(index, open));
    }
}
