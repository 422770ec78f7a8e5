namespace Velmora.Engine.UI.Layout;

/// <summary>
/// Places the active children of its node by their sizes, whatever their scales, at the end of any frame in which one came,
/// went or was resized. Between those frames a child can be moved freely.
/// </summary>
public abstract class LayoutGroup : Component, ILayout
{
    bool _stale = true;

    /// <summary>Where the children lie in the node's rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>Kept free on each side.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Resizes the node to hold its children, as the content of a scroll view needs.</summary>
    public bool FitContent { get; init; }

    /// <summary>Places the children now, after those of any groups under this one.</summary>
    public void Rebuild()
    {
        var children = Node.Children.Where(child => child.Active).ToList();
        foreach (var child in children) child.Find<LayoutGroup>()?.Rebuild();

        var boxes = children.ConvertAll(BoundsOf);
        var corners = new Vector2[children.Count];
        var block = children.Count == 0 ? Vector2.Zero : Arrange(boxes.ConvertAll(box => box.Size), corners);
        if (FitContent) Node.Size = block + 2 * Padding;

        var topLeft = Node.Bounds.Min + Padding + (Node.Size - 2 * Padding - block) * Alignment + new Vector2(0, block.Y);
        foreach (var (i, child) in children.Index())
        {
            var position = topLeft + new Vector2(corners[i].X - boxes[i].Min.X, -corners[i].Y - boxes[i].Max.Y);
            child.LocalPosition = position.WithZ(child.LocalPosition.Z);
        }
        _stale = false;
    }

    void ILayout.Rebuild()
    {
        if (_stale && IsActiveAndEnabled) Rebuild();
    }

    /// <summary>Gives each child's top left corner, counted right and down, and returns the size of them all.</summary>
    private protected abstract Vector2 Arrange(List<Vector2> sizes, Vector2[] corners);

    protected override void OnEnable()
    {
        Node.LayoutChanged += Invalidate;
        Invalidate();
    }

    protected override void OnDisable() => Node.LayoutChanged -= Invalidate;

    // An unsized label is as large as its text.
    static Box BoundsOf(Node child)
    {
        if (child.Size.X * child.Size.Y != 0 || child.Find<Label>() is not { } label) return child.Bounds;
        return new Box(Vector2.Min(child.Bounds.Min, label.TextBounds.Min), Vector2.Max(child.Bounds.Max, label.TextBounds.Max));
    }

    void Invalidate()
    {
        _stale = true;
        LayoutQueue.Add(this);
    }
}
