/*
 * Adds cards to the deck during a level, using the base class for stock, price and purchase.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Boosters;

public sealed class UseExtraCardsButtonUIController(UseFromStockOrBuyButtonElement button, Label extraCardsAmountText)
    : BaseUseBoosterButtonUIController(BoosterType.GameExtraCards, button)
{
    /// <summary>
    /// Looked up at each use: the label takes it once at creation, while a click reads it again for
    /// the level then current.
    /// </summary>
    static int Amount => EconomicsSettings.Instance.GetExtraCardsAmount(LevelsSystem.Instance.CurrentLevelIndex);

    protected override void OnCreate()
    {
        base.OnCreate();
        extraCardsAmountText.Text = $"+{Amount}";
    }

    protected override void OnUseBoosterClick()
    {
        GameProcessController.Instance.GetExtraDeckCards(Amount, Button.CardTransform.Position, null, TypeReceiptCards.ExtraBooster);
        DebugSystem.Log("[BoostersController] - Used Extra Cards booster!");
    }
}
