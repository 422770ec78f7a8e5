namespace Velmora.Engine.UI;

/// <summary>Fades, disables or lets clicks through its node and all under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>At 0 nothing is drawn, but clicks are taken all the same.</summary>
    public float Alpha { get; set => SetVisual(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When false, the controls swallow their clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, clicks pass through to what lies behind.</summary>
    public bool BlocksClicks { get; set; } = true;
}

/// <summary>
/// Gives its node and all under it a place in the order of drawing and of clicks. Higher orders lie on top, equal ones follow
/// the tree, and what is under no canvas has order 0.
/// </summary>
public sealed class Canvas(int sortingOrder = 0) : Component
{
    int _sortingOrder = sortingOrder;

    public int SortingOrder { get => _sortingOrder; set => SetVisual(ref _sortingOrder, value); }

    /// <summary>The order in which a node is drawn.</summary>
    public static int OrderOf(Node? node) => node == null ? 0
        : node.Find<Canvas>() is { Enabled: true } canvas ? canvas.SortingOrder : OrderOf(node.Parent);
}

/// <summary>Confines the picture and the clicks of its node and all under it to the node's rectangle.</summary>
public class Mask : Component;

/// <summary>Lets its node and all under it show, and take clicks, in the window's margins beside the stage.</summary>
public class BeyondStage : Component;

/// <summary>Shows beyond the stage, and fits its node to the window whenever the window changes its shape.</summary>
public abstract class FitsWindow : BeyondStage
{
    protected override void OnEnable()
    {
        Run.Current.WindowResized += Fit;
        Fit();
    }

    protected override void OnDisable() => Run.Current.WindowResized -= Fit;

    private protected override void OnAttach() => Fit();

    protected abstract void Fit();
}

/// <summary>Keeps its node the size of the whole window.</summary>
public sealed class CoverWindow : FitsWindow
{
    protected override void Fit() => Node.Size = Stage.WindowUnits;
}

/// <summary>
/// Moves its node by the window's margins beside and above the stage, towards the edges that it names (-1, 0 or 1 on each axis),
/// so that what lies in a corner of the stage lies as far from that corner of the window. A window of the stage's shape moves nothing.
/// </summary>
public sealed class HugWindowEdges(int x, int y) : FitsWindow
{
    protected override void Fit() => Node.LocalPosition = ((Stage.WindowUnits - Stage.Size) / 2 * new Vector2(x, y)).WithZ(0);
}
