using Velmora.Gameplay.Core.Process;

namespace Velmora.UI.Controllers.Results;

/// <summary>Tells the player what giving up would cost.</summary>
public sealed class QuitLevelPanelController(Node basePanel, Node extraStarsPanel) : Component
{
    public void OnShowPanel()
    {
        extraStarsPanel.Active = GameProcessController.Instance.ExtraStarsLevel;
        basePanel.Active = !extraStarsPanel.Active;
    }
}
