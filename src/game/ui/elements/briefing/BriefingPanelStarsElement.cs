/*
 * Activates the first nodes up to the star count and deactivates the rest.
 */
namespace Velmora.UI.Elements.Briefing;

public sealed class BriefingPanelStarsElement(Node[] starsFilled) : Component
{
    public void Refresh(int stars)
    {
        for (var i = 0; i < starsFilled.Length; i++) starsFilled[i].Active = i < stars;
    }
}
