/*
 * Takes each tutorial sequence in a new game with tutorials switched on, and shoots each step
 * through the callback. The first step of move is named Tutorial, the second Tutorial-move-2.
 */
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

/// <summary>A picture of every step of every sequence.</summary>
static class TutorialTour
{
    public static void Walk(Tour tour)
    {
        foreach (var id in Lessons.Ids)
        {
            var game = tour.NewGame(new DriverOptions { Tutorials = true });
            var shown = 0;
            Lessons.Take(game, id, () =>
            {
                tour.Shot(id == "move" && shown == 0 ? "Tutorial" : $"Tutorial-{id}-{shown + 1}");
                shown++;
            });
        }
    }
}
