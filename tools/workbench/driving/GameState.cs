/*
 * Builds one JSON snapshot of the running game, with the scene, views and buttons read from the
 * given driver and the coins, lives, progress and table from static instances.
 */
using System.Text.Json.Nodes;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;

namespace Velmora.Workbench.Driving;

/// <summary>The answer to every command of <c>drive</c>.</summary>
static class GameState
{
    /// <summary>
    /// Outside a level TableState.Current returns null, so the "table" key is still written, with a
    /// null value.
    /// </summary>
    public static JsonObject Of(Driver game) => new()
    {
        ["frame"] = Clock.Frame,
        ["scene"] = game.Scene,
        ["views"] = new JsonArray([.. game.Views.Select(view => (JsonNode)view)]),
        ["buttons"] = new JsonArray(
            [.. game.Buttons.Select(button => new JsonObject { ["name"] = button.Name, ["x"] = button.Point.X, ["y"] = button.Point.Y })]),
        ["errors"] = game.Run.Logbook.ErrorCount,
        ["coins"] = Economics.Instance.CoinsCount,
        ["lives"] = LivesSystem.Instance.Lives,
        ["progressLevel"] = ProgressSystem.Instance.CurrentProgressLevel,
        ["table"] = TableState.Current(),
    };
}
