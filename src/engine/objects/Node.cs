using System.Runtime.InteropServices;

namespace Velmora.Engine.Objects;

/// <summary>
/// One object of the scene tree: a named rectangle with a pose, children and components.
/// A new node is detached, and none of its hooks run until it is put under a node of the stage,
/// so a builder can wire a whole tree before any of it comes to life.
/// </summary>
public sealed partial class Node(string name)
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>The run's <see cref="Run.Pictures"/> when this node last changed in the picture; it stands for all under it.</summary>
    internal long ChangedAt { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front: later siblings are drawn on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    // For the walks of drawing and hit testing, which change nothing.
    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null) return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.NotifyLayout();
            Redraw();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes <paramref name="child"/> the last child, with its local pose as it is.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes this node the last child of <paramref name="parent"/>.</summary>
    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (!IsAlive) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"'{Name}' cannot be put under itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?._children.Remove(this);
        Parent?.NotifyLayout();
        Parent = parent;
        parent._children.Add(this);
        parent.NotifyLayout();
        InvalidatePose();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        FollowParentSize();

        if (parent.IsAlive) UpdateActivation();
        else DestroyNow();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere under it.</summary>
    public bool IsWithin(Node ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node == ancestor) return true;
        }
        return false;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Synchronize();
        Redraw();
        return component;
    }

    /// <summary>The first component of that kind on this node, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The first component of that kind on this node, which must have one.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of that kind on this node or above it, or null.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of that kind on this node or under it, active or not, or null.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every component of that kind on this node and under it, active or not, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Subtree().SelectMany(node => node._components).OfType<T>();

    /// <summary>A snapshot of this node and all that lies under it, in tree order.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node._children) Collect(child);
        }
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components.Remove(component);
}
