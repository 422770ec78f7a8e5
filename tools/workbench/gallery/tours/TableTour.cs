/*
 * Photographs a plain level, the blockers and bonuses laid out together, each action of a special
 * card, and levels in different sceneries. One game serves throughout, since Load and Deal each
 * put a new table in place. The rows of Actions drive the shots of cards at work.
 */
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

/// <summary>The plain table, and one with each kind of special card, at rest and at work.</summary>
static class TableTour
{
    const int FirstLevelWithLianas = 41;
    /// <summary>
    /// The 7C goes to the base, so the 8H that starts nine of the twelve actions fits at once.
    /// </summary>
    const string Deck = "7C ? ? ? ? ? ? ? ? ?";

    static readonly int[] OneLevelOfEachScenery = [10, 19, 28, 38, 47, 58];

    /// <summary>
    /// Click is what gets tapped, and Seconds is how long after the tap the picture is taken, as
    /// TableMove or TableKick. The times catch each effect midway, so a change in an animation's
    /// speed calls for a new value here.
    /// </summary>
    static readonly (string Name, string Layout, string Click, float Seconds)[] Actions =
    [
        ("Move", "8H>? 2S>? QD>?", "8H", 0.15f),
        ("Kick", "8H:simple>? 2S>? QD>?", "8H", 0.45f),
        ("Bomb", "8H:bomb4>? 2S>? QD>?", "8H", 0.55f),
        ("Explosion", "8H>? 2S:bomb1>? QD>?", "8H", 0.12f),
        ("Shark", "3H:shark>? 2S>? 5C>? QD:fishes>?", "3H", 0.25f),
        ("Bird", "8H:bird>? 2S:simple>? 5C:simple>? QD>?", "8H", 0.5f),
        ("Volcano", "volcano>? 2S>? 5C>? QD>? 4D>?", "volcano", 0.95f),
        ("Magnet", "magnetRed>? 2H>? 5C>? QD>? 4D>?", "magnet", 1.3f),
        ("ExtraCard", "8H>+3>? 2S>? QD>?", "8H", 0.9f),
        ("RandomCard", "8H>random>? 2S>? QD>?", "8H", 2),
        ("StarsCard", "8H>stars>? 2S>? QD>?", "8H", 0.6f),
        ("Lock", "8H>? 2S>? 3S>? 4D>? lockHeart>liana>5C>? 9C>? KD>?", "8H", 0.8f),
    ];

    public static void Walk(Tour tour)
    {
        var game = tour.NewGame();
        game.Load(5);
        game.Settle();
        tour.Shot("Table");

        game.Deal("3H:simple>? 10S:bomb12>? QD:hourglass4>? 4C:jellyfish5>? 8D:jellyfish1>? KH:shark>? AS:fishes>? 2C>?", Deck);
        game.Play("deck");
        tour.Shot("TableBlockers");

        game.Deal("3H:treasure>? 10S:bird>? volcano>? magnetRed>? magnetBlack>? 4C>stars 5D>random 6S>+3 W>? *H>?", Deck);
        tour.Shot("TableBonuses");

        foreach (var (name, layout, click, seconds) in Actions)
        {
            game.Deal(layout, Deck);
            // No Settle after the tap, because the action would be over before the picture.
            game.Tap(click);
            game.StepSeconds(seconds);
            tour.Shot("Table" + name);
        }

        game.Load(FirstLevelWithLianas);
        game.Settle();
        tour.Shot("TableLianas");

        foreach (var level in OneLevelOfEachScenery)
        {
            game.Load(level);
            game.Settle();
            tour.Shot($"Table-{level}");
        }
    }
}
