namespace Velmora.Scenes.Startup;

/// <summary>Starts the framework, then the game's own systems, then the loading scene. It shows nothing.</summary>
public static class InitializationScene
{
    public static Node Build() => FrameworkRoot.Build(
        typeof(InitializationScene).Assembly,
        ProjectSystems.Build(),
        new GameStartPoint { LoadingScene = SceneNames.Loading, needLoadingScreen = true, additive = true });
}
