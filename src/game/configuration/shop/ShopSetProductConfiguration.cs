/*
 * Describes a bundle offered in the shop, with static checks that test a product's content for
 * coins, size and repeated types.
 */
namespace Velmora.Configuration.Shop;

/// <summary>A bundle of coins and other rewards.</summary>
public sealed class ShopSetProductConfiguration : SettingsAsset
{
    const int MostItemsBesideCoins = 8;

    public ProductConfiguration product = new();
    public ProductLabel label;
    public Sprite? image;

    /// <summary>
    /// Without a coins entry, Find returns a default value whose count is 0, so the check fails.
    /// </summary>
    public static bool CheckContainsCoins(ProductConfiguration product) =>
        product.content is null || product.content.Find(reward => reward.type == RewardType.Coins).count >= 1;

    public static bool CheckMaxCount(ProductConfiguration product) =>
        product.content?.Count(reward => reward.type != RewardType.Coins) <= MostItemsBesideCoins;

    /// <summary>
    /// Two entries of one type leave fewer distinct types than entries, which fails.
    /// </summary>
    public static bool CheckUniqueType(ProductConfiguration product) =>
        product.content is null || product.content.DistinctBy(reward => reward.type).Count() == product.content.Count;
}
