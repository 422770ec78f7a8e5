/*
 * Photographs the chests of the map and the challenges, and then the daily bonus and the piggy
 * bank. Each scene begins with NewGame, which closes the game before it, so nothing set up for one
 * is needed by the next. State is written through the game's own controllers before the screen
 * that shows it opens.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

static class ChestsTour
{
    public static void Walk(Tour tour)
    {
        Chests(tour);
        TimedOffers(tour);
    }

    static void Chests(Tour tour)
    {
        var game = tour.NewGame();
        _ = new StarsChestsDataController { SimpleCount = 99, ChallengesCount = 4 };
        game.StartAtChest(16);
        tour.Shot("Map-chests");

        game.OpenChest("Hud/StarsChest");
        game.Press("StarsChest/More");
        game.WatchAd();
        game.StepSeconds(1.5);
        tour.Shot("StarsChest");
        game.Go("StarsChest/Claim");

        game = tour.NewGame();
        ChallengesDataController.Instance.Progress.SetLastLevelInChapter(0, 0, 2);
        game.StartOnMap(14);
        game.Go("Hud/Challenges", "Chapter/Chest3");
        game.StepSeconds(0.7);
        tour.Shot("Chest-closed");

        game = tour.NewGame();
        game.StartAtChest(25);
        game.OpenChest("Map/Chest25");
        game.Go("Chest/Card1");
        game.StepSeconds(0.2);
        tour.Shot("Chest");
        game.Go("Chest/Card2", "Chest/Card4");
        game.StepSeconds(1);
        tour.Shot("Chest-picked");
    }

    static void TimedOffers(Tour tour)
    {
        var game = tour.NewGame();
        game.StartOnMap(17);
        // A fifth above the minimum: a depositMin of 1000 gives 1200. The multiplication comes
        // first because 6 / 5 alone is 1 in whole numbers.
        PiggyBankSystem.Instance.Deposit = PiggyBankSettings.Instance.depositMin * 6 / 5;
        new StarsChestsDataController().SimpleCount = 8;
        // The clock moves a day ahead while the game is closed, so that the daily bonus is due
        // when it starts again.
        game.Restart(whileClosed: () => game.MoveClock(TimeSpan.FromDays(1)));
        game.Go("Loading/Play");
        tour.Shot("DailyBonus");

        game.Go("DailyBonus/Collect", "Hud/PiggyBank");
        tour.Shot("PiggyBankHelp");
        game.Go("PiggyBankHelp/Close");
        tour.Shot("PiggyBank");

        LevelsSystem.Instance.SetCurrentLevel(16);
        // From the 7C on the base each card is one higher than the last, so the six clear the
        // table and lead to the victory.
        game.Deal("8H 9S 10C JD QH KS", "7C 2D");
        game.Play("8H 9S 10C JD QH KS");
        game.StepUntil(() => game.Shows("PiggyBankDeposit"));
        game.StepSeconds(1.6);
        tour.Shot("PiggyBankDeposit");
        game.StepUntil(() => game.Shows("Victory"));
        game.StepSeconds(4);
        tour.Shot("Victory-stars-chest");
    }
}
