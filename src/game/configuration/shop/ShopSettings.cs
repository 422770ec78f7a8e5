/*
 * Lists the shop's offers, coin packs apart from bundles, and names their labels.
 */
namespace Velmora.Configuration.Shop;

public enum ProductLabel { None, BestValue, MostPopular }

public sealed class ShopSettings : SettingsAsset
{
    public List<ShopCoinsProductConfiguration> CoinsProducts = [];
    public List<ShopSetProductConfiguration> SetProducts = [];
}
