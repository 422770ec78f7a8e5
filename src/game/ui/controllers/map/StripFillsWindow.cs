namespace Velmora.UI.Controllers.Map;

/// <summary>
/// Scales the map's strip up while the window is taller than its pictures, so that they fill it from a square window on,
/// and keeps the middle of the window on the same spot of the map as it does so.
/// </summary>
public sealed class StripFillsWindow(ScrollView scroll, float pictureHeight) : Component
{
    protected override void OnEnable()
    {
        Run.Current.WindowResized += Fit;
        Fit();
    }

    protected override void OnDisable() => Run.Current.WindowResized -= Fit;

    void Fit()
    {
        var (strip, scale) = (scroll.Content, Math.Max(1, Stage.WindowUnits.Y / pictureHeight));
        var was = strip.LocalScale.X;
        if (was == scale) return;
        var half = scroll.Node.Size.X / 2;
        var middle = (scroll.Offset + half) / was;
        strip.LocalScale = new Vector3(scale, scale, 1);
        scroll.Offset = middle * scale - half;
    }
}
