/*
 * Buys every offer, lets purchases fail and watches ads, then compares coins, wild cards and
 * reported purchases. Each test starts in the open shop with 5000 coins, and a handler on the
 * purchase system logs each completed purchase as product and source.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Services;
using Velmora.Services.Purchases;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.UI;

public sealed class ShopTests : IDisposable
{
    readonly TestGame _game = new();
    readonly List<string> _purchases = [];

    public ShopTests()
    {
        _game.Go("Loading/Play", "Hud/Shop");
        IapSystem.Instance.onPurchaseComplete += (product, source) => _purchases.Add($"{product.id} {source}");
    }

    static int Coins => Economics.Instance.CoinsCount;

    static int WildCards => BoostersSystem.Instance.BoosterCount(BoosterType.GameUniversal);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_offer_can_be_bought_and_pays_what_it_shows()
    {
        // Superset takes the required texts first and allows others beside them. The three belong
        // together: 25 000 and 25% more make 31 250.
        Assert.Superset(new HashSet<string> { "31 250", "25 000", "+25%" }, _game.TextsOf("Shop").ToHashSet());
        var wildCards = WildCards;

        for (var i = 0; i < 6; i++) _game.Go($"Shop/Coins{i}", "Store/Buy");
        // The six coin offers add 710 250 to the first 5000.
        Assert.Equal(715_250, Coins);
        _game.Go("Shop/SetsTab");
        for (var i = 0; i < 3; i++) _game.Go($"Shop/Set{i}", "Store/Buy");
        // Gives the Hud's counter time to reach the new sum; the three sets add another 152 500.
        _game.StepSeconds(1);

        Assert.Contains("867 750", _game.TextsOf("Hud"));
        Assert.Equal(wildCards + 12, WildCards);
        Assert.Equal([.. Enumerable.Range(1, 6).Select(n => $"coins_{n} soft"), "set_1 set", "set_2 set", "set_3 set"], _purchases);

        _game.Go("Shop/Close", "Hud/Shop");
        // The shop was closed on the sets tab and has to open on the coins again.
        Assert.True(_game.CanPress("Shop/Coins0"));
    }

    [Theory]
    [InlineData("Store/Cancel")]
    [InlineData("Store/Buy")]
    [InlineData(null)]
    public void A_purchase_that_fails_costs_nothing_and_leaves_the_way_back(string? answer)
    {
        // Declining applies to all three cases, so pressing Buy in the store fails as well. A null
        // answer means that the store cannot be reached and there is nothing to press.
        OutsideServices.Current.Store.DeclinesPayment = true;
        OutsideServices.Current.Store.Unavailable = answer == null;

        // Press and Settle are separate here, so that the waiting view can be seen before the
        // store has answered.
        _game.Press("Shop/Coins0");
        Assert.True(_game.Shows("PurchaseWait"));
        _game.Settle();
        if (answer != null) _game.Go(answer);
        _game.Back();
        _game.Settle();

        Assert.Equal(["Hud"], _game.Views);
        Assert.Equal(5000, Coins);
        Assert.Empty(_purchases);
    }

    [Fact]
    public void Each_watched_ad_pays_and_the_fifth_of_a_day_adds_a_wild_card()
    {
        var wildCards = WildCards;
        // An ad closed early pays nothing.
        _game.Go("Shop/FreeCoins", "CoinsForAds/Watch", "Ad/Close");
        Assert.Equal(5000, Coins);

        for (var watched = 1; watched <= 6; watched++)
        {
            _game.Go("CoinsForAds/Watch");
            _game.WatchAd();
            // The integer division gives 0 for the first four ads and 1 for the fifth and sixth.
            // The sixth still pays 1500 coins, while the counter stays at 5/5.
            Assert.Equal((5000 + 1500 * watched, wildCards + watched / 5), (Coins, WildCards));
            Assert.Contains($"{Math.Min(watched, 5)}/5", _game.TextsOf("CoinsForAds"));
        }

        // The view is opened again after the clock has moved, and by then the day's count is back
        // at 0.
        _game.MoveClock(TimeSpan.FromDays(1));
        _game.Go("CoinsForAds/Close", "Shop/FreeCoins");
        Assert.Contains("0/5", _game.TextsOf("CoinsForAds"));
    }
}
