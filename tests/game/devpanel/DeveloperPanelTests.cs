/*
 * Drives the developer panel as a player would and checks what its commands do to saves, views and
 * scenes. Start builds a game on the map or in a level and leaves the panel open; Open brings the
 * panel back when a command has closed it. Two tables, Effects and InLevel, hold a setup for each
 * command that returns a predicate, and their tests require it to be false before the press and
 * true after it. The command list comes from reflection, so the first test also covers commands
 * added later.
 */
using Velmora.DevPanel;
using Velmora.DevPanel.Editors;
using Velmora.Gameplay.Core.Adaptive.History;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Hints;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Map;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Services.Login;
using Velmora.Services.Rating;
using Velmora.Tutorial;
using Velmora.UI.Controllers.Chests;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.DevPanel;

public class DeveloperPanelTests
{
    /// <summary>
    /// Progress is stored zero-based; this is the level number that the player sees and that the
    /// expected values use.
    /// </summary>
    static int Level => LevelsSystem.Instance.Data.ProgressLevel + 1;

    static int Lightning => BoostersSystem.Instance.BoosterCount(BoosterType.Lightning);

    /// <summary>
    /// Counts the cards held at least once, not their copies, so it can be compared with the number
    /// of cards that the collections define.
    /// </summary>
    static int CardsHeld => CollectionsSystem.Instance.CollectionsProgression.progressionElements
        .Sum(element => CollectionsSystem.Instance.GetCountNonZeroCardsInCollection(element.configuration.id));

    static readonly ChallengeIndexStruct ChallengeLevel = new(0, 0, 2);

    /// <summary>
    /// Adds one challenge level to the map levels, because the two are stored under different keys
    /// and a reset has to clear both.
    /// </summary>
    static int StarsOnLevels => Enumerable.Range(0, LevelProgression.Instance.levels.Count).Sum(StarsSystem.Instance.GetStars)
        + StarsSystem.Instance.GetStars(ChallengeLevel);

    [Fact]
    public void Every_command_can_be_pressed_somewhere_and_leaves_the_game_playable()
    {
        var pressed = new HashSet<string>();
        // Some commands can be pressed only on the map, in a level or after enough progress. A
        // command passes if one of these four situations lets it be pressed.
        foreach (var (level, inLevel) in new[] { (3, false), (14, false), (30, false), (30, true) })
        {
            foreach (var name in CommandNames())
            {
                // A new game for each command keeps one command's effect from enabling or spoiling
                // the next.
                using var game = Start(level, inLevel);
                if (!game.TryPress($"Developer/{name}")) continue;
                pressed.Add(name);
                Assert.True(game.Settle(), name);
                // The player must not be stranded: after settling there is a button to press, or
                // the Congratulation view is showing.
                Assert.NotEmpty(game.Buttons.Select(button => button.Name).Concat(game.Views.Intersect(["Congratulation"])));
            }
        }
        Assert.Empty(CommandNames().Except(pressed));
    }

