using System.Reflection;
using Velmora.Scenes.Level;
using Velmora.Scenes.Map;
using Velmora.Scenes.Startup;
using Velmora.Services;

namespace Velmora.Scenes;

/// <summary>The game, as a host runs it.</summary>
public static class VelmoraGame
{
    public static GameDefinition Definition { get; } = new(
        [
            new(SceneNames.Boot, BootScene.Build),
            new(SceneNames.Initialization, InitializationScene.Build),
            AfterStartUp(SceneNames.Loading, LoadingScene.Build),
            AfterStartUp(SceneNames.Map, MapScene.Build),
            AfterStartUp(SceneNames.Level, LevelScene.Build),
        ],
        TemplateCatalogue.All);

    /// <summary>The game's and the framework's code, which hold the classes of its settings.</summary>
    public static IReadOnlyList<Assembly> Code { get; } = [typeof(VelmoraGame).Assembly, typeof(GameStartPoint).Assembly];

    /// <summary>
    /// The settings that a start reads up to the title's Play button, in the order in which it reads them: the game's own
    /// systems, the framework's, then what the systems read as they start. A class left out here is read all the same, later.
    /// </summary>
    public static IReadOnlyList<Type> StartUpSettings { get; } =
    [
        typeof(ServicesSettings), typeof(AdsSettings), typeof(RatingSettings), typeof(CollectionsWalletsSettings),
        typeof(WheelOfStarsSettings), typeof(CollectionsProgression), typeof(InteractiveTutorialSettings), typeof(SoundSettings),
        typeof(DebugSettings), typeof(ProgressSettings), typeof(GameLogicSettings), typeof(LevelProgression), typeof(PiggyBankSettings),
    ];

    // These builders read the game's systems. A run that starts in one of them is sent through the start-up and back.
    static SceneDefinition AfterStartUp(string name, Func<Node> build) => new(name, () => GameStartPoint.IsInitialized
        ? build()
        : new Node(name).With(new PlayModeController { InitializationScene = SceneNames.Initialization, GetBackHere = true }));
}

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Initialization = "Initialization";
    public const string Loading = "Loading";
    public const string Map = "Map";
    public const string Level = "CoreGameplay";
}
