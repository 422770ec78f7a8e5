/*
 * Puts a universal card on the base pile through the shared stock-or-buy button.
 */
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Boosters;

public sealed class UseUniversalCardButtonUIController(UseFromStockOrBuyButtonElement button)
    : BaseUseBoosterButtonUIController(BoosterType.GameUniversal, button)
{
    /// <summary>
    /// Refuses a second universal card on top of one. The negated pattern also lets a missing top
    /// card through.
    /// </summary>
    protected override bool CanBeUsed => base.CanBeUsed && CardsController.Instance.CurrentTopBaseCard is not { IsUniversalSuit: true };

    protected override void OnStart() =>
        GameProcessController.Instance.SeriesController.OnAttractingAttentionWildCard += Button.AttractingAttentionWildCard;

    protected override void OnUseBoosterClick()
    {
        var (wild, from) = (CardProperties.UniversalSuit(), Button.CardTransform.Position);
        // A refused card ends here, so listeners hear of the booster only when the card was really
        // granted.
        if (!GameProcessController.Instance.TryToGetExtraBaseCard(wild, from, weakRule: true, useUniversalBooster: true)) return;
        DebugSystem.Log("[BoostersController] - Used Universal booster!");
        GlobalEvents.Raise(GlobalEventType.UseGameUniversalBooster);
    }
}
