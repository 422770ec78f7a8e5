/*
 * Photographs the card album: wallets being opened, the collections, the exchange and the prize
 * wheel. Walk plays one game through all of it, and each method starts on the screens that the one
 * before left: Wallets ends with the album closed, Album leaves it open on its last page, and
 * Wheel goes on from there. The calls therefore have to keep their order.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

static class AlbumTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.StartOnMap(34);
        Wallets(tour, game);
        // Wallets has already taken Exchange-early without these photos, and Exchange comes after
        // them, so giving them sooner would change the earlier picture.
        game.GivePhotos(1, "Beach Ball", "Flip-Flops", "Parasol", "Surfboard", "Sandcastle", "Sailboat", "Maracas", "Ukulele");
        game.GivePhotos(4, "Starfish", "Crab", "Coconut", "Dragon Fruit", "Marimba", "Ukulele", "Bongos", "Tambourine");
        Album(tour, game);
        Wheel(tour, game);
    }

    static void Wallets(Tour tour, Driver game)
    {
        CollectionsSystem.Instance.IssueWallet(CollectionsWallet.Simple);
        CollectionsSystem.Instance.IssueWallet(CollectionsWallet.Special);
        // Catches the opening in motion; the Settle after the picture lets it come to rest before
        // Claim is pressed.
        game.StepSeconds(0.95);
        tour.Shot("Wallet-opening");
        game.Settle();
        game.Go("Wallet/Claim");
        tour.Shot("Wallet");
        game.Go("Wallet/Claim");
        tour.Shot("Map-album");
        game.Go("Hud/Album", "Album/Wheel", "Wheel/Exchange");
        tour.Shot("Exchange-early");
        game.Go("Exchange/Close", "Wheel/Close", "Album/Close");
    }

    static void Album(Tour tour, Driver game)
    {
        game.Go("Hud/Album", "Album/Collection0");
        tour.Shot("Album-reward");
        game.Go("Album/Claim");
        tour.Shot("Album-complete");
        game.Go("Album/Back");
        tour.Shot("Album");
        game.Go("Album/Collection3");
        tour.Shot("Album-collection");
        game.Go("Album/Card5");
        tour.Shot("Album-card");
        game.Go("Album/HideCard", "Album/Back", "Album/Next");
        tour.Shot("Album-last-page");
    }

    static void Wheel(Tour tour, Driver game)
    {
        game.Go("Album/Wheel");
        game.StepSeconds(0.5);
        tour.Shot("Wheel");
        game.Go("Wheel/Exchange", "Exchange/Next");
        tour.Shot("Exchange");
        game.Go("Exchange/Trade");
        tour.Shot("Wheel-spin");
        game.Go("Wheel/Spin");
        tour.Shot("Wheel-prize");
        game.Go("Wheel/Collect");
        tour.Shot("Wheel-locked");
        Prizes(tour, game);
    }

    /// <summary>Both looks of a prize, whatever the spin above has won: the saved result of a spin, shown as it is reopened.</summary>
    static void Prizes(Tour tour, Driver game)
    {
        var wheel = CollectionsSystem.Instance.WheelOfStars;
        var sectors = Enumerable.Range(0, WheelOfStarsSettings.Sectors).Select(wheel.GetRewardConfiguration).ToList();
        // Picks the first sector that pays coins and nothing else, and the one with the most
        // rewards. First throws when no sector pays coins alone.
        foreach (var (look, prize) in new[]
        {
            ("coins", sectors.First(rewards => rewards is [{ type: RewardType.Coins }])),
            ("boosters", sectors.MaxBy(rewards => rewards.Count)!),
        })
        {
            game.Go("Wheel/Close");
            // The prize is stored while the wheel is closed, and the status is then moved on, one
            // step at a time, from wherever the last Collect left it to SpinComplete.
            wheel.SetLastReward(prize);
            while (wheel.GetStatus() != WheelOfStarsStatus.SpinComplete) wheel.SetNextStatus();
            game.Go("Album/Wheel");
            tour.Shot($"Wheel-prize-{look}");
            game.Go("Wheel/Collect");
        }
    }
}
