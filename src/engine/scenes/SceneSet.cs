namespace Velmora.Engine.Scenes;

/// <summary>A scene is a function that builds its tree. It is called anew for every load.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>The open scenes of a run. A load takes effect at the start of a frame, never inside the call that asks for it.</summary>
public sealed class SceneSet
{
    readonly Node stage;
    readonly List<Node> open = [];
    readonly List<SceneLoad> loads = [];

    internal SceneSet(Node stage, IReadOnlyList<SceneDefinition> definitions)
    {
        this.stage = stage;
        Definitions = definitions;
        Persistent = stage.AddChild(new Node("Persistent").Sized(Stage.Size));
    }

    public static SceneSet Current => Run.Current.Scenes;

    /// <summary>In build order.</summary>
    public IReadOnlyList<SceneDefinition> Definitions { get; }

    /// <summary>The parent of what outlives scenes. It is drawn over all of them.</summary>
    public Node Persistent { get; }

    /// <summary>The roots of the open scenes, named after them, oldest first.</summary>
    public IReadOnlyList<Node> Open => open;

    /// <summary>The root of the scene that last replaced all others; new objects without a parent go here.</summary>
    public Node Active => open.Count > 0 ? open[0] : Persistent;

    public int ActiveIndex => Definitions.Select(scene => scene.Name).ToList().IndexOf(Active.Name);

    /// <summary>A scene is about to open. One that is held back does not count.</summary>
    public bool IsLoading => loads.Exists(load => load.AllowActivation);

    public SceneLoad LoadAsync(string name, bool additive = false)
    {
        var definition = Definitions.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(definition, additive);
        loads.Add(load);
        return load;
    }

    internal void FinishLoads()
    {
        if (loads.Count == 0) return;
        foreach (var load in loads) load.Prepare();
        if (loads.Find(static load => load.AllowActivation) is not { } next) return;

        loads.Remove(next);
        if (!next.Additive)
        {
            // What the old scenes held back is of no use to the new one.
            loads.RemoveAll(static load => !load.AllowActivation);
            CloseOpenScenes();
        }
        Log.Guard(Activate, next.Definition);
        next.Finish();
    }

    internal void DestroyAll()
    {
        CloseOpenScenes();
        // The newest first, so that a system can still use the older ones that it stands on.
        while (Persistent.Children.Count > 0) Persistent.Children[^1].DestroyNow();
    }

    void Activate(SceneDefinition definition)
    {
        var root = definition.Build().Named(definition.Name).Sized(Stage.Size);
        open.Add(root);
        stage.AddChild(root);
        Persistent.BringToFront();
    }

    void CloseOpenScenes()
    {
        foreach (var root in open) root.DestroyNow();
        open.Clear();
    }
}
