namespace Velmora.UI.Elements.Common;

/// <summary>Lays its node out as soon as it is shown, so that others can measure it within the same frame.</summary>
public sealed class PanelBasic : Component
{
    protected override void OnEnable() => Node.Find<LayoutGroup>()?.Rebuild();
}

/// <summary>Lays its node out again on its first frame, whenever it is shown, and when asked to.</summary>
public sealed class ForceRebuildLayout(bool withFrameDelay = false) : Component
{
    public Node LayoutRoot => Node;

    public void Run()
    {
        if (withFrameDelay) this.NextFrame(Rebuild);
        else Rebuild();
    }

    public void Rebuild() => LayoutRoot.Find<LayoutGroup>()?.Rebuild();

    protected override void OnStart() => Run();

    protected override void OnEnable() => Run();
}
