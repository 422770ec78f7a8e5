/*
 * Simulates a store: Purchase opens a dialog that holds the product and both callbacks as one
 * Order, and Buy or Cancel takes that order back and calls the callback that fits.
 */
namespace Velmora.Services.Purchases;

/// <summary>Asks the player to confirm, and takes no money.</summary>
public sealed class LocalStore : IPurchaseService
{
    public sealed record Order(Product Product, Action<Product> OnComplete, Action<PurchaseFailure> OnFailed);

    public StandInDialog<Order> Dialog { get; } = new();

    /// <summary>Purchases fail before the dialog opens.</summary>
    public bool Unavailable { get; set; }

    /// <summary>Purchases fail when they are confirmed.</summary>
    public bool DeclinesPayment { get; set; }

    public Product? Find(string productId) => ProductCatalog.Current.Find(productId);

    /// <summary>
    /// The checks run a frame later, so no callback runs inside the call. When two purchases wait
    /// for the same frame, the first opens the dialog and the second fails with
    /// ExistingPurchasePending.
    /// </summary>
    public void Purchase(string productId, Action<Product> onComplete, Action<PurchaseFailure> onFailed) => Later.NextFrame(() =>
    {
        if (Unavailable) onFailed(PurchaseFailure.StoreUnavailable);
        else if (Dialog.IsOpen) onFailed(PurchaseFailure.ExistingPurchasePending);
        else if (Find(productId) is { } product) Dialog.Open(new Order(product, onComplete, onFailed));
        else onFailed(PurchaseFailure.ProductUnavailable);
    });

    public void Buy()
    {
        if (Dialog.Close() is not { } order) return;
        if (DeclinesPayment) order.OnFailed(PurchaseFailure.PaymentDeclined);
        else order.OnComplete(order.Product);
    }

    public void Cancel() => Dialog.Close()?.OnFailed(PurchaseFailure.UserCancelled);
}
