/*
 * Photographs what deals with outside services: login, store, ads and rating, and then the notice
 * of a failed save. The first game goes through its screens in one chain, each step starting from
 * what the last left open. SavingNotice needs a second game, because the disk is handed over when
 * a game is created.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Services;
using Velmora.Services.Rating;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Saves;

namespace Velmora.Workbench.Gallery.Tours;

static class ServicesTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.SaveProgress(25);
        game.Go("Loading/Play");
        tour.Shot("LoginOffer");
        game.DismissOffers();

        game.Go("Hud/Settings", "Settings/Music");
        tour.Shot("Settings");
        game.Go("Settings/Login");
        tour.Shot("Login");
        game.LogIn("Robin Longfellow");
        tour.Shot("SettingsLoggedIn");

        game.Go("Settings/Close", "Hud/Shop", "Shop/Coins2");
        tour.Shot("Store");
        game.Go("Store/Cancel", "Shop/FreeCoins", "CoinsForAds/Watch");
        tour.Shot("Ad");
        game.StepSeconds(3);
        tour.Shot("AdWatched");
        game.Go("Ad/Close");

        OutsideServices.Current.Ads.ShowMediationDebugger();
        game.Settle();
        tour.Shot("AdDebugger");

        game.Go("AdDebugger/Close", "CoinsForAds/Close", "Shop/Close");
        RatingController.Instance.CheckAndStartPanel(force: true);
        game.Settle();
        game.Go("Rating/Star4");
        tour.Shot("Rating");

        SavingNotice(tour);
    }

    static void SavingNotice(Tour tour)
    {
        var disk = new FaultyDisk();
        var game = tour.NewGame(new DriverOptions { FileSystem = disk });
        game.SaveProgress(25);
        game.Go("Loading/Play");
        game.DismissOffers();
        // The disk fills up only once the map is reached, so that the earlier saves go through and
        // the coins cause the one that fails.
        disk.Full = true;
        Economics.Instance.AddCoins(10);
        game.Settle();
        tour.Shot("SavingNotice");
        // This failure is wanted, so its errors are removed before Dispose adds them to the tour's
        // problems. Other errors stay.
        game.Errors.RemoveAll(error => error.StartsWith("Could not save", StringComparison.Ordinal));
        disk.Full = false;
    }
}
