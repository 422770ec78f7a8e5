/*
 * Photographs the developer screen, opened first from the map and then inside a level. On the map
 * its list is scrolled by its own height until at most one unit is left, with a picture after each
 * step.
 */
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

static class DeveloperTour
{
    public static void Walk(Tour tour)
    {
        var game = tour.NewGame(new DriverOptions { Tutorials = true });
        game.StartOnMap(25);
        game.Go("Hud/Settings", "Settings/Developer");
        tour.Shot("Developer");
        var list = ShownViews.Visible[^1].Content.FindBelow<ScrollView>()!;
        for (var page = 2; list.Offset < list.MaxOffset - 1; page++)
        {
            list.Offset += list.Node.Size.Y;
            tour.Shot($"Developer{page}");
        }

        game.Load(5);
        game.Settle();
        game.Go("Hud/Settings", "Settings/Developer");
        tour.Shot("DeveloperInLevel");
    }
}
