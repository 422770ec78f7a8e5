/*
 * Builds the panel with the map of a challenge chapter and the Hud button that leads to it.
 * ChallengeChapterPanelController fills the map from pools of level buttons and chests at each
 * showing and clears it at each hiding, while a second controller handles the side arrows. Events
 * from the map open the screen, and a chapter switch or deactivation closes it.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Chapters;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The map of a challenge chapter, and the button on the Hud that leads to it.</summary>
public static class ChapterView
{
    const float Width = 1596;
    const float Height = 900;

    public static View AddTo(MapScene scene)
    {
        var view = scene.Add(Layer.Panels, View.Panel("Chapter",
            Panel("", Width, Height, out var title).ForChallenges().At(0, -24).Holding(
                new Node("Elements").At(0, -16).With(new CanvasGroup { Alpha = 0 }, out var elements).As(out var map),
                CloseButton(Width, Height, out var close),
                IconButton("Left", "icons/left", Tone.Blue, out var left, 112).At(-Width / 2 - 60, 0),
                IconButton("Right", "icons/right", Tone.Blue, out var right, 112).At(Width / 2 + 60, 0))));
        // Puts the map behind the panel's other children, so that whatever is placed on it stays
        // beneath the title and the close button.
        map.SendToBack();

        var panel = view.Node.Add(new ChallengeChapterPanelController
        {
            UiView = view,
            TitleLabel = title,
            TitlePrefixText = Texts.Get("chapter.titlePrefix"),
            ElementsParentTransform = map,
            CanvasGroup = elements,
            LevelButtonsPool = scene.AddSystem(new ChallengeLevelButtonsPool()),
            ChestsPool = scene.AddSystem(new ChallengeChestsPool()),
        });
        // Needs the panel controller made just above, and works with the arrows that stand 60
        // units outside the panel's edges.
        view.Node.Add(new ChallengeChapterSwitchController(panel, left, right));
        view.Showing += panel.Initialize;
        view.Hiding += panel.ClearChapterMap;

        // Starts inactive and is handed, with the star chest's place, to the controller added
        // below.
        scene.AddToBareMapHud(
            BlankButton("Challenges", Tone.Blue, out var challenges, 400).At(0, -468).Inactive().TaughtAs("challengesButton").Holding(
                Picture("hud/challenges", 136).At(-146, 22),
                Caption("chapter.challenges", 250, 42, Tone.Blue.Outline).At(52, 5)).HuggingEdges(0, -1));
        scene.AddToBareMapHud(scene.ChallengeStarsChestPlace.HuggingEdges(-1, 1));
        scene.AddSystem(new ChallengeMapSceneElementsController(panel, challenges, scene.ChallengeStarsChestPlace));

        var (graph, chapter) = (scene.Main, scene.Main.Screen(view));
        graph.From(new PortalNode(new ClickWithin<MapChallengeButton>())).To(chapter);
        graph.Portal(ZarvoLoadingChapterPanel).To(chapter);
        // A frame later, because the panel must have begun its reload before it is shown.
        graph.Portal(ZarvoReloadChallengeChapterPanel).NextFrame().To(chapter);
        // Does not close the screen directly. The event raised here closes it through the next
        // line, so deactivation takes the same path whoever raises it.
        chapter.OnClick(close).Raise(ZarvoDeactivateChallengeChapter);
        // A switch closes the screen as well; the reload portal above brings it back with the new
        // chapter.
        chapter.On(ZarvoChallengeChapterSwitch, ZarvoDeactivateChallengeChapter).Close();
        // Returned because the challenge briefing needs this view to keep it up beneath itself.
        return view;
    }
}
