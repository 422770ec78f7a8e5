namespace Velmora.Engine.Objects;

public sealed partial class Node
{
    bool _active = true;
    bool _destroying;

    /// <summary>This node's own switch. It only takes part in the game while <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            Parent?.NotifyLayout();
            UpdateActivation();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the node has been destroyed. A dead node can still be read and written, to no effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => Run.Current.Lifecycle.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in _children) child.Destroy();
    }

    public void DestroyNow()
    {
        if (_destroying) return;
        _destroying = true;
        UpdateActivation();

        var doomed = Subtree();
        foreach (var node in doomed) node._destroying = true;
        foreach (var component in doomed.SelectMany(node => node._components).ToList()) component.Finish();
        // Hooks may have added children, which die with the rest.
        foreach (var node in Subtree()) node.IsAlive = false;
        Parent?._children.Remove(this);
        Parent?.NotifyLayout();
    }

    /// <summary>Moves the node out of its scene, so that it lives to the end of the run.</summary>
    public void KeepAcrossScenes()
    {
        var persistent = Run.Current.Scenes.Persistent;
        if (Parent != persistent) SetParent(persistent);
    }

    /// <summary>Tells the host that the picture has changed, if this node is part of it.</summary>
    public void Redraw()
    {
        if (ActiveInHierarchy) Run.Current.MarkChanged(this);
    }

    internal static Node CreateStage() => new("Stage") { Size = Stage.Size, ActiveInHierarchy = true };

    // The whole subtree changes state before the first hook runs, so a hook can rely on its neighbours being active.
    void UpdateActivation()
    {
        var shouldBeActive = _active && !_destroying && Parent is { ActiveInHierarchy: true };
        if (shouldBeActive == ActiveInHierarchy)
        {
            Redraw();
            return;
        }

        var affected = new List<Component>();
        Mark(this);
        Run.Current.MarkChanged(this);
        foreach (var component in affected) component.Synchronize();

        void Mark(Node node)
        {
            node.ActiveInHierarchy = shouldBeActive;
            affected.AddRange(node._components);
            foreach (var child in node._children)
            {
                if (child._active && !child._destroying) Mark(child);
            }
        }
    }
}
