/*
 * Builds three goal cards, for blockers, for remaining layouts and for a series, and hands them to
 * ChallengeGameElements. All three start inactive under one holder, kept at the window's top left.
 * Countdown makes the two cards that show a number, while the series card is left empty, with
 * SeriesGoal as the template for its entries.
 */
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Level;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The goal of a challenge level, on a card in the margin to the left of the layout.</summary>
public static class ChallengeGoals
{
    public static void AddTo(LevelScene scene)
    {
        // A blocker's icon is drawn to lie on a card.
        var blockers = Countdown("Blockers", "hud.goal", Picture("cards/blank", 130).Sized(104, 130).Holding(Picture(null, 130)));
        var layouts = Countdown("Layouts", "hud.layoutsLeft", Picture("challenge/multi-layout", 104));
        var series = Card("Series", "hud.goal");
        scene.AddToHud(new Node("ChallengeGoal").At(-880, 405).Holding(blockers.ParentGO, layouts.ParentGO, series)
            .With(new ChallengeGameElements(ContentLibrary.Current.Settings<ChallengeIconsSettings>())
            {
                Blockers = blockers,
                MultiLayout = layouts,
                Series = series,
                SeriesGoalPrefab = new Template("series-goal", SeriesGoal),
            }).HuggingEdges(-1, 1));
    }

    /// <summary>
    /// The sheet has no size of its own: the column fits it to its content, and the pivot at the
    /// top edge makes it grow downwards.
    /// </summary>
    static Node Card(string name, string titleKey) =>
        Sheet("ui/tile", 0, 0).Named(name).Pivoted(0.5f, 1).Inactive().TaughtAs("challengeGoal")
            .With(new ColumnLayout(6) { FitContent = true, Padding = new(14, 24) })
            .Holding(Heading(titleKey, 104, 30));

    static ChallengeGameElement Countdown(string name, string titleKey, Node picture)
    {
        var card = Card(name, titleKey).Holding(
            picture,
            Heading("", 104, 48).Having(out Label count).With(Progressor.Counter(count)).With(new TextCounter(), out var counter));
        // The last image is the icon to be replaced: for blockers the empty picture lying on the
        // blank card, for layouts the picture's own image.
        return new ChallengeGameElement(card, picture.AllBelow<Image>().Last(), counter);
    }

    static Node SeriesGoal() => Picture(null, 68).Holding(Picture("ui/check", 50).At(28, -14).With(new ChallengeSeriesMark()));
}
