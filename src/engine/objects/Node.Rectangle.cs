namespace Velmora.Engine.Objects;

public sealed partial class Node
{
    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RectangleChanged();
        }
    }

    /// <summary>Where the node's position lies in its rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RectangleChanged();
        }
    } = new(0.5f);

    /// <summary>When set, the node fills its parent's rectangle but for this margin, and follows when the parent is resized.</summary>
    public Vector2? StretchMargin
    {
        get;
        set
        {
            field = value;
            FollowParentSize();
        }
    }

    /// <summary>The rectangle in the node's own local units.</summary>
    public Box Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector3 WorldCentre => ToWorld(Bounds.Centre.WithZ(0));

    /// <summary>The node was resized, or a child came, went, changed places or was resized.</summary>
    internal event Action? LayoutChanged;

    internal void NotifyLayout() => LayoutChanged?.Invoke();

    void RectangleChanged()
    {
        foreach (var child in _children) child.FollowParentSize();
        NotifyLayout();
        Parent?.NotifyLayout();
        Redraw();
    }

    void FollowParentSize()
    {
        if (StretchMargin is not { } margin || Parent == null) return;
        Size = Parent.Size - 2 * margin;
        LocalPosition = (Parent.Bounds.Min + margin + Pivot * Size).WithZ(_localPosition.Z);
    }
}
