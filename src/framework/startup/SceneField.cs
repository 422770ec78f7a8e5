namespace Ostrel.Startup;

/// <summary>A reference to a scene, usable wherever its name is.</summary>
public sealed record SceneField(string SceneName = "")
{
    public static implicit operator string(SceneField scene) => scene.SceneName;

    public static implicit operator SceneField(string sceneName) => new(sceneName);
}
