using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Table;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Controllers.Boosters;

/// <summary>Ties a buy-or-use button to the stock, the price and the effect of one in-level booster.</summary>
public abstract class BaseUseBoosterButtonUIController(BoosterType boosterType, UseFromStockOrBuyButtonElement button) : Component
{
    protected UseFromStockOrBuyButtonElement Button => button;

    /// <summary>A press that this refuses costs nothing.</summary>
    protected virtual bool CanBeUsed => CardsController.Instance.AcceptsBoosters && !GameProcessController.Instance.IsOver;

    /// <summary>The effect, once the booster has been taken from the stock.</summary>
    protected abstract void OnUseBoosterClick();

    protected override void OnCreate()
    {
        var (stock, data) = (BoostersSystem.Instance, GetInitDataForBoosterButton(boosterType));
        button.Initialize(data);

        // The shop, and a second button for the same booster, change the stock too.
        stock.OnStockChanged += Refresh;
        OnDestroyed(() => stock.OnStockChanged -= Refresh);

        void Refresh() => button.RefreshView(data.GetCountFunc, data.GetCostFunc);
    }

    UseFromStockOrBuyButtonElement.InitializeData GetInitDataForBoosterButton(BoosterType type) => new(
        OnUseBoosterClick,
        GetCountFunc: () => BoostersSystem.Instance.BoosterCount(type),
        GetCostFunc: () => BoostersController.Instance.GetCurrentGameBoosterCost(type, previousCost: false),
        TryToBuyFunc: () => BoostersController.Instance.TryToBuy(type),
        TryToSpendFunc: () => BoostersController.Instance.TryToSpend(type),
        ExtraCondition: () => CanBeUsed);
}
