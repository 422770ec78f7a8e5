using Velmora.Services.Purchases;

namespace Velmora.Configuration.Shop;

/// <summary>A product of the store's catalogue, and what buying it gives.</summary>
public sealed class ProductConfiguration
{
#pragma warning disable CA1707 // Keeps its documented name.
    public const string NONE_ID = "<None>";
#pragma warning restore CA1707

    public string productId = NONE_ID;
    public List<RewardConfiguration> content = [];

    /// <summary>What <see cref="productId"/> may be.</summary>
    public static IEnumerable<string> GetProductIds() => [NONE_ID, .. ProductCatalog.Current.products.Select(product => product.id)];
}

public sealed class ShopProductConfiguration : SettingsAsset
{
    public ProductConfiguration product = new();
}
