using System.Text.Json.Nodes;

namespace Velmora.Workbench.Driving;

/// <summary>The answer to every command of <c>drive</c>.</summary>
static class GameState
{
    public static JsonObject Of(Driver game) => new()
    {
        ["frame"] = Clock.Frame,
        ["scene"] = game.Scene,
        ["views"] = new JsonArray([.. game.Views.Select(view => (JsonNode)view)]),
        ["buttons"] = new JsonArray(
            [.. game.Buttons.Select(button => new JsonObject { ["name"] = button.Name, ["x"] = button.Point.X, ["y"] = button.Point.Y })]),
        ["errors"] = game.Run.Logbook.ErrorCount,
        ["progressLevel"] = ProgressSystem.Instance.CurrentProgressLevel,
    };
}
