namespace Velmora.Engine.Hosting;

/// <summary>What a game is made of, as far as the engine knows.</summary>
/// <param name="Scenes">In build order; a run starts in the first.</param>
/// <param name="Templates">The templates that content files may name.</param>
public sealed record GameDefinition(IReadOnlyList<SceneDefinition> Scenes, IReadOnlyList<Template> Templates);

/// <summary>All that a host gives to a run.</summary>
public sealed record RunOptions
{
    public required string ContentFolder { get; init; }

    public required string DataFolder { get; init; }

    /// <summary>Whether saves are flushed to the disk, which a worker then does. Tests and bots turn it off.</summary>
    public bool FlushSaves { get; init; } = true;

    /// <summary>Makes the data folder's changes; the real file system when null.</summary>
    public FileSystem? FileSystem { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentAudioOutput();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>With the same seed and the same input a run repeats exactly.</summary>
    public int? Seed { get; init; }

    /// <summary>A scene to start in, in place of the game's first.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The English name of the device's language, which is also the name of its folder of texts.</summary>
    public string Language { get; init; } = "English";

    /// <summary>Hears every line of the log, from the very first.</summary>
    public Action<LogLine>? OnLog { get; init; }

    /// <summary>Hands a link to the system. Throws when nothing opens it.</summary>
    public Action<Uri> OpenLink { get; init; } = link => throw new NotSupportedException($"Nothing opens {link.Scheme} links here.");

    /// <summary>Null in a host that draws on demand and keeps no pictures ready.</summary>
    public ISpriteLoader? SpriteLoader { get; init; }
}