    [Fact]
    public void Commands_change_the_saves_that_they_name()
    {
        using var game = Start(30);
        // These are read before the seeding and the commands. ResetBoosters must return to the
        // count from before the five extra, and AddCoins then Reward must add up to 110,000 over
        // the starting coins.
        var (coins, bank, lightning) = (Economics.Instance.CoinsCount, PiggyBankSettings.Instance, Lightning);
        new DailyBonusDataController().ChallengeBonus = 200;
        BoostersSystem.Instance.AddBoosters(BoosterType.Lightning, 5);
        new StarsDataController().SetLevelStarsValue(12, 3);
        ChallengesDataController.Instance.Stars.AddOldValue(ChallengeLevel, 2, 0);
        (string Command, Func<int> Read, int Expected)[] steps =
        [
            ("AddCoins", () => Economics.Instance.CoinsCount, coins + 10_000),
            ("Reward", () => Economics.Instance.CoinsCount, coins + 110_000),
            ("TakeOneLife", () => LivesSystem.Instance.Lives, 4),
            ("TakeAllLives", () => LivesSystem.Instance.Lives, 0),
            ("RestoreAllLives", () => LivesSystem.Instance.Lives, 5),
            ("PiggyBankFullDeposit", () => PiggyBankSystem.Instance.Deposit, bank.depositMin),
            ("PiggyBankFullDeposit", () => PiggyBankSystem.Instance.Deposit, bank.depositMax),
            ("PiggyBankAddCoins", () => PiggyBankSystem.Instance.Deposit, bank.depositMax + 1),
            ("PiggyBankReset", () => PiggyBankSystem.Instance.Deposit, 0),
            ("SetDefaultValueCoins", () => Economics.Instance.CoinsCount, coins),
            ("ResetBonusForChallengesInDailyBonus", () => new DailyBonusDataController().ChallengeBonus, 0),
            ("ResetBoosters", () => Lightning, lightning),
            ("ResetStarsOnLevels", () => StarsOnLevels, 0),
            ("CollectionsAddCards", () => CardsHeld, CollectionsSystem.Instance.CollectionsProgression.progressionElements
                .Where(element => element.levelIndex < 30).Sum(element => element.configuration.cards.Count)),
            ("CollectionsRemoveCards", () => CardsHeld, 0),
            ("FillStarsChest", () => new StarsChestsDataController().SimpleCount, StarsChestController.SettingsOf(false).capacity),
            ("FillChallengeStarsChest", () => new StarsChestsDataController().ChallengesCount, StarsChestController.SettingsOf(true).capacity),
            ("ResetStarsChest", () => new StarsChestsDataController().SimpleCount, 0),
            ("ResetChallengeStarsChest", () => new StarsChestsDataController().ChallengesCount, 0),
            ("ResetLevels", () => Level, 1),
            ("UnlockLevelsToOpenFirstCollection", () => Level, 11),
            ("ChallengesUnlockLevels", () => Level, 14),
            ("PiggyBankOpenLevels", () => Level, 16),
            ("GoToLastOpenedChest", () => Level, MapChestsSettings.Instance.indexesOnMap.Last(index => index < bank.startAtLevel) + 1),
            ("UnlockAllLevels", () => Level, 60),
        ];
        // The steps share one game and their order matters. The first PiggyBankFullDeposit fills
        // to the minimum and the second to the maximum, so PiggyBankAddCoins lands one above it.
        // ResetLevels goes back to 1 so that the unlocking commands after it have something to
        // raise.
        foreach (var (command, read, expected) in steps)
        {
            Open(game);
            // The value must differ from the target beforehand, or a command that did nothing
            // would pass. The name is in the tuple so that a failure tells which step it was.
            Assert.NotEqual((command, expected), (command, read()));
            game.Go($"Developer/{command}");
            Assert.Equal((command, expected), (command, read()));
        }
    }

