/*
 * Flattens a node tree into painting order. Build walks it depth first, passing each node its
 * Context by value, so what Inherit changes reaches that node's graphics and descendants but not
 * its siblings. Masks go into Clips as chains of indexes, and a final sort applies the canvas
 * orders. The next Build refills both lists, so spans and indexes taken from them hold only until
 * then.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine.Rendering;

/// <summary>What the groups and controls above a graphic do to its colours.</summary>
readonly record struct Shade(float Alpha, float Brightness, bool Grey);

/// <summary>The visible graphics of a tree, back to front, with all that they inherit. Reused from frame to frame.</summary>
sealed class DrawList
{
    public const int NoClip = -1;

    /// <param name="Clip">An index into <see cref="Clips"/>.</param>
    /// <param name="ChangedAt">The latest <see cref="Node.ChangedAt"/> of the node and all above it.</param>
    public record struct Context(Matrix3x2 WorldToPixels, Shade Shade, int Order, int Clip, bool BeyondStage, long ChangedAt);

    /// <summary>
    /// Index is the place in the walk, before sorting, not the place in Items.
    /// </summary>
    public readonly record struct Item(Graphic Graphic, Context Context, int Index);

    /// <summary>
    /// Outer is the index of the next enclosing mask, or NoClip at the end of the chain.
    /// </summary>
    public readonly record struct Clip(RoundedBox Shape, Matrix3x2 ToPixels, int Outer);

    const float PressedDarkening = 0.1f;

    readonly List<Item> _items = [];

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    public List<Clip> Clips { get; } = [];

    public void Build(Node root, Matrix3x2 worldToPixels)
    {
        _items.Clear();
        Clips.Clear();
        Visit(root, new Context(worldToPixels, new Shade(1, 1, Grey: false), Order: 0, NoClip, BeyondStage: false, ChangedAt: 0));
        // List.Sort is not stable, so Index keeps tree order among graphics of equal Order.
        _items.Sort(static (a, b) => a.Context.Order != b.Context.Order ? a.Context.Order.CompareTo(b.Context.Order) : a.Index - b.Index);
    }

    void Visit(Node node, Context context)
    {
        context.ChangedAt = Math.Max(context.ChangedAt, node.ChangedAt);
        // A pass of its own before the graphics, so that a group or mask affects its node's
        // graphics wherever it stands among the components.
        foreach (var component in node.ComponentSpan)
        {
            if (component.IsActiveAndEnabled) Inherit(component, ref context);
        }
        if (context.Shade.Alpha <= 0) return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsActiveAndEnabled: true, Alpha: > 0 } graphic) _items.Add(new Item(graphic, context, _items.Count));
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInHierarchy) Visit(child, context);
        }
    }

    void Inherit(Component component, ref Context context)
    {
        var node = component.Node;
        switch (component)
        {
            case CanvasGroup group:
                // Nested groups multiply: 0.5 within 0.5 gives 0.25.
                context.Shade = context.Shade with { Alpha = context.Shade.Alpha * group.Alpha };
                break;
            case Canvas canvas:
                // Replaces the order from above rather than adding to it.
                context.Order = canvas.SortingOrder;
                break;
            case BeyondStage:
                context.BeyondStage = true;
                break;
            case Mask:
                var shape = new RoundedBox(node.Bounds);
                Clips.Add(new Clip(shape, node.LocalToWorld.Flat * context.WorldToPixels, context.Clip));
                context.Clip = Clips.Count - 1;
                break;
            case Control { Interactable: false, GreyWhenDisabled: true }:
                context.Shade = context.Shade with { Grey = true };
                break;
            case Control { Lift: not 0 } control:
                // Scales about the control's centre in world space, before the step to pixels,
                // leaving node poses untouched.
                context.WorldToPixels = Matrix3x2.CreateScale(control.FeedbackScale, node.WorldCentre.XY) * context.WorldToPixels;
                // Only a negative lift darkens: -1 gives 0.9, while 0.5 stays at 1.
                context.Shade = context.Shade with { Brightness = 1 + Math.Min(0, control.Lift) * PressedDarkening };
                break;
        }
    }
}
