using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Purchases;
using Velmora.UI.Elements.Common;

namespace Velmora.UI.Elements.Shop;

/// <summary>A pack of coins.</summary>
public sealed class ShopCoinsElement : ShopElement
{
    public required Node SimpleBack { get; init; }

    public required Node BackForLabel { get; init; }

    public required Label CountText { get; init; }

    /// <summary>Holds the two texts of the bonus, and is shown only when there is one.</summary>
    public required Node Sale { get; init; }

    /// <summary>Built with a text in which "{X}" stands for the bonus in percent.</summary>
    public required Label SaleText { get; init; }

    public required Label CountBeforeSaleText { get; init; }

    public void Initialize(ShopCoinsProductConfiguration configuration, RewardsSceneEvent onSuccessfulPurchase)
    {
        Offer(configuration.product, configuration.label, PurchaseSources.CoinPack, onSuccessfulPurchase);
        Image.Sprite = IapButton.Product?.image ?? Image.Sprite;
        SimpleBack.Active = configuration.label == ProductLabel.None;
        BackForLabel.Active = !SimpleBack.Active;
        CountText.Text = configuration.product.content[0].count.Grouped();
        Sale.Active = configuration.extraPercent > 0;
        CountBeforeSaleText.Text = configuration.CoinsCountBeforeSale.Grouped();
        SaleText.Text = SaleText.Text.Replace("{X}", $"{configuration.extraPercent}");
    }
}
