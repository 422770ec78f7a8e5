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

    public float Progress => _done ? 1 : IsReady ? 0.9f : 0;

    public override bool IsDone => _done;

    internal void Prepare() => IsReady = true;

    internal void Finish() => _done = true;
}
