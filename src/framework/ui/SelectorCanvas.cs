using System.Diagnostics.CodeAnalysis;

namespace Ostrel.UI;

/// <summary>Activates one of two layouts, by the shape that the window has when the scene opens.</summary>
[SuppressMessage("Design", "CA1051:Do not declare visible instance fields", Justification = "Its public fields are what the scene sets on it, under their documented names.")]
public sealed class SelectorCanvas : Component
{
    /// <summary>Width over height. A wider window gets the shrink canvas, any other the expand canvas.</summary>
    public float targetAspect = 2.15f;
    public required Node shrinkCanvas;
    public required Node expandCanvas;

    public static float GetAspect => Stage.WindowPixels.X / Stage.WindowPixels.Y;

    protected override void OnCreate()
    {
        var wide = GetAspect > targetAspect;
        shrinkCanvas.Active = wide;
        expandCanvas.Active = !wide;
    }
}
