namespace Velmora.Scenes.Level;

/// <summary>The scene of one level: the table, its display and its panels.</summary>
public sealed class LevelScene : SceneFrame
{
    public static Node Build()
    {
        var scene = new LevelScene();
        SharedViews.AddTo(scene);
        return scene.Assemble();
    }
}
