namespace Velmora.UI.Elements.Common;

/// <summary>In a narrow window, moves some views under a parent that is fitted to the width.</summary>
public sealed class PanelMoverForTargetAspect(Node widthCanvasParent, params Node[] uiViewsForMove) : Component
{
    public static float GetAspect => Stage.WindowPixels.X / Stage.WindowPixels.Y;

    /// <summary>Width over height, at or below which the views move.</summary>
    public float TargetAspect { get; init; } = 1.67f;

    protected override void OnCreate()
    {
        if (GetAspect > TargetAspect) return;
        foreach (var view in uiViewsForMove) view.SetParent(widthCanvasParent);
    }
}
