using Velmora.Gameplay.Core.Process;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Bench;

/// <summary>What the benches play.</summary>
static class BenchPlay
{
    /// <summary>Far enough along the map for every feature to be unlocked.</summary>
    public const int Level = 45;

    public static readonly string[] MapToLevel = [$"Map/Level{Level}", "Briefing/Start"];
    public static readonly string[] LevelToMap = ["Hud/Quit", "Quit/Confirm", "Defeat/ToMap"];

    public static IEnumerable<int> AllLevels => Enumerable.Range(1, LevelProgression.Instance.levels.Count);

    /// <summary>The number of the level that shows the most graphics once it is dealt.</summary>
    public static int FindBusiestLevel()
    {
        using var game = new Driver();
        return AllLevels.MaxBy(level =>
        {
            game.Load(level);
            game.Settle();
            return CountGraphics(game);
        });
    }

    public static int CountGraphics(Driver game) => game.Run.Root.AllBelow<Graphic>().Count(graphic => graphic.IsActiveAndEnabled);

    /// <summary>Makes the bot's moves, and waits for each to end, until the level or the deck is at its end.</summary>
    public static void PlayGreedily(this Driver game, int mostMoves = 200)
    {
        for (var move = 0; move < mostMoves && !GameProcessController.Instance.IsOver; move++)
        {
            if (new SimplePlayer(game).Choose() is not { } chosen) return;
            game.Click(chosen.Node);
            game.Settle(restFrames: 3);
        }
    }
}
