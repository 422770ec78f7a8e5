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
}
