namespace Velmora.Engine.Assets;

/// <summary>A tree that can be made again and again. Content files refer to one by its name.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A detached copy, which can still be set up before any of its hooks run.</summary>
    public Node Build() => build();

    /// <summary>A live copy under <paramref name="parent"/>, or in the active scene, with its local pose as built.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? SceneSet.Current.Active).AddChild(build());

    /// <summary>A live copy that is at <paramref name="worldPosition"/> by the time its hooks run.</summary>
    public Node Instantiate(Node parent, Vector3 worldPosition)
    {
        var copy = build();
        copy.LocalPosition = parent.ToLocal(worldPosition);
        return parent.AddChild(copy);
    }
}
