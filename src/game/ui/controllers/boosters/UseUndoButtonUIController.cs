/*
 * Takes back a move for one booster from the stock; the extra condition refuses the press when
 * there is nothing to undo, so no booster is spent on it.
 */
using Velmora.Gameplay.Core.Undo;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Boosters;

public sealed class UseUndoButtonUIController(UseFromStockOrBuyButtonElement button)
    : BaseUseBoosterButtonUIController(BoosterType.GameUndo, button)
{
    protected override bool CanBeUsed => base.CanBeUsed && UndoSystem.Instance.CanUndo;

    protected override void OnUseBoosterClick()
    {
        UndoSystem.Instance.Undo();
        SoundSystem.Instance.PlaySoundUnscaled(Sound.BoosterUndo);
        DebugSystem.Log("[BoostersController] - Used Undo booster!");
    }
}