    [Theory]
    [InlineData("RestartScene")]
    [InlineData("AdsCheck")]
    [InlineData("ResetTimerWheelOfStars")]
    [InlineData("ResetExtraStarsCard")]
    [InlineData("ResetFirstLayouts")]
    [InlineData("ResetHintsOfMoves")]
    [InlineData("ResetTutorials")]
    [InlineData("TutorialMarkAllAsShown")]
    [InlineData("ResetRating")]
    [InlineData("Facebook")]
    public void Commands_do_to_records_views_and_the_scene_what_they_name(string command)
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true });
        game.StartOnMap(30);
        // The setup runs before the panel is opened, since the Facebook one walks through the
        // settings and the login itself.
        var done = Effects[command](game);
        Open(game);
        Assert.False(done(), command);

        game.Go($"Developer/{command}");
        Assert.True(done(), command);
    }

    /// <summary>For each command: what gives it something to do, and then whether it has done it.</summary>
    static readonly Dictionary<string, Func<TestGame, Func<bool>>> Effects = new()
    {
        ["RestartScene"] = _ =>
        {
            // A restarted scene builds a new controller, so a changed instance is the evidence.
            var map = MapSceneController.Instance;
            return () => MapSceneController.Instance != map;
        },
        ["AdsCheck"] = game => () => game.Shows("AdDebugger"),
        ["ResetTimerWheelOfStars"] = _ =>
        {
            // Recording a spin now makes the wheel unavailable, which gives the reset something to
            // undo.
            CollectionsSystem.Instance.WheelOfStars.SetNewLastSpin();
            return () => CollectionsSystem.Instance.WheelOfStars.CheckSpinAvailable();
        },
        ["ResetExtraStarsCard"] = _ =>
        {
            new ExtraStarsDataController().AddLevel("12");
            // A new controller is made for the check, so the answer does not rest on what the
            // writing one holds in memory.
            return () => !new ExtraStarsDataController().CheckLevel("12");
        },
        ["ResetFirstLayouts"] = _ =>
        {
            // Map levels and challenge levels go through separate overloads, so one of each is
            // recorded and both must be cleared.
            new SpecialFirstLayoutHistoryDataController().NewTrapLevelComplete(12);
            new SpecialFirstLayoutHistoryDataController().NewTrapLevelComplete(ChallengeLevel);
            return () => !new SpecialFirstLayoutHistoryDataController().CheckStatus(12)
                && !new SpecialFirstLayoutHistoryDataController().CheckStatus(ChallengeLevel);
        },
        ["ResetHintsOfMoves"] = _ =>
        {
            new HintsOfMovesDataController(Hints).AddLevel(1);
            return () => !new HintsOfMovesDataController(Hints).CheckLevel(1);
        },
        ["ResetTutorials"] = game =>
        {
            var id = game.Tutorial.Settings.sequences[0].id;
            game.Tutorial.DataController.SetTutorialState(id, true);
            return () => !new TutorialsDataController().CheckShownTutorial(id) && !new TutorialsDataController().CheckRepeatTutorial(id);
        },
        ["TutorialMarkAllAsShown"] = game => () => game.Tutorial.Settings.sequences.All(sequence =>
            new TutorialsDataController().CheckShownTutorial(sequence.id) && new TutorialsDataController().CheckRepeatTutorial(sequence.id)),
        ["ResetRating"] = game =>
        {
            RatingController.Instance.CompleteRate();
            // Clearing the record is not enough: the command that opens the rating panel must be
            // offered again too.
            return () => !RatingController.Instance.CheckComplete() && game.ControlNames.Contains("Developer/OpenRatingPanel");
        },
        ["Facebook"] = game =>
        {
            game.Go("Hud/Settings", "Settings/Login");
            game.LogIn("Player");
            game.Back();
            var login = FacebookLogin.Instance;
            // Logging out alone would leave traces, so the earlier login, the last name and the
            // flag of the shown panel must be cleared as well.
            return () => login.State != FacebookLogin.FbLoginState.LoggedIn && !login.WasLoggedBefore && login.DataController.LastLoginName == ""
                && !login.DataController.FacebookPanelHasShow;
        },
    };

    static HintsOfMovesSettings Hints => ContentLibrary.Current.Settings<HintsOfMovesSettings>();

    [Fact]
    public void Winning_the_level_is_shown_disabled_on_the_map()
    {
        using var game = Start(30);
        // Without this line the test would also pass if the button were absent, since TryPress
        // fails then too.
        Assert.Contains("Developer/Victory", game.ControlNames);
        Assert.False(game.TryPress("Developer/Victory"));
    }

    [Theory]
    [InlineData("UnlockAllLevels", 30)]
    [InlineData("ResetLevels", 30)]
    [InlineData("GoToLastOpenedChest", 30)]
    [InlineData("ChallengesUnlockLevels", 30)]
    [InlineData("UnlockLevelsToOpenFirstCollection", 8)]
    [InlineData("PiggyBankOpenLevels", 8)]
    [InlineData("ApplyLevels", 30)]
    [InlineData("ResetBonusForChallengesInDailyBonus", 30)]
    [InlineData("GiveDailyBonus", 30)]
    [InlineData("OpenRatingPanel", 30)]
    public void Commands_that_change_the_map_work_inside_a_level_too(string command, int level)
    {
        using var game = Start(level, inLevel: true);
        // Here the panel is already open when the setup runs, because ApplyLevels has to type into
        // its level field first.
        var done = InLevel[command](game);
        Assert.False(done(), command);

        game.Go($"Developer/{command}");
        game.Settle();
        Assert.True(done(), command);
        // The change concerns the map, but it must not throw the player out of the level.
        Assert.Equal("CoreGameplay", game.Scene);
    }

    /// <summary>For each command: what gives it something to do in the level, and then whether it has done it.</summary>
    static readonly Dictionary<string, Func<TestGame, Func<bool>>> InLevel = new()
    {
        ["UnlockAllLevels"] = _ => () => Level == 60 && new ChestsOnMapDataController().GetLastOpenedChestIndex() == Chests[^1],
        ["ResetLevels"] = _ => () => Level == 1 && new ChestsOnMapDataController().GetLastOpenedChestIndex() == -1,
        ["GoToLastOpenedChest"] = _ =>
        {
            var chest = new ChestsOnMapDataController().GetLastOpenedChestIndex();
            // The player stands before that chest again, and finds it closed.
            return () => Level == chest + 1 && new ChestsOnMapDataController().GetLastOpenedChestIndex() < chest;
        },
        ["ChallengesUnlockLevels"] = _ => () => Level == 14,
        ["UnlockLevelsToOpenFirstCollection"] = _ => () => Level == 11,
        ["PiggyBankOpenLevels"] = _ => () => Level == 16,
        ["ApplyLevels"] = game =>
        {
            game.Go("Developer/Level");
            game.Type("25");
            // Typing does not move the level; it becomes 25 once ApplyLevels is pressed, so the
            // check before the press is false.
            return () => Level == 25;
        },
        ["ResetBonusForChallengesInDailyBonus"] = _ =>
        {
            new DailyBonusDataController().ChallengeBonus = 200;
            return () => new DailyBonusDataController().ChallengeBonus == 0;
        },
        ["GiveDailyBonus"] = game =>
        {
            var coins = Economics.Instance.CoinsCount;
            // This predicate acts as well as looks: it collects the bonus and then compares the
            // coins. Before the command the view is not showing, so it returns early and touches
            // nothing.
            return () =>
            {
                if (!game.Shows("DailyBonus")) return false;
                game.Go("DailyBonus/Collect");
                game.Settle();
                return !game.Shows("DailyBonus") && Economics.Instance.CoinsCount == coins + DailyBonus.REWARD;
            };
        },
        ["OpenRatingPanel"] = game => () =>
        {
            // Both the view and the controller's flag must say open, and closing the view must
            // clear the flag, or the controller would go on believing that the panel is up.
            if (!game.Shows("Rating") || !RatingController.Instance.PanelIsNowOpen) return false;
            game.Go("Rating/Close");
            return !RatingController.Instance.PanelIsNowOpen;
        },
    };

    static List<int> Chests => MapChestsSettings.Instance.indexesOnMap;

    [Theory]
    [InlineData(true, "Victory", "Congratulation")]
    [InlineData(true, "GiveExtraWallet", "Wallet")]
    [InlineData(false, "GiveSimpleWallet", "Wallet")]
    [InlineData(false, "GiveDailyBonus", "DailyBonus")]
    [InlineData(false, "OpenRatingPanel", "Rating")]
    public void The_panel_and_the_settings_make_way_for_what_a_command_shows(bool inLevel, string command, string view)
    {
        using var game = Start(30, inLevel);
        game.Press($"Developer/{command}");
        // The wait is itself the check: the new view must show while the panel and the settings
        // are both gone.
        game.StepUntil(() => game.Shows(view) && !game.Shows("Developer") && !game.Shows("Settings"));
    }

    [Fact]
    public void Resetting_everything_in_a_level_also_resets_the_map_and_the_hidden_groups()
    {
        using var game = Start(30, inLevel: true);
        var chapter = new ChallengeChapterIndex(0, 0);
        LevelsSystem.Instance.ChallengesChaptersProgress.CompleteNewChapter(chapter);
        new DailyBonusDataController().ChallengeBonus = 200;
        // The second press gives repeats of cards already held, so the count of stars for exchange
        // at the end has something to lose.
        game.Go("Developer/CollectionsAddCards", "Developer/CollectionsAddCards");
        // The challenge group is hidden inside a level, yet ResetAll must still run its reset,
        // which the chapter check below proves.
        Assert.DoesNotContain("Developer/ChallengesReset", game.ControlNames);

        game.Go("Developer/ResetAll");
        // Restarting makes the values below come from the save. A last chest index of -1 stands
        // for none opened.
        game.Restart();

        Assert.Equal((1, 0, -1), (Level, new DailyBonusDataController().ChallengeBonus, new ChestsOnMapDataController().GetLastOpenedChestIndex()));
        Assert.False(LevelsSystem.Instance.ChallengesChaptersProgress.CheckingChapterIsPassed(chapter));
        Assert.Equal(0, CollectionsSystem.Instance.GetCountCardStarsForExchange());
    }

    /// <summary>
    /// The game starts on level 30, so 30 means that the text was refused. 0 and 61 lie just
    /// outside the range, and 60 is its last valid level.
    /// </summary>
    [Theory]
    [InlineData("0", 30)]
    [InlineData("61", 30)]
    [InlineData("ten", 30)]
    [InlineData("60", 60)]
    public void The_level_editor_takes_only_a_level_that_exists(string text, int expected)
    {
        using var game = Start(30);
        game.Go("Developer/Level");
        game.Type(text);
        game.Go("Developer/ApplyLevels");

        Assert.Equal(expected, Level);
        Assert.Equal(expected == 30, game.TextsOf("Developer").Contains("You must enter a numeric value in the range from 1 to 60!"));
    }

    /// <summary>
    /// Negative numbers are stored as 0, also with a line break behind them. A null means that the
    /// text is refused and the old count stays.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("-3\n", 0)]
    [InlineData("-35", 0)]
    [InlineData("many", null)]
    public void The_booster_editor_stores_a_count_and_refuses_other_text(string text, int? expected)
    {
        using var game = Start(30);
        var before = Lightning;
        game.Go("Developer/Lightning");
        game.Type(text);
        // Typing alone stores nothing; the count changes when ApplyBoosters is pressed.
        Assert.Equal(before, Lightning);

        game.Go("Developer/ApplyBoosters");

        Assert.Equal(expected ?? before, Lightning);
        // Accepted input closes the panel, while refused input leaves it open and reports an
        // error.
        Assert.Equal(expected == null, game.Shows("Developer"));
        if (expected == null) game.ExpectError(PrototypeBoosterManualEditElement.InvalidValue);
    }

    [Fact]
    public void The_tutorial_editor_stores_its_ticks_when_they_are_applied()
    {
        using var game = new TestGame(new DriverOptions { Tutorials = true });
        game.StartOnMap(3);
        Open(game);
        var id = game.Tutorial.Settings.sequences[^1].id;

        game.Go($"Developer/Tutorial{id}");
        // The tick is still unsaved here, and ApplyTutorials writes it.
        Assert.False(game.Tutorial.DataController.CheckShownTutorial(id));
        game.Go("Developer/ApplyTutorials");
        Assert.True(game.Tutorial.DataController.CheckShownTutorial(id));
    }

    /// <summary>
    /// Finds the concrete buttons of the commands namespace and cuts the "Prototype" prefix, so
    /// PrototypeAddCoins gives "AddCoins", the name of its control. A new command class must keep
    /// that prefix and namespace to be found.
    /// </summary>
    static IEnumerable<string> CommandNames() => typeof(PrototypeButton).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, Namespace: "Velmora.DevPanel.Commands" } && type.IsSubclassOf(typeof(PrototypeButton)))
        .Select(type => type.Name["Prototype".Length..]);

    /// <summary>
    /// The caller owns the game and must dispose of it. A level is entered through its map button
    /// and briefing, so it has to be one that the map offers.
    /// </summary>
    static TestGame Start(int level, bool inLevel = false)
    {
        var game = new TestGame();
        game.StartOnMap(level);
        if (inLevel) game.Go($"Map/Level{level}", "Briefing/Start");
        Open(game);
        return game;
    }

    /// <summary>
    /// Does nothing if the panel is already up. Otherwise offers and a briefing are closed first,
    /// since the way in leads through the settings button of the HUD.
    /// </summary>
    static void Open(Driver game)
    {
        if (game.Shows("Developer")) return;
        game.DismissOffers();
        if (game.Shows("Briefing")) game.Go("Briefing/Close");
        game.Go("Hud/Settings", "Settings/Developer");
    }
}
