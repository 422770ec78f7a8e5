namespace Velmora.Workbench.Driving;

public sealed record DriverOptions
{
    /// <summary>When null, the driver makes a folder of its own and removes it at the end.</summary>
    public string? DataFolder { get; init; }

    public string ContentFolder { get; init; } = Repository.Content;

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2030, 1, 5, 10, 0, 0);

    public Vector2 WindowSize { get; init; } = Stage.Size;

    public string? FirstScene { get; init; }

    /// <summary>Whether wallets come by chance, as they do for a player. Tests and tours go without; chests keep theirs.</summary>
    public bool WalletsByChance { get; init; } = true;

    /// <summary>Makes saves reach the disk, as they do for a player.</summary>
    public bool FlushSaves { get; init; }

    public ISpriteLoader? SpriteLoader { get; init; }

    /// <summary>Makes the saves' changes; the real file system when null.</summary>
    public FileSystem? FileSystem { get; init; }

    /// <summary>When false, the sequences are taken out of the settings, so that no tutorial stands in the way.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Called in every run before its first frame: the place to change settings assets and old saves.</summary>
    public Action? Tune { get; init; }
}

/// <summary>The driver was asked for something that a player could not do now.</summary>
public sealed class DriverException(string message) : Exception(message);
