namespace Velmora.Services.Purchases;

public enum PurchaseFailure { UserCancelled, ProductUnavailable, ExistingPurchasePending, StoreUnavailable, PaymentDeclined }

/// <summary>An in-app purchase service.</summary>
public interface IPurchaseService
{
    /// <summary>Null when the store does not sell it.</summary>
    Product? Find(string productId);

    /// <summary>Calls exactly one of the two callbacks, and never before it has returned.</summary>
    void Purchase(string productId, Action<Product> onComplete, Action<PurchaseFailure> onFailed);
}
