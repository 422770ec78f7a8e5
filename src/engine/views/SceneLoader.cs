namespace Velmora.Engine.Views;

/// <summary>Loads a scene ahead, and holds it back until it is told to open it.</summary>
public sealed class SceneLoader(string sceneName) : Component
{
    SceneLoad? _load;

    /// <summary>The scene is ready to open.</summary>
    public event Action? Loaded;

    /// <summary>Its node must be active. A second call does nothing.</summary>
    public void LoadSceneAsync()
    {
        if (_load != null) return;
        _load = SceneSet.Current.LoadAsync(sceneName);
        _load.AllowActivation = false;
        StartRoutine(Announce(_load));
    }

    /// <summary>Does nothing for a loader that was never started.</summary>
    public void ActivateLoadedScene() => _load?.AllowActivation = true;

    IEnumerable<Wait> Announce(SceneLoad pending)
    {
        yield return Wait.Until(() => pending.IsReady);
        Loaded?.Invoke();
    }
}
