using Velmora.Services;
using Velmora.Services.Purchases;

namespace Velmora.UI.Elements.Shop;

/// <summary>Makes the button on its node sell one product for money, with the game held still until the store has answered.</summary>
public sealed class ProductButton(Label priceText) : Component
{
    string _productId = ProductConfiguration.NONE_ID;
    Action<Product>? _onPurchased;

    /// <summary>The button on this node, which the offer makes interactable.</summary>
    public Button IapButtonComponent => Node.Get<Button>();

    /// <summary>Null while the store does not sell what is offered.</summary>
    public Product? Product => Store.Find(_productId);

#pragma warning disable CA1859 // The interface is where the real store plugs in.
    static IPurchaseService Store => OutsideServices.Current.Store;
#pragma warning restore CA1859

    /// <summary>Takes the place of any earlier offer.</summary>
    public void Offer(string productId, Action<Product> onPurchased)
    {
        (_productId, _onPurchased) = (productId, onPurchased);
        priceText.Text = Product?.PriceText ?? Texts.Get("shop.unavailable");
        IapButtonComponent.Interactable = Product != null;
    }

    protected override void OnCreate() => IapButtonComponent.Clicked += Buy;

    void Buy()
    {
        IAPLoadingPanel.Show();
        Store.Purchase(_productId, Completed, _ => IAPLoadingPanel.Hide());
    }

    void Completed(Product product)
    {
        IAPLoadingPanel.Hide();
        _onPurchased?.Invoke(product);
    }
}

/// <summary>The view that covers the game, and keeps the back button off, while a purchase is under way.</summary>
public static class IAPLoadingPanel
{
    public static void Show()
    {
        Run.Current.Input.BackButton.Enabled = false;
        GlobalEvents.Raise(GlobalEventType.ZarvoIapPanelShow);
    }

    public static void Hide()
    {
        Run.Current.Input.BackButton.Enabled = true;
        GlobalEvents.Raise(GlobalEventType.ZarvoIapPanelHide);
    }
}
