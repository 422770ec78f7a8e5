/*
 * Photographs the map in several regions, the briefings before a level and the challenge chapters.
 * All three scenes go through Arrive, which starts a new game, fills in stars for the levels below
 * the given one and opens the map there. Progress is thus written and not played.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Services.Ads;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

static class MapTour
{
    public static void Walk(Tour tour)
    {
        Regions(tour);
        Briefings(tour);
        Chapters(tour);
    }

    static Driver Arrive(Tour tour, int level)
    {
        var game = tour.NewGame();
        // Stars repeat as 3, 2, 1 over zero-based levels: for level 14 this fills 0 to 12, with 3
        // for level 0, 2 for level 1 and 1 for level 2.
        for (var won = 0; won < level - 1; won++) new StarsDataController().SetLevelStarsValue(won, 3 - won % 3);
        game.StartOnMap(level);
        return game;
    }

    static void Regions(Tour tour)
    {
        var game = Arrive(tour, 14);
        tour.Shot("Map");

        foreach (var level in new[] { 20, 24, 34, 40, 44, 54 })
        {
            game = Arrive(tour, level);
            tour.Shot($"Map-{level}");
        }
        // This is still the last game of the loop, at level 54, so the region before it is one
        // already finished.
        game.Go("Hud/PreviousRegion");
        tour.Shot("Map-finished");
    }

    static void Briefings(Tour tour)
    {
        Arrive(tour, 3).Go("Map/Level2");
        tour.Shot("Briefing-early");

        var game = Arrive(tour, 14);
        BoostersSystem.Instance.SetBoosterCount(BoosterType.Universal, 0);
        game.Go("Map/Level14", "Briefing/Lightning");
        tour.Shot("Briefing");
        game.Go("Briefing/StartWithGift");
        // Waits out the whole ad before pressing Close.
        game.StepSeconds(LocalAdNetwork.AdSeconds);
        game.Press("Ad/Close");
        game.StepSeconds(1.6);
        tour.Shot("Briefing-gift");
    }

    static void Chapters(Tour tour)
    {
        var game = Arrive(tour, 19);
        var challenges = ChallengesDataController.Instance;
        challenges.Progress.SetLastLevelInChapter(0, 0, 3);
        challenges.Progress.SetLastLevelInChapter(0, 1, 5);
        challenges.Chests.SetStatusChallengeChestOpen(0, 0, 2);
        // Gives the first three levels of the first chapter the values 1, 2 and 3, so that their
        // briefings differ.
        for (var level = 0; level < 3; level++) challenges.Stars.AddOldValue(new ChallengeIndexStruct(0, 0, level), level + 1, 0);

        game.Go("Hud/Challenges");
        tour.Shot("Chapter");
        for (var level = 1; level <= 3; level++)
        {
            game.Go($"Chapter/Level{level}");
            // The first picture keeps the bare name, because a full gallery run looks for a
            // picture named after each view.
            tour.Shot(level == 1 ? "ChallengeBriefing" : $"ChallengeBriefing-{level}");
            game.Go("ChallengeBriefing/Close");
        }

        game.Go("Chapter/Right", "Chapter/FinalChest");
        game.StepSeconds(0.5);
        tour.Shot("FinalChest");
    }
}
