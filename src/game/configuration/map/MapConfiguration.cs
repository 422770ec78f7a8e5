namespace Velmora.Configuration.Map;

public sealed class MapConfiguration : SettingsAsset
{
    public List<RegionConfiguration> regions = [];

    /// <summary>One for each region.</summary>
    public List<RegionLevels> levelsIndexes = [];
}

public sealed class RegionConfiguration : SettingsAsset
{
    public int numberLevels;
    public List<AssetReference> mapChunkReferences = [];
    public List<AssetReference> backgrounds = [];
    public List<PointCoords> points = [];
}

public sealed record PointCoords(Vector2[] vector2Array);

/// <summary>A range of map level indexes, both ends included.</summary>
public sealed record RegionLevels(int firstLevelIndex, int lastLevelIndex);
