namespace Velmora.Engine.Scenes;

public sealed class SceneLoad : Operation
{
    bool _done;

    internal SceneLoad(SceneDefinition definition, bool additive) => (Definition, Additive) = (definition, additive);

    public SceneDefinition Definition { get; }

    public bool Additive { get; }

    /// <summary>While false, the load stops at <see cref="IsReady"/> and the scene does not open.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsReady { get; private set; }

    /// <summary>
    /// While held back, the scene is built the frame after it was asked for, and opening it then only puts it on the stage. Its
    /// builder runs no hook, so this moves only the cost of building ahead. That frame's time counts in full on the game clock:
    /// the wait that holds the scene back is there to cover it.
    /// </summary>
    public bool BuildsAhead { get; set; }

    /// <summary>Set once the scene has been built ahead; null too when that build failed.</summary>
    internal bool IsBuilt { get; private set; }

    internal Node? Built { get; private set; }

    public float Progress => _done ? 1 : IsReady ? 0.9f : 0;

    public override bool IsDone => _done;

    internal void Prepare()
    {
        IsReady = true;
        if (!BuildsAhead || AllowActivation || IsBuilt) return;
        IsBuilt = true;
        var (run, began) = (Run.Current, Run.Current.Options.WallClock.GetTimestamp());
        Log.Guard(load => load.Built = load.Definition.Build(), this);
        run.Time.SpendInWait(run.Options.WallClock.GetElapsedTime(began).TotalSeconds);
    }

    internal void Finish() => _done = true;
}
