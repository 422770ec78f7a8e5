/*
 * Builds the briefing of a challenge level, opened over the chapter's map. It extends the common
 * frame with a sheet for the goal and with start buttons that show a price in coins.
 * ChallengeBriefingPanel receives the goals and both buttons and is initialised at each showing.
 * Loading the level is left to the portal that BriefingView adds for ZarvoStartChallengeLevel.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Briefing;
using Velmora.UI.Elements.Briefing;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>
/// Uses the same frame as the level briefing, but puts paid buttons in place of the plain ones.
/// </summary>
public static class ChallengeBriefingView
{
    /// <summary>
    /// Exceeds the level briefing's 820 by 140, the height of the goals sheet. The pre-boosters end
    /// 568 above the foot, at y 88, and the goals sheet begins at 102.
    /// </summary>
    const float Height = 960;

    /// <param name="chapter">Stays up under the briefing.</param>
    public static void AddTo(MapScene scene, View chapter)
    {
        // One element per challenge type. All three lie on the same sheet at the same place, so
        // only the one that matches the level should be visible.
        ChallengeBriefingPanelElements[] goals =
            [SeriesGoal(), CountedGoal(ChallengeType.MultiLayout), CountedGoal(ChallengeType.Blockers)];
        var view = scene.Add(Layer.Panels, View.Panel("ChallengeBriefing",
            BriefingPieces.Frame("briefing.challenge", Height, out var parts, out var close).ForChallenges().At(0, -28).Holding(
                Sheet("ui/inset", BriefingPieces.Width - 130, 140).At(0, 172).Holding(goals.Select(goal => goal.QuestPartGO)),
                Row(30,
                    PaidButton("StartWithGift", Tone.Blue, 540, -38, out var giftButton, out var startWithGift)
                        .Holding(Caption("", 0, 48, Tone.Blue.Outline).Saying("+").At(128, 5)),
                    PaidButton("Start", Tone.Green, 440, 0, out _, out var start))
                    .At(0, BriefingPieces.ButtonsRise - Height / 2))));

        // The giver ends with ZarvoStartChallengeLevel itself, so the gift button needs no further
        // edge in the graph.
        view.Content.Add(BriefingPieces.Offer(scene, giftButton, ZarvoStartChallengeLevel, isChallenge: true));
        view.Showing += view.Node.Add(new ChallengeBriefingPanel(parts)
        {
            IconsSettings = ContentLibrary.Current.Settings<ChallengeIconsSettings>(),
            ChallengesPanelElements = goals,
            ChallengeStartLevelButton = start,
            ChallengeStartLevelButtonWithPreBooster = startWithGift,
        }).Initialize;

        // The screen holds both views, which keeps the chapter visible beneath the briefing.
        var (graph, briefing) = (scene.Main, scene.Main.Screen(chapter, view));
        // The exact opposite of the filter in BriefingView, so a click on a level button leads to
        // one briefing or the other.
        graph.From(new PortalNode(new ClickWithin<MapLevelButton>(level => level.ChallengeLevel)))
            .Raise(ZarvoOnOpenChallengeStartLevelPanel);
        graph.Portal(ZarvoChallengeStartLevelThereLives).NextFrame().To(briefing);
        // Drops the chosen pre-boosters and returns to the chapter alone rather than to the bare
        // map.
        briefing.OnClick(close).Raise(ZarvoDeactivatePreboosters).To(graph.Screen(chapter));
    }

    /// <summary>
    /// Builds a start button with its price and returns both the button and the element that holds
    /// the price label. The x offset shifts the row: -38 on the gift button makes room for the plus
    /// sign and the gift on its right.
    /// </summary>
    static Node PaidButton(
        string name, Tone tone, float width, float x, out Button button, out ChallengeStartLevelButtonElement element) =>
        BlankButton(name, tone, out button, width)
            .Holding(Row(12,
                Caption("briefing.play", 0, 42, tone.Outline),
                Picture("ui/coin", 54),
                Caption("", 0, 42, tone.Outline).Having(out Label price)).At(x, 5))
            .With(new ChallengeStartLevelButtonElement(button, price), out element);

    /// <summary>
    /// Passes the row of icons and its first picture but no count label; CountedGoal does the
    /// reverse, with a label and a null row. Code that handles these elements has to expect either
    /// null.
    /// </summary>
    static ChallengeBriefingPanelElements SeriesGoal()
    {
        var icons = Row(6, Picture(null, 68).Having(out Image first));
        return new(ChallengeType.Series, Goal("challenge/series", "briefing.series", icons), icons, first, null);
    }

    static ChallengeBriefingPanelElements CountedGoal(ChallengeType type)
    {
        // Any type other than Blockers gets the multi-layout emblem and text, so a new counted
        // type needs a case of its own here.
        var (emblem, key) = type == ChallengeType.Blockers
            ? ("challenge/blockers", "briefing.blockers")
            : ("challenge/multi-layout", "briefing.layouts");
        // A blocker's icon is drawn to lie on a card.
        var card = Picture("cards/blank", 104).Holding(Picture("cards/back", 104).Having(out Image image));
        var amount = Row(10, card, Heading("briefing.times", 0, 48),
            Heading("", 0, 68).Having(out Label count));
        return new ChallengeBriefingPanelElements(type, Goal(emblem, key, amount), null, image, count);
    }

    static Node Goal(string emblem, string key, Node amount) => new Node("Goal").Holding(
        Picture(emblem, 112).At(-444, 0),
        Text(key, 400, 116, 34).At(-170, 0),
        amount.At(274, 0));
}
