/*
 * Walks the active nodes depth first, a parent before its children, and keeps the last hit with
 * the highest canvas order. Order and reach pass down the tree as arguments, while the best hit so
 * far lives in the struct. Components are read in sequence, and some of them cut off the node with
 * all that is below it.
 */
namespace Velmora.Engine.UI.Interaction;

/// <summary>Finds the topmost node that takes clicks at a point, in the order in which the renderer draws.</summary>
struct HitTest
{
    Vector2 _world;
    Node? _top;
    int _topOrder;

    public static Node? Topmost(Node root, Vector2 stagePoint)
    {
        var test = new HitTest { _world = Stage.ToWorld(stagePoint).XY, _topOrder = int.MinValue };
        test.Visit(root, order: 0, inReach: new Box(Vector2.Zero, Stage.Size).Contains(stagePoint));
        return test._top;
    }

    void Visit(Node node, int order, bool inReach)
    {
        var hit = false;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.IsActiveAndEnabled) continue;
            switch (component)
            {
                case Graphic graphic:
                    hit |= graphic.BlocksClicks && ToLocal(node) is { } point && graphic.Contains(point);
                    break;
                case Control:
                    hit |= IsInside(node);
                    break;
                // Returning here drops the node's own hit too, along with its whole subtree.
                case CanvasGroup { BlocksClicks: false }:
                    return;
                case Mask:
                    if (!IsInside(node)) return;
                    // A scroll view is hit even between its children, so that a drag or the wheel
                    // works there.
                    hit |= component is ScrollView;
                    break;
                case Canvas canvas:
                    // Replaces the inherited order rather than adding to it: 5 inside 3 counts as
                    // 5.
                    order = canvas.SortingOrder;
                    break;
                case BeyondStage:
                    inReach = true;
                    break;
            }
        }

        // With equal orders the later node wins, as it is drawn over the earlier one.
        if (hit && inReach && order >= _topOrder) (_top, _topOrder) = (node, order);
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInHierarchy) Visit(child, order, inReach);
        }
    }

    readonly bool IsInside(Node node) => node.Size != Vector2.Zero && ToLocal(node) is { } point && node.Bounds.Contains(point);

    // Null for a node that is seen edge on.
    readonly Vector2? ToLocal(Node node) =>
        Matrix3x2.Invert(node.LocalToWorld.Flat, out var inverse) ? Vector2.Transform(_world, inverse) : null;
}
