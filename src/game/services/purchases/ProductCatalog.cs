using System.Globalization;

namespace Velmora.Services.Purchases;

/// <summary>Everything that the purchase service sells. What a product grants is set where it is offered.</summary>
public sealed class ProductCatalog : SettingsAsset
{
    public List<Product> products = [];

    public static ProductCatalog Current => ContentLibrary.Current.Settings<ProductCatalog>();

    public Product? Find(string id) => products.Find(product => product.id == id);
}

public sealed class Product
{
    public required string id;

    /// <summary>The key of the product's name among the texts.</summary>
    public required string titleKey;

    public required Sprite image;
    public required decimal price;

    /// <summary>An ISO 4217 code.</summary>
    public string currency = "USD";

    public string PriceText => (currency == "USD" ? "$" : currency + " ") + price.ToString("0.00", CultureInfo.InvariantCulture);
}
