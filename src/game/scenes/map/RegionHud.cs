using Velmora.Gameplay.Meta.Map;
using Velmora.Tutorial;
using Velmora.UI.Controllers.Map;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The region's name, and the buttons that lead to its neighbours.</summary>
public static class RegionHud
{
    public static void AddTo(MapScene scene)
    {
        var wayOn = Sheet("ui/bubble", 330, 130).Scaled(0.9f).At(630, -446).Inactive()
            .Holding(Text("map.wayOn", 280, 90, 33).At(0, 4));
        scene.AddToBareMapHud(
            Ribbon("", 600).Scaled(0.8f).At(180, 468).Having(out Label title).HuggingEdges(0, 1),
            IconButton("PreviousRegion", "icons/left", Tone.Blue, out var previous, 112).At(-850, -450).Inactive().HuggingEdges(-1, -1),
            IconButton("NextRegion", "icons/right", Tone.Blue, out var next, 112).At(850, -450).Inactive().HuggingEdges(1, -1),
            new Node("Nudge").Holding(MapPieces.Looping(wayOn, 1, clip => clip.X(wayOn, 0, -18, 0))).As(out var nudge).HuggingEdges(1, -1));

        // The end of a tutorial activates the holder; whether the bubble is due is the switch controller's to say.
        scene.AddSystem(new HideDuringTutorial(nudge));

        scene.AddSystem(new RegionSwitchController
        {
            Changer = scene.AddSystem(new MapRegionChanger()),
            Previous = previous,
            Next = next,
            Title = title,
            WayOn = wayOn,
        });
    }
}
