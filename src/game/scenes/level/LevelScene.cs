using Velmora.Services.Ads;

namespace Velmora.Scenes.Level;

/// <summary>The scene of one level: the table, its display and its panels.</summary>
public sealed class LevelScene : SceneFrame
{
    public static Node Build()
    {
        var scene = new LevelScene();
        TableView.AddTo(scene);
        scene.AddSystem(new InterstitialOnLevelEnd());
        SharedViews.AddTo(scene);
        return scene.Assemble();
    }
}
