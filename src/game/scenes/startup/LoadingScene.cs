namespace Velmora.Scenes.Startup;

/// <summary>The title screen: it loads the map ahead, or the first level for a new player, and opens it on Play.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var view = View.Plain("Loading", ViewPreset.None,
            BootScene.Title(),
            Kit.TextButton("Play", "title.play", Tone.Green, out var play, width: 300).At(0, -340).Scaled(1.4f).Inactive());
        var music = new EnableMusic { music = Music.MainTheme, Enabled = false };
        var (map, level) = (new SceneLoader(SceneNames.Map), new SceneLoader(SceneNames.Level));
        var scene = new Node("Scene").With(music).Holding(
            view.AlreadyShown().Node,
            new Node("MapLoader").With(map).Inactive(),
            new Node("LevelLoader").With(level).Inactive());

        var first = scene.Add(new FirstSceneLoader
        {
            sceneLoaderMap = map.Node,
            sceneLoaderGame = level.Node,
            playButton = play.Node,
            enableMusic = music,
        });
        play.Clicked += first.Play;
        return scene;
    }
}
