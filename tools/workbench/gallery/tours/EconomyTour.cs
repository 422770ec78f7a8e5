/*
 * Photographs the shop, a purchase that waits, coins for a watched ad, and the lives screen at
 * several counts. One game serves throughout, and LoseLivesDownTo only takes lives away, so its
 * calls must go from the higher count to the lower.
 */
using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

static class EconomyTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.StartOnMap(8);
        game.Go("Hud/Shop");
        tour.Shot("Shop");
        game.Go("Shop/SetsTab");
        tour.Shot("ShopBundles");

        game.Go("Shop/Set0");
        tour.Shot("PurchaseWait");
        game.Go("Store/Cancel", "Shop/FreeCoins");
        game.Go("CoinsForAds/Watch");
        game.WatchAd();
        tour.Shot("CoinsForAds");

        game.Go("CoinsForAds/Close", "Shop/Close", "Hud/Lives");
        tour.Shot("LivesFull");
        LoseLivesDownTo(3, "Lives");
        LoseLivesDownTo(0, "LivesNone");
        LivesSystem.Instance.AddResource(LivesResourceType.LivesReplenisher, 2);
        game.Settle();
        tour.Shot("LivesReplenisher");

        // A press and a short Step, because Settle would let the flight end before the picture.
        game.Press("Lives/UseReplenisher");
        game.Step(20);
        tour.Shot("RewardFlight");

        void LoseLivesDownTo(int lives, string picture)
        {
            while (LivesSystem.Instance.Lives > lives) LivesSystem.Instance.TakeLive(force: true);
            game.Settle();
            tour.Shot(picture);
        }
    }
}
