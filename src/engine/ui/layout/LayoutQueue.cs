namespace Velmora.Engine.UI.Layout;

interface ILayout
{
    void Rebuild();
}

/// <summary>The layouts whose nodes have changed, rebuilt at the end of the frame. A frame without changes costs nothing.</summary>
static class LayoutQueue
{
    static readonly RunLocal<List<ILayout>> Stale = new(() => []);

    public static void Add(ILayout layout)
    {
        if (!Stale.Value.Contains(layout)) Stale.Value.Add(layout);
    }

    public static void RebuildAll()
    {
        var stale = Stale.Value;
        while (stale.Count > 0)
        {
            var layout = stale[0];
            stale.RemoveAt(0);
            Log.Guard(static layout => layout.Rebuild(), layout);
        }
    }
}
