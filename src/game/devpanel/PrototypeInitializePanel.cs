/*
 * Refreshes the developer panel by initializing each element below its content node, and scrolls
 * its list to the top.
 */
namespace Velmora.DevPanel;

public sealed class PrototypeInitializePanel(Node contentParent) : Component
{
    public void Initialize()
    {
        // Copied to a list first, because an element may change the tree as it initializes: the
        // booster editor replaces its rows.
        foreach (var element in contentParent.AllBelow<IPrototypeInitialize>().ToList()) element.Initialize();
    }
}

/// <summary>Puts the list back at its top.</summary>
public sealed class PrototypeInitializeScrollbar(ScrollView scrollRect) : Component
{
    public void Initialize()
    {
        scrollRect.Content.Get<LayoutGroup>().Rebuild();
        scrollRect.Offset = 0;
    }
}
