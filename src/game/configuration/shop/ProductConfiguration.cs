namespace Velmora.Configuration.Shop;

/// <summary>A product of the store's catalogue, and what buying it gives.</summary>
public sealed class ProductConfiguration
{
    public const string NONE_ID = "<None>";

    public string productId = NONE_ID;
    public List<RewardConfiguration> content = [];
}

public sealed class ShopProductConfiguration : SettingsAsset
{
    public ProductConfiguration product = new();
}
