namespace Velmora.Scenes.Map;

/// <summary>The scene between levels: the map and all that opens over it.</summary>
public sealed class MapScene : SceneFrame
{
    public static Node Build()
    {
        var scene = new MapScene();
        RatingView.AddTo(scene);
        SharedViews.AddTo(scene);
        return scene.Assemble();
    }
}
