/*
 * Describes a coin offer in the shop and works out its amount without the bonus; the static checks
 * test a product's content.
 */
namespace Velmora.Configuration.Shop;

public sealed class ShopCoinsProductConfiguration : SettingsAsset
{
    /// <summary>The values that <see cref="extraPercent"/> may take.</summary>
    public static readonly IReadOnlyList<int> allowedPriceRatios = [0, 5, 10, 20, 25, 30, 40, 50, 75, 90, 95];

    public ProductConfiguration product = new();
    public ProductLabel label;

    /// <summary>The bonus that the offer shows.</summary>
    public int extraPercent;

    /// <summary>
    /// The first entry's count includes the bonus: 1200 coins at 20 percent give 1200 * 100 / 120 =
    /// 1000. Empty content throws.
    /// </summary>
    public int CoinsCountBeforeSale => (int)Math.Round(product.content[0].count * 100m / (100 + extraPercent), MidpointRounding.ToEven);

    public static bool CheckOnlyOneProduct(ProductConfiguration product) => product.content is null or { Count: < 2 };

    /// <summary>
    /// Looks at the first entry alone, and fails on null or empty content.
    /// </summary>
    public static bool CheckOnlyCoins(ProductConfiguration product) => product.content is [{ type: RewardType.Coins }, ..];
}
