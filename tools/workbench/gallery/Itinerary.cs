/*
 * Lists the tours by name, in the order in which their results are reported; the names are also
 * the values that --only accepts. Title, the one tour written here, shoots the loading screen at
 * rest and then the fade that Play starts.
 */
using Velmora.Workbench.Gallery.Tours;

namespace Velmora.Workbench.Gallery;

static class Itinerary
{
    public static readonly (string Name, Action<Tour> Walk)[] All =
    [
        ("title", Title),
        ("level", LevelTour.Walk),
        ("table", TableTour.Walk),
        ("economy", EconomyTour.Walk),
        ("services", ServicesTour.Walk),
        ("map", MapTour.Walk),
        ("developer", DeveloperTour.Walk),
        ("layouts", LayoutSheets.Walk),
        ("album", AlbumTour.Walk),
        ("chests", ChestsTour.Walk),
        ("tutorial", TutorialTour.Walk),
        ("sprites", SpriteSheets.Walk),
    ];

    static void Title(Tour tour)
    {
        var game = tour.NewGame();
        game.Settle();
        tour.Shot("Loading");
        game.Press("Loading/Play");
        game.StepUntil(() => game.Shows("Fade"));
        tour.Shot("Fade");
    }
}
