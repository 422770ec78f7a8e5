namespace Velmora.Gameplay.Meta.Map;

public sealed class CenteringMap(ScrollView scrollRect) : Component
{
    /// <summary>Scrolls the strip so that <paramref name="target"/> is as near to the middle as the strip's ends allow.</summary>
    public void CenterOnItem(Node target)
    {
        scrollRect.Content.Get<LayoutGroup>().Rebuild();
        scrollRect.CentreOn(target);
    }
}
