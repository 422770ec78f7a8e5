/*
 * Checks that the save files of an old installation are converted into the present records, once
 * and completely. Upgraded swaps the data folder's files for those of OldInstall between two runs,
 * so the next start meets them as an update would. One test compares each converted value with a
 * literal; the other plays, counts the converters and then puts the old files back to see them
 * ignored. The literals must agree with what OldInstall.Create writes.
 */
using Velmora.Gameplay.Core.Adaptive.History;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Hints;
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Challenges;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Services.Ads;
using Velmora.Services.Login;
using Velmora.Tutorial;
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Game;

public class OldInstallTests
{
    /// <summary>
    /// The three numbers differ, so a converter that mixed up their order would not match.
    /// </summary>
    static readonly ChallengeIndexStruct Place = new(0, 1, 2);

    /// <summary>
    /// The first run only provides a data folder. Its files are deleted after it has closed, or
    /// records it wrote would stand beside the old ones. The caller owns the returned game and must
    /// dispose of it.
    /// </summary>
    static TestGame Upgraded()
    {
        var game = new TestGame();
        game.Restart(() =>
        {
            foreach (var file in Directory.GetFiles(game.DataFolder)) File.Delete(file);
            OldInstall.Create().Write(game.DataFolder);
        });
        return game;
    }

    [Fact]
    public void EveryOldValueArrivesInItsRecord()
    {
        using var game = Upgraded();
        // Constructing a controller is what moves its old values, so the objects are made and
        // dropped at once. A controller left out here would have its record filled only if
        // something else in the run constructs it.
        _ = new object[]
        {
            new CoinsDataController(), new BoostersDataController(), new StarsDataController(), new ExtraStarsDataController(),
            new ChestsOnMapDataController(), new StarsChestsDataController(), new DailyBonusDataController(),
            new SpecialFirstLayoutHistoryDataController(), new InterstitialOnLevelEndDataController(),
            ChallengesDataController.Instance,
            new HintsOfMovesDataController(ContentLibrary.Current.Settings<HintsOfMovesSettings>()),
        };
        // The restart makes the checks below read what was written to disk, not objects left in
        // memory.
        game.Restart();

        Assert.True(LevelsData.Load() is { progressLevel: 23, crossLevelCounter: 77, regionIndex: 1, playerOnMapLastLevel: 22 });
        Assert.Equal(12345, CoinsData.Load()!.count);
        var lives = new LivesDataController();
        Assert.Equal([2, 3], Enum.GetValues<LivesResourceType>().Select(lives.GetResource));
        Assert.Equal(new DateTime(2030, 1, 5, 9, 50, 0), lives.TimeOfDeath);
        // Nine booster types are expected to hold 11 to 19 in the order of the enum, so two
        // swapped counts would be noticed.
        Assert.Equal(Enumerable.Range(11, 9), Enum.GetValues<BoosterType>().Select(type => BoostersData.Load()!.Boosters[type]));
        // Only chests whose value is true are compared; the dictionary may hold others.
        Assert.Equal([5, 10, 15, 19], ChestsOnMapData.Load()!.chests.Where(chest => chest.Value).Select(chest => chest.Key));
        Assert.True(StarsChestsData.Load() is { simpleCount: 4, challengesCount: 6 });
        Assert.True(DailyBonusData.Load() is { rewardTime: { Day: 5, Hour: 8 }, challengeBonus: 300 });
        Assert.True(PiggyBankData.Load() is
        { deposit: 2500, lastLevelIndex: 22, howToPlayShowed: true, startDate.Day: 4, openDate.Day: 20 });
        Assert.True(StarsData.Load() is { starsNewValue: 2, levelNewValue: 22 });
        Assert.Equal([3, 1, 2], StarsData.Load()!.starsValues.Values);
        Assert.Equal(["7"], ExtraStarsData.Load()!.levelsWhereMechanicsWorked);
        Assert.Equal([1, 2], HintsOfMovesData.Load()!.levels);
        Assert.True(SpecialFirstLayoutHistoryData.Load() is { levels: [9], levelsChallenges: [(0, 1, 2)] });
        Assert.Equal(76, InterstitialOnLevelEndData.Load()!.lastInterstitialLevel);
        Assert.True(FacebookLoginData.Load() is
        { lastLoginID: "42", lastLoginName: "Mira", fbLogged: true, facebookPanelHasShow: true });
        Assert.True(TutorialsData.Load() is { shownInteractiveTutorials: ["first", "second"], repeatTutorials: ["second"] });
        Assert.Equal([Place], ChallengesProgressData.Load()!.lastLevels);
        Assert.Equal([new(0, 0)], ChallengesChaptersProgressData.Load()!.completedChapters);
        Assert.True(ChallengesChestsData.Load()!.chestsElements[Place]);
        Assert.Equal(new StarsValues(2, 3), ChallengesStarsData.Load()!.starsForLevels[Place]);
    }

    [Fact]
    public void PlayingRunsAllSixteenConvertersAndSourcesThatComeBackAreIgnored()
    {
        using var game = Upgraded();
        Visit.Pay(game);
        var old = OldInstall.Create();

        Assert.Equal(16, SavesConverterData.Load()!.keys.Count);
        // Of the old file names only that of the preferences may still be in use; every other old
        // file must be gone after the conversion.
        Assert.Equal([Preferences.FileName], Install.Read(game.DataFolder).Keys.Intersect(old.Keys));
        var oldKeys = System.Text.Json.Nodes.JsonNode.Parse(old[Preferences.FileName])!.AsObject().Select(entry => entry.Key);
        // These two keys are the exceptions that stay in the preferences after the visit, while
        // all the other old keys are removed.
        Assert.Equal(["Resource_ProgressLevel", "CrossLevelCounter"], oldKeys.Where(game.Run.Preferences.HasKey));

        var coins = Economics.Instance.CoinsCount;
        game.Restart(() => old.Write(game.DataFolder));
        // The old files hold level 23, and the level was 24 after the visit. A second conversion
        // would bring back 23 or change the coins.
        Assert.Equal((24, coins), (LevelsSystem.Instance.Data.ProgressLevel, Economics.Instance.CoinsCount));
        Visit.Pay(game);
        // Sources that come back are ignored but not deleted, so every old file and key must still
        // be there after another visit.
        Assert.All(old.Keys, file => Assert.True(File.Exists(Path.Combine(game.DataFolder, file))));
        Assert.All(oldKeys, key => Assert.True(game.Run.Preferences.HasKey(key)));
    }
}
