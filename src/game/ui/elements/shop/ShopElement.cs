using Velmora.Gameplay.Meta.Rewards;
using Velmora.Services.Purchases;

namespace Velmora.UI.Elements.Shop;

/// <summary>What every offer of the shop has: a picture, perhaps a label, and a button that sells its product.</summary>
public abstract class ShopElement : Component
{
    public required Image Image { get; init; }

    public required Node BestValueLabel { get; init; }

    public required Node MostPopularLabel { get; init; }

    public required ProductButton IapButton { get; init; }

    /// <param name="source">How the purchase is reported; one of <see cref="PurchaseSources"/>.</param>
    protected void Offer(ProductConfiguration offer, ProductLabel label, string source, RewardsSceneEvent onSuccessfulPurchase)
    {
        BestValueLabel.Active = label == ProductLabel.BestValue;
        MostPopularLabel.Active = label == ProductLabel.MostPopular;
        IapButton.Offer(offer.productId, product =>
        {
            onSuccessfulPurchase(offer.content);
            IapSystem.Instance.ReportPurchase(product, source);
            PurchaseComplete(offer);
        });
    }

    protected virtual void PurchaseComplete(ProductConfiguration offer) { }
}
