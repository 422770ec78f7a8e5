using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Startup;

/// <summary>Preloads the map, or the first level for a new player, and offers the play button once that is done.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class FirstSceneLoader : Component
{
    /// <summary>Each carries a <see cref="SceneLoader"/>. Only the chosen one is activated.</summary>
    public required Node sceneLoaderMap, sceneLoaderGame;
    public required Node playButton;

    /// <summary>Disabled until the load is done.</summary>
    public required EnableMusic enableMusic;

    SceneLoader? _chosen;

    public void LoadingDone()
    {
        playButton.Active = true;
        enableMusic.Enabled = true;
    }

    /// <summary>What the play button does.</summary>
    public void Play() => _chosen?.ActivateLoadedScene();

    protected override void OnStart()
    {
        var loader = ProgressSystem.Instance.CurrentProgressLevel != 0 ? sceneLoaderMap : sceneLoaderGame;
        loader.Active = true;
        _chosen = loader.Get<SceneLoader>();
        _chosen.Loaded += LoadingDone;
        _chosen.LoadSceneAsync();
    }
}
