namespace Velmora.Engine.Storage;

/// <summary>Why the data folder is behind the game.</summary>
public enum SaveTrouble
{
    /// <summary>The disk or the player's share of it has no room left.</summary>
    DiskFull,

    /// <summary>Any other refusal: a folder made read-only, a removed drive.</summary>
    CannotWrite,
}
