using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Level;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The goal of a challenge level, on a card in the margin to the left of the layout.</summary>
public static class ChallengeGoals
{
    public static void AddTo(LevelScene scene)
    {
        var (blockers, layouts, series) = (Countdown("Blockers", null), Countdown("Layouts", "challenge/multi-layout"), Card("Series"));
        scene.AddToHud(new Node("ChallengeGoal").At(-880, 405).Holding(blockers.Root, layouts.Root, series)
            .With(new ChallengeGameElements(ContentLibrary.Current.Settings<ChallengeIconsSettings>())
            {
                Blockers = blockers,
                MultiLayout = layouts,
                Series = series,
                SeriesGoalPrefab = new Template("series-goal", SeriesGoal),
            }));
    }

    static Node Card(string name) =>
        Sheet("ui/tile", 0, 0).Named(name).Pivoted(0.5f, 1).Inactive()
            .With(new ColumnLayout(6) { FitContent = true, Padding = new(14, 24) })
            .Holding(Heading("hud.goal", 104, 30));

    static ChallengeGameElement Countdown(string name, Sprite? picture)
    {
        var card = Card(name).Holding(
            Picture(picture, 104).Having(out Image icon),
            Heading("", 104, 48).Having(out Label count).With(Progressor.Counter(count)).With(new TextCounter(), out var counter));
        return new ChallengeGameElement(card, icon, counter);
    }

    static Node SeriesGoal() => Picture(null, 68).Holding(Picture("ui/check", 50).At(28, -14).With(new ChallengeSeriesMark()));
}
