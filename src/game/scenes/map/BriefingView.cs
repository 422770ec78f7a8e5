/*
 * Builds the briefing of an ordinary map level and links the map to the start of play. A click on
 * a level button raises a request, and the panel opens once the answering event says there are
 * lives. Start raises ZarvoStartLevel, which in turn raises ZarvoLoadCoreGameplay.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Briefing;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>
/// Works with BriefingPieces for the panel and with BriefingPanel for its contents.
/// </summary>
public static class BriefingView
{
    const float Height = 820;

    public static void AddTo(MapScene scene)
    {
        var view = scene.Add(Layer.Panels, View.Panel("Briefing",
            BriefingPieces.Frame("briefing.level", Height, out var parts, out var close).At(0, -20).Holding(
                Row(30,
                    BlankButton("StartWithGift", Tone.Blue, out var startWithGift, 460).Holding(
                        Caption("briefing.playWithGift", 260, 40, Tone.Blue.Outline).At(-14, 5)),
                    TextButton("Start", "briefing.play", Tone.Green, out var start, 460))
                    .At(0, BriefingPieces.ButtonsRise - Height / 2))));

        var panel = view.Node.Add(new BriefingPanel(parts));
        view.Content.Add(BriefingPieces.Offer(scene, startWithGift, ZarvoBoosterAdsEnd, isChallenge: false));
        view.Showing += panel.Initialize;
        start.Clicked += panel.Commit;
        startWithGift.Clicked += panel.Commit;

        var (graph, briefing) = (scene.Main, scene.Main.Screen(view));
        graph.From(new PortalNode(new ClickWithin<MapLevelButton>(level => !level.ChallengeLevel))).Raise(ZarvoOnOpenStartLevelPanel);
        // A frame later, because the map selects the level just after it has asked.
        graph.Portal(ZarvoStartLevelThereLives).NextFrame().To(briefing);
        briefing.OnClick(start).Raise(ZarvoStartLevel);
        // The gift button has no click edge of its own: the level starts when the event given to
        // Offer arrives.
        briefing.On(ZarvoBoosterAdsEnd).Raise(ZarvoStartLevel);
        briefing.OnClick(close).Raise(ZarvoDeactivatePreboosters).Close();
        // Covers challenge levels too, so ChallengeBriefingView only has to raise its start event.
        graph.Portal(ZarvoStartLevel, ZarvoStartChallengeLevel).Raise(ZarvoLoadCoreGameplay);
    }
}
