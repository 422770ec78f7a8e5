namespace Velmora.Engine.Views;

/// <summary>Loads a scene ahead, and holds it back until it is told to open it.</summary>
public sealed class SceneLoader(string sceneName) : Component
{
    SceneLoad? load;

    /// <summary>The scene is ready to open.</summary>
    public event Action? Loaded;

    /// <summary>Its node must be active. A second call does nothing.</summary>
    public void LoadSceneAsync()
    {
        if (load != null) return;
        load = SceneSet.Current.LoadAsync(sceneName);
        load.AllowActivation = false;
        StartRoutine(Announce(load));
    }

    /// <summary>Does nothing for a loader that was never started.</summary>
    public void ActivateLoadedScene() => load?.AllowActivation = true;

    IEnumerable<Wait> Announce(SceneLoad pending)
    {
        yield return Wait.Until(() => pending.IsReady);
        Loaded?.Invoke();
    }
}
