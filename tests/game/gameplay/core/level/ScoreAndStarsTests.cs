/*
 * Plays small dealt levels and checks the score, the stars it earns and how both survive undo,
 * restart and the map. Most tests deal a layout and a deck, play moves by card name, let game time
 * pass and then read the singletons or the screen. A won level first holds its result as new
 * stars, and entering the map turns them into kept ones. Level numbers passed to the stars system
 * count from zero.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Process;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Lives;
using Velmora.UI.Controllers.Chests;
using Velmora.UI.Elements.Level;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Level;

public sealed class ScoreAndStarsTests : LevelTest
{
    static StarsSystem Stars => StarsSystem.Instance;

    /// <summary>
    /// The first move of a run scores 100 and each further one 50 more, so 8H 9H 10H give 450. The
    /// draw starts a new run, where 3S and 4S give 100 and 150. A wild card scores 0 yet still
    /// counts as a move of the run, which is why 4S after 8H and W earns 200.
    /// </summary>
    [Theory]
    [InlineData("8H 9H 10H deck 3S 4S", 100 + 150 + 200 + 100 + 150)]
    [InlineData("8H W 4S", 100 + 0 + 200)]
    [InlineData("8H 7D", 100 + 150)]
    public void A_run_of_moves_scores_more_and_more_until_a_draw(string moves, int score)
    {
        game.Deal("8H 9H 10H 3S 4S W 7D:bomb9", "7C 2D KC");
        game.Play(moves);
        game.StepSeconds(1);
        Assert.Equal(score, Score);
        Assert.Contains($"{score}", game.TextsOf("Hud"));
    }

    /// <summary>
    /// The rows fit straight stretches between stars at 100, 200 and 300: the first ends at 0.25,
    /// so 50 gives 0.125, and the second ends at 0.6, so 150 gives 0.425, halfway between. Past the
    /// last star the bar goes on to 1.05 at 330, and 5000 is held at 1.2.
    /// </summary>
    [Theory]
    [InlineData(50, 0.125f)]
    [InlineData(150, 0.425f)]
    [InlineData(300, 0.95f)]
    [InlineData(330, 1.05f)]
    [InlineData(5000, 1.2f)]
    public void Each_stretch_of_the_bar_stands_for_the_cost_of_its_star(int score, float value) =>
        Assert.Equal(value, StarsGameElement.BarValue(score, new StarThresholds(100, 200, 300)), 0.001f);

    /// <summary>
    /// One move scores 100, exactly the first cost, so the comparison has to include equality. The
    /// undo puts out the star and clears the score; the second 8H lights it again while the sound
    /// count stays at 1.
    /// </summary>
    [Fact]
    public void A_star_lights_at_exactly_its_cost_and_sounds_only_the_first_time()
    {
        game.Deal("8H 2S", "7C 4D", level => level.StarCosts = new StarThresholds(100, 200, 300));
        game.Play("8H");
        Assert.Equal(1, LitStars());
        game.Go("Hud/Undo");
        Assert.Equal((0, 0), (LitStars(), Score));
        game.Play("8H");
        Assert.Equal((1, 1), (LitStars(), TimesHeard(Sound.StarsChestAdded)));

        // Steps a second before counting, so a tuple that calls this first reads its other values
        // after that wait too.
        int LitStars()
        {
            game.StepSeconds(1);
            return game.Find<StarsGameElement>().Node.AllBelow<Image>()
                .Count(star => star is { IsActiveAndEnabled: true, Sprite.Name: "ui/star" });
        }
    }

    /// <summary>
    /// The first deck card becomes the base, so "7C 2D" leaves one card, worth 400 on top of the
    /// move's 100. Four cards left give 4 * 400 = 1600, and the expected total holds another 3000.
    /// </summary>
    [Theory]
    [InlineData("7C 2D", 500, 1)]
    [InlineData("7C 2D 2H 2S 2C", 100 + 1600 + 3000, 3)]
    public void A_victory_scores_the_deck_and_earns_at_least_one_star(string deck, int score, int stars)
    {
        game.Deal("8H", deck);
        game.Play("8H");
        game.AwaitVictory();
        Assert.Equal((score, stars), (Score, Stars.GetNewStars(0)));
        // Entering the map after the restart moves the new stars into the kept record, leaving
        // none new.
        game.Restart();
        game.EnterMap();
        Assert.Equal((stars, 0), (Stars.GetStars(0), Stars.GetNewStars(0)));
    }

    /// <summary>
    /// The delays cut the victory off at different moments, from right after the tap to 15 seconds
    /// later. The result must be the same in each case, so nothing may depend on an animation or
    /// panel having finished.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    [InlineData(4.5f)]
    [InlineData(15)]
    public void Closing_the_game_at_any_time_after_the_last_move_keeps_the_whole_victory(float secondsLater)
    {
        const int level = 30;
        game.SaveProgress(level);
        // The current level is a zero-based index: 29 is played, and progress is expected to read
        // 30.
        LevelsSystem.Instance.SetCurrentLevel(level - 1);
        game.Deal("8H", "7C 2D 2H 2S 2C");
        var (coins, lives) = (Coins, LivesSystem.Instance.Lives);
        game.Tap("8H");
        game.StepSeconds(secondsLater);

        game.Restart();
        Assert.Equal((level, 3), (LevelsSystem.Instance.Data.ProgressLevel, Stars.GetNewStars(level - 1)));
        // The move pays 1 coin, the four cards left in the deck 10 each, and 100 more come with
        // this victory. The lives must equal the count taken before the move.
        Assert.Equal((coins + 1 + 4 * 10 + 100, lives), (Coins, LivesSystem.Instance.Lives));
        game.EnterMap();
        Assert.Equal(3, game.Run.Root.AllBelow<StarsChestController>().Sum(chest => chest.CurrentStars));
    }

    /// <summary>
    /// Results 1, 2, 1 for one level add 1, 1 and 0, because each is measured against the best so
    /// far. Once the menu has taken the 2 stars over, a result of 2 adds nothing and 3 adds one.
    /// </summary>
    [Fact]
    public void Only_stars_above_every_earlier_result_are_new()
    {
        // Select is lazy, so the results are recorded in order while the assertion reads the
        // sequence, before the next statement runs.
        Assert.Equal([1, 1, 0], new[] { 1, 2, 1 }.Select(NewStars));
        Stars.SetNewStarsInMenu(4);
        Assert.Equal([0, 1, 0], new[] { 2, 3, 3 }.Select(NewStars));

        Stars.SetStarsAfterLevel(5, 1);
        // Level 4 reads 3 kept stars here although the menu step was not repeated for it; the
        // result of level 5 came in between.
        Assert.Equal((3, 1, 1), (Stars.GetStars(4), Stars.GetNewStars(5), Stars.GetDifferenceNewStars()));

        static int NewStars(int result)
        {
            Stars.SetStarsAfterLevel(4, result);
            return Stars.GetDifferenceNewStars();
        }
    }

    /// <summary>
    /// With the probability forced to 1 the stars card hides under the closed 2S, so the chest
    /// cannot be pressed until 8H uncovers it. Two presses in quick succession make one sound.
    /// After the restart the same level gets no stars card, even at probability 1, because it has
    /// had its own.
    /// </summary>
    [Fact]
    public void A_level_has_its_stars_card_once_and_its_chest_hops_once_a_second()
    {
        Load();
        var extraStars = 0;
        GameProcessController.Instance.StarsController.OnExtraStarsCardAddCards += () => extraStars++;
        Assert.False(game.CanPress("Hud/ExtraStarsChest"));
        game.Play("8H");
        game.Press("Hud/ExtraStarsChest");
        game.Press("Hud/ExtraStarsChest");
        game.Play("9H");
        Assert.Equal(1, TimesHeard(Sound.BonusStarsCardChestClick));
        game.AwaitVictory();
        Assert.Contains("Extra stars", game.TextsOf("Victory"));
        Assert.Equal(1, extraStars);

        game.Restart();
        Load();
        Assert.False(GameProcessController.Instance.ExtraStarsLevel);

        void Load()
        {
            game.Load(TableScript.Level("8H>2S 9H", "7C 2D"), () => ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = 1);
            game.Settle();
        }
    }

    /// <summary>
    /// The old files have to be written while the game is closed, so that the next start finds
    /// them. The values 3 and 1 become the kept stars of levels 0 and 1, and the 2 new stars go to
    /// level 1. The last check requires both old files to be gone.
    /// </summary>
    [Fact]
    public void Old_star_records_are_taken_over_and_removed()
    {
        game.Restart(whileClosed: () =>
        {
            Write("Stars.StarsJSONHistory", """{"starsValues": [3, 1], "starsNewValue": 2, "levelNewValue": 1}""");
            Write("ExtraStars.ExtraStarsJsonHistory", """{"_levelsWhereMechanicsWorked": ["7", "0-1-2"]}""");
        });
        Assert.Equal((3, 1, 2), (Stars.GetStars(0), Stars.GetStars(1), Stars.GetNewStars(1)));
        Assert.True(new ExtraStarsDataController().CheckLevel("0-1-2"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*History.json"));

        void Write(string record, string json) =>
            File.WriteAllText(Path.Combine(game.DataFolder, $"Gameplay.CoreGameplay.{record}.json"), json);
    }
}
