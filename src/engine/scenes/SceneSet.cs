namespace Velmora.Engine.Scenes;

/// <summary>A scene is a function that builds its tree. It is called anew for every load.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>The open scenes of a run. A load takes effect at the start of a frame, never inside the call that asks for it.</summary>
public sealed class SceneSet
{
    readonly Node _stage;
    readonly List<Node> _open = [];
    readonly List<SceneLoad> _loads = [];

    internal SceneSet(Node stage, IReadOnlyList<SceneDefinition> definitions)
    {
        _stage = stage;
        Definitions = definitions;
        Persistent = stage.AddChild(new Node("Persistent").Sized(Stage.Size));
    }

    public static SceneSet Current => Run.Current.Scenes;

    /// <summary>In build order.</summary>
    public IReadOnlyList<SceneDefinition> Definitions { get; }

    /// <summary>The parent of what outlives scenes. It is drawn over all of them.</summary>
    public Node Persistent { get; }

    /// <summary>The roots of the open scenes, named after them, oldest first.</summary>
    public IReadOnlyList<Node> Open => _open;

    /// <summary>The root of the scene that last replaced all others; new objects without a parent go here.</summary>
    public Node Active => _open.Count > 0 ? _open[0] : Persistent;

    public int ActiveIndex => Definitions.Select(scene => scene.Name).ToList().IndexOf(Active.Name);

    /// <summary>A scene is about to open. One that is held back does not count.</summary>
    public bool IsLoading => _loads.Exists(load => load.AllowActivation);

    public SceneLoad LoadAsync(string name, bool additive = false)
    {
        var definition = Definitions.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(definition, additive);
        _loads.Add(load);
        return load;
    }

    internal void FinishLoads()
    {
        if (_loads.Count == 0) return;
        foreach (var load in _loads) load.Prepare();
        if (_loads.Find(static load => load.AllowActivation) is not { } next) return;

        _loads.Remove(next);
        if (!next.Additive)
        {
            // What the old scenes held back is of no use to the new one.
            _loads.RemoveAll(static load => !load.AllowActivation);
            CloseOpenScenes();
        }
        Log.Guard(Activate, next);
        next.Finish();
    }

    internal void DestroyAll()
    {
        CloseOpenScenes();
        // The newest first, so that a system can still use the older ones that it stands on.
        while (Persistent.Children.Count > 0) Persistent.Children[^1].DestroyNow();
    }

    // A scene whose build ahead failed has said so, and does not open.
    void Activate(SceneLoad load)
    {
        if (load.IsBuilt && load.Built == null) return;
        var definition = load.Definition;
        var root = (load.Built ?? definition.Build()).Named(definition.Name).Sized(Stage.Size);
        _open.Add(root);
        _stage.AddChild(root);
        Persistent.BringToFront();
    }

    void CloseOpenScenes()
    {
        foreach (var root in _open) root.DestroyNow();
        _open.Clear();
    }
}
