namespace Velmora.Services.Purchases;

/// <summary>Where whoever sells something announces the purchase, once its content has been granted.</summary>
public sealed class IapSystem : AutoSingleton<IapSystem>
{
#pragma warning disable IDE1006 // Keeps its documented name.
    public event Action<Product, string>? onPurchaseComplete;
#pragma warning restore IDE1006

    /// <param name="source">One of <see cref="PurchaseSources"/>.</param>
    public void ReportPurchase(Product product, string source) => onPurchaseComplete?.Invoke(product, source);
}

/// <summary>What was bought, as analytics names it.</summary>
public static class PurchaseSources
{
    public const string CoinPack = "soft";
    public const string Set = "set";
    public const string Lives = "lives";
    public const string PiggyBank = "piggy_bank";
}
