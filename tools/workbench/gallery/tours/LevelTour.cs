/*
 * Photographs play inside a level: running out of cards and losing, winning with extra stars, the
 * pre-boosters and the kinds of challenge. Each of the four scenes starts a NewGame of its own.
 * Tables are written as text, the layout first and then the deck, whose first card goes to the
 * base, and Play names cards in the same way.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery.Tours;

static class LevelTour
{
    /// <summary>
    /// Climbs without a gap from 8 to the ace, so that on a base of 7C all seven cards can be
    /// played in turn.
    /// </summary>
    const string Run = "8H 9D 10H JS QC KD AH";

    public static void Walk(Tour tour)
    {
        Playing(tour);
        Winning(tour);
        Tools(tour);
        Challenges(tour);
    }

    static void Playing(Tour tour)
    {
        var game = tour.NewGame();
        BoostersSystem.Instance.SetBoosterCount(BoosterType.GameUndo, 0);
        game.Deal("8H>4C>? 9D>3S 10H>5D>? JS>? QC>?>? KD>?", "7C 2D", level =>
        {
            level.SeriesOrder = [SeriesType.UniversalSuits];
            level.StarCosts = new StarThresholds(200, 600, 3000);
        });
        game.Play("8H 9D 10H JS");
        game.StepSeconds(2);
        tour.Shot("Hud");
        // With 7C on the base, 2D is the only card left to draw, so a single draw empties the deck
        // while the layout still holds cards.
        game.Play("deck");
        game.StepSeconds(1.5);
        tour.Shot("DeckEmpty");
        game.Go("DeckEmpty/EndGame");
        tour.Shot("EndGame");
        game.Go("EndGame/Close", "Hud/Quit");
        tour.Shot("Quit");
        game.Go("Quit/Confirm");
        game.StepSeconds(2);
        tour.Shot("Defeat");
    }

    static void Winning(Tour tour)
    {
        var game = tour.NewGame();
        // A probability of 1 takes chance out of the extra stars, which the next pictures need.
        game.Load(
            TableScript.Level("8H>2S>3S 9D 10H", "7C 2D 4C"), () => ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = 1);
        game.Settle();
        game.Go("Hud/Quit");
        tour.Shot("QuitWithExtraStars");
        game.Go("Quit/Resume");
        game.Play("8H 9D 10H");
        while (game.Table.Layout.Cards.Find(card => card.IsFree) is { } card)
        {
            // The run leaves 2S and 3S, and a wild card is taken for each. The chest is shot
            // before the click on the last card, because that click clears the table.
            game.Go("Hud/Wild");
            if (game.Table.CardsInLayoutCount == 1) tour.Shot("ExtraStarsChest");
            game.Click(card.Node);
            game.Settle(restFrames: 3);
        }
        game.StepUntil(() => game.Shows("Congratulation"));
        game.StepSeconds(0.9);
        tour.Shot("Congratulation");
        game.AwaitVictory();
        game.StepSeconds(5);
        tour.Shot("Victory");
    }

    static void Tools(Tour tour)
    {
        var game = tour.NewGame();
        // Pre-boosters are activated before the level is loaded, so that they go to work as it
        // starts.
        BoostersSystem.Instance.TryToActivatePreBooster(BoosterType.Boomerang);
        BoostersSystem.Instance.TryToActivatePreBooster(BoosterType.Scissors);
        game.Load(TableScript.Level("4H:bomb9 JS 9D:simple", "7C 2D"));
        foreach (var (tool, picture) in new[] { ("effects/boomerang", "Boomerang"), ("Scissors", "Scissors") })
        {
            // Waits for the node named after the tool rather than for a fixed time, as the second
            // tool's start depends on the first.
            game.StepUntil(() => UITargets.Instance.AboveLayoutParent.Children.Any(node => node.Name == tool));
            game.StepSeconds(0.5);
            tour.Shot(picture);
        }
    }

    static void Challenges(Tour tour)
    {
        var game = tour.NewGame();
        Deal(game, Run, ChallengeType.Series, level => level.seriesChallengeTypeList =
            [SeriesChallengeTypeCard.Red, SeriesChallengeTypeCard.Any, SeriesChallengeTypeCard.Club, SeriesChallengeTypeCard.King]);
        // Two cards first, to show the challenge partly done; the other five of Run follow for the
        // next picture.
        game.Play("8H 9D");
        tour.Shot("SeriesChallenge");
        game.Play("10H JS QC KD AH");
        game.StepSeconds(1);
        tour.Shot("ChallengeDefeat");

        Deal(game, "8H:bomb9 9D:bomb9 2C", ChallengeType.Blockers, level => level.blockerChallengeType = CardBlockerType.Bomb);
        tour.Shot("BlockersChallenge");

        // Two layouts of one card each: clearing 8H brings up 9D, which fits on it, so a single
        // Play goes through both.
        Deal(game, "8H", ChallengeType.MultiLayout, level => level.CardsLayoutAssets = [TableScript.Layout("8H"), TableScript.Layout("9D")]);
        tour.Shot("MultiLayoutChallenge");
        game.Play("8H 9D");
        game.AwaitVictory();
        game.StepSeconds(5);
        tour.Shot("ChallengeVictory");
    }

    /// <summary>
    /// Sets what the challenges have in common. The goal runs last, so it can add to these values
    /// or replace them.
    /// </summary>
    static void Deal(Driver game, string layout, ChallengeType challenge, Action<LevelConfiguration> goal) =>
        game.Deal(layout, "7C 2D 5S", level =>
        {
            (level.IsChallengeLevel, level.Challenge, level.SeriesOrder) = (true, challenge, [SeriesType.Coins]);
            goal(level);
        });
}
