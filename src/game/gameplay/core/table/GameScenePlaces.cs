namespace Velmora.Gameplay.Core.Table;

/// <summary>The table's three anchors.</summary>
public sealed class GameScenePlaces : Singleton<GameScenePlaces>
{
    public GameScenePlaces() => DontDestroyOnLoad = false;

    /// <summary>Where the deal starts.</summary>
    public required Node AboveScreen { get; init; }

    /// <summary>Where new cards wait.</summary>
    public required Node UnderScreen { get; init; }

    /// <summary>The parent of the layout's root.</summary>
    public required Node LayoutPlace { get; init; }

    public Vector3 AboveScreenPosition => AboveScreen.Position;

    public Vector3 UnderScreenPosition => UnderScreen.Position;

    public Vector3 LayoutPlacePosition => LayoutPlace.Position;
}
