using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Services;
using Velmora.Services.Purchases;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.UI;

public sealed class ShopTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> purchases = [];

    public ShopTests()
    {
        game.Go("Loading/Play", "Hud/Shop");
        IapSystem.Instance.onPurchaseComplete += (product, source) => purchases.Add($"{product.id} {source}");
    }

    static int Coins => Economics.Instance.CoinsCount;

    static int WildCards => BoostersSystem.Instance.BoosterCount(BoosterType.GameUniversal);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_offer_can_be_bought_and_pays_what_it_shows()
    {
        Assert.Superset(new HashSet<string> { "31 250", "25 000", "+25%" }, game.TextsOf("Shop").ToHashSet());
        var wildCards = WildCards;

        for (var i = 0; i < 6; i++) game.Go($"Shop/Coins{i}", "Store/Buy");
        Assert.Equal(715_250, Coins);
        game.Go("Shop/SetsTab");
        for (var i = 0; i < 3; i++) game.Go($"Shop/Set{i}", "Store/Buy");
        game.StepSeconds(1);

        Assert.Contains("867 750", game.TextsOf("Hud"));
        Assert.Equal(wildCards + 12, WildCards);
        Assert.Equal([.. Enumerable.Range(1, 6).Select(n => $"coins_{n} soft"), "set_1 set", "set_2 set", "set_3 set"], purchases);

        game.Go("Shop/Close", "Hud/Shop");
        Assert.True(game.CanPress("Shop/Coins0"));
    }

    [Theory]
    [InlineData("Store/Cancel")]
    [InlineData("Store/Buy")]
    [InlineData(null)]
    public void A_purchase_that_fails_costs_nothing_and_leaves_the_way_back(string? answer)
    {
        OutsideServices.Current.Store.DeclinesPayment = true;
        OutsideServices.Current.Store.Unavailable = answer == null;

        game.Press("Shop/Coins0");
        Assert.True(game.Shows("PurchaseWait"));
        game.Settle();
        if (answer != null) game.Go(answer);
        game.Back();
        game.Settle();

        Assert.Equal(["Hud"], game.Views);
        Assert.Equal(5000, Coins);
        Assert.Empty(purchases);
    }

    [Fact]
    public void Each_watched_ad_pays_and_the_fifth_of_a_day_adds_a_wild_card()
    {
        var wildCards = WildCards;
        game.Go("Shop/FreeCoins", "CoinsForAds/Watch", "Ad/Close");
        Assert.Equal(5000, Coins);

        for (var watched = 1; watched <= 6; watched++)
        {
            game.Go("CoinsForAds/Watch");
            game.WatchAd();
            Assert.Equal((5000 + 1500 * watched, wildCards + watched / 5), (Coins, WildCards));
            Assert.Contains($"{Math.Min(watched, 5)}/5", game.TextsOf("CoinsForAds"));
        }

        game.MoveClock(TimeSpan.FromDays(1));
        game.Go("CoinsForAds/Close", "Shop/FreeCoins");
        Assert.Contains("0/5", game.TextsOf("CoinsForAds"));
    }
}
