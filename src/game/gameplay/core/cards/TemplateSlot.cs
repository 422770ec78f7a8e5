namespace Velmora.Gameplay.Core.Cards;

/// <summary>Holds one copy of a template, and keeps it for as long as the same template is asked for.</summary>
public sealed class TemplateSlot : Component
{
    Template? _shown;

    public Node? Copy { get; private set; }

    public void Show(Template? template)
    {
        if (template == _shown) return;
        _shown = template;
        // By way of the children: a bird that has flown off is no longer among them.
        Node.DestroyChildren();
        Copy = template?.Instantiate(Node);
    }
}
