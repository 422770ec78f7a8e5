/*
 * Builds the shop's two kinds of card, coin packs and bundles. CoinPack and Bundle lay out the
 * nodes and return an element component that holds those which vary with the product; ShopView
 * passes both methods to ShopPanel as its builders. Each card carries both flags in one place, and
 * a coin pack has two backs as well, so the element has to choose what is seen.
 */
using Velmora.UI.Elements.Shop;

namespace Velmora.Scenes.Overlays;

/// <summary>The cards on the shop's shelves.</summary>
static class ShopOffers
{
    /// <summary>
    /// The shelf's viewport in ShopView is 610 high, which leaves 20 above and below a card.
    /// </summary>
    const float Height = 570;
    /// <summary>
    /// Six packs fill the shelf without scrolling: 6 * 266, five gaps of 10 and 12 at each end make
    /// 1670, and the viewport is 1672 wide.
    /// </summary>
    const float PackWidth = 266;
    /// <summary>
    /// Three bundles fit in the same way: 3 * 533, two gaps of 24 and 12 at each end make 1671.
    /// </summary>
    const float BundleWidth = 533;

    static readonly Colour Gilt = Colour.Hex(0xFFE08A);

    /// <summary>
    /// The index serves only to name the buy button, as in "Coins0" for index 0. Picture and count
    /// are placeholders until the element is filled.
    /// </summary>
    public static ShopCoinsElement CoinPack(int index) =>
        new Node("CoinPack").Sized(PackWidth, Height)
            .Holding(
                Kit.Sheet("ui/tile", PackWidth, Height).As(out var simpleBack),
                Kit.Sheet("ui/tile", PackWidth, Height).Also(back => back.Get<Image>().Colour = Gilt).As(out var backForLabel),
                Kit.Picture("shop/coins-1", 230).At(0, 100).Having(out Image picture),
                Kit.Heading("", 230, 50).At(0, -58).Having(out Label count),
                Sale(out var beforeSale, out var bonus).At(0, -118).As(out var sale),
                Flag("shop.bestValue", Tone.Red).At(0, 240).As(out var bestValue),
                Flag("shop.mostPopular", Tone.Blue).At(0, 240).As(out var mostPopular),
                Kit.MoneyButton($"Coins{index}", out var buy, 226).At(0, -206))
            .Add(new ShopCoinsElement
            {
                Image = picture,
                BestValueLabel = bestValue,
                MostPopularLabel = mostPopular,
                IapButton = buy,
                SimpleBack = simpleBack,
                BackForLabel = backForLabel,
                CountText = count,
                Sale = sale,
                SaleText = bonus,
                CountBeforeSaleText = beforeSale,
            });

    /// <summary>
    /// The picture starts with no image. What a bundle contains is not known here either, so the
    /// element gets an empty grid and a function that makes an icon for one reward.
    /// </summary>
    public static ShopSetElement Bundle(int index) =>
        Kit.Sheet("ui/tile", BundleWidth, Height).Named("Bundle")
            .Holding(
                Kit.Picture(null, 200).At(-140, 178).Having(out Image picture),
                Kit.Row(8, Kit.Picture("ui/coin", 56), Kit.Heading("", 0, 46).Having(out Label coins)).At(105, 160),
                Kit.Sheet("ui/inset", BundleWidth - 44, 230).At(0, -36).Holding(
                    new Node("Contents").With(new GridLayout(4, 16, 4)).As(out var contents)),
                Flag("shop.bestValue", Tone.Red).At(112, 240).As(out var bestValue),
                Flag("shop.mostPopular", Tone.Blue).At(112, 240).As(out var mostPopular),
                Kit.MoneyButton($"Set{index}", out var buy, 320).At(0, -210))
            .Add(new ShopSetElement
            {
                Image = picture,
                BestValueLabel = bestValue,
                MostPopularLabel = mostPopular,
                IapButton = buy,
                CoinsCountText = coins,
                BuildContentCounter = reward => Kit.RewardIcon(reward, 100),
                PlaceForContentCounters = contents,
            });

    /// <summary>
    /// Only Tone.Red gives the red flag; any other tone gets the blue one, though the caption's
    /// outline still follows the tone passed in.
    /// </summary>
    static Node Flag(string key, Tone tone) =>
        Kit.Picture(tone == Tone.Red ? "shop/flag-red" : "shop/flag-blue").Holding(Kit.Caption(key, 210, 28, tone.Outline).At(0, 3));

    /// <summary>
    /// The count before the sale is crossed out by a thin line, 112 wide and turned by 8, over a
    /// label of 110.
    /// </summary>
    static Node Sale(out Label beforeSale, out Label bonus) =>
        new Node("Sale").Holding(
            Kit.Text("", 110, 44, 28).At(-59, 0).Having(out beforeSale).Holding(
                new Node("Strike").Sized(112, 3).Turned(8).With(new Image(Palette.Red.WithAlpha(0.85f)) { CornerRadius = 2 })),
            Kit.Tag("", 116).At(61, 0).Saying(Texts.Get("shop.sale")).Having(out bonus));
}
