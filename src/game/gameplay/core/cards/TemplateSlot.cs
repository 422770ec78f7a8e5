namespace Velmora.Gameplay.Core.Cards;

/// <summary>Holds one copy of a template, and keeps it for as long as the same template is asked for.</summary>
public sealed class TemplateSlot : Component
{
    Template? shown;

    public void Show(Template? template)
    {
        if (template == shown) return;
        shown = template;
        Node.DestroyChildren();
        template?.Instantiate(Node);
    }
}
