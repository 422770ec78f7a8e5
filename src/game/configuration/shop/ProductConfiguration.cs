using Velmora.Services.Purchases;

namespace Velmora.Configuration.Shop;

/// <summary>A product of the store's catalogue, and what buying it gives.</summary>
public sealed class ProductConfiguration
{
    public const string NONE_ID = "<None>";

    public string productId = NONE_ID;
    public List<RewardConfiguration> content = [];

    /// <summary>What <see cref="productId"/> may be.</summary>
    public static IEnumerable<string> GetProductIds() => [NONE_ID, .. ProductCatalog.Current.products.Select(product => product.id)];
}

public sealed class ShopProductConfiguration : SettingsAsset
{
    public ProductConfiguration product = new();
}
