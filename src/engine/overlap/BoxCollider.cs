namespace Velmora.Engine.Overlap;

/// <summary>Lets overlap queries find its node while it is active and enabled.</summary>
public sealed class BoxCollider : Component
{
    static readonly RunLocal<List<BoxCollider>> Live = new(() => []);

    /// <summary>In local units; the node's own size when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>From the node's pivot to the box's centre, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>At the node's present pose, in world units.</summary>
    public OrientedBox WorldBox =>
        new(Node.ToWorld(Offset.WithZ(0)).XY, (Size ?? Node.Size) * Vector2.Abs(Node.Scale.XY) / Stage.UnitsPerWorldUnit, Node.Euler.Z);

    /// <summary>The colliders that overlap a box in world units, in the order in which they were enabled.</summary>
    public static List<BoxCollider> Overlapping(OrientedBox box) => Live.Value.FindAll(collider => collider.WorldBox.Overlaps(box));

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
