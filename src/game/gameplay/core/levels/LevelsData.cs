namespace Velmora.Gameplay.Core.Levels;

[StoredAs("Gameplay.CoreGameplay.Levels.Data.LevelsData")]
public sealed class LevelsData : BFSerialized<LevelsData>
{
    /// <summary>The index of the highest opened map level; the number of levels once the last one is won.</summary>
    public int progressLevel;

    /// <summary>Level starts so far, over all levels.</summary>
    public int crossLevelCounter;

    /// <summary>The index of the map level at which the player's marker last stood.</summary>
    public int playerOnMapLastLevel;

    public int regionIndex;

    /// <summary>A save may come from a version with more levels. The map checks the region against its own.</summary>
    protected override void BringIntoRange()
    {
        var levels = LevelProgression.Instance.levels.Count;
        progressLevel = AsCount(progressLevel, levels);
        playerOnMapLastLevel = AsCount(playerOnMapLastLevel, Math.Max(0, levels - 1));
        (regionIndex, crossLevelCounter) = (AsCount(regionIndex), AsCount(crossLevelCounter));
    }
}
