/*
 * Checks how the game remembers which levels have already shown their special first layout. The
 * memory is tested from three sides: through levels that are really loaded, through the history
 * controller with its keys, and through the stored data after an old file is merged. Restarts
 * between writing and checking make the answers come from storage.
 */
using Velmora.Gameplay.Core.Adaptive;
using Velmora.Gameplay.Core.Adaptive.History;
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Core.Process;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Adaptive;

public class HistoryTests
{
    [Fact]
    public void The_special_layout_waits_for_a_try_without_pre_boosters_and_plays_once()
    {
        using var game = new TestGame();
        // FindIndex counts from zero and game.Load takes a level number, so one is added.
        var number = LevelProgression.Instance.levels.FindIndex(level => level.NeedSpecialFirstLayout) + 1;
        BoostersSystem.Instance.AddBoosters(BoosterType.Suit, 1);
        Assert.True(BoostersSystem.Instance.TryToActivatePreBooster(BoosterType.Suit));

        // The order matters: the first load has the pre-booster active and gets the plain layout,
        // the second gets the special one, and the restart shows that it is now used up.
        Assert.False(DealsSpecialLayout());
        Assert.True(DealsSpecialLayout());
        game.Restart();
        Assert.False(DealsSpecialLayout());

        bool DealsSpecialLayout()
        {
            game.Load(number);
            game.Settle();
            return GameProcessController.Instance.SpecialFirstLayout;
        }
    }

    [Fact]
    public void A_challenge_level_is_known_by_its_coordinates_and_not_by_the_map_level_behind_it()
    {
        using var game = new TestGame();
        var challenge = new PlayedLevel(11, IsChallengeLevel: true, new ChallengeIndexStruct(0, 2, 4));
        // Each variant differs from the challenge in one part. Coordinates (0, 2, 4) give the key
        // 1-3-5, while without the challenge flag map index 11 gives 12, so only the exact match
        // is found.
        PlayedLevel[] levels = [challenge, challenge with { IsChallengeLevel = false }, challenge with { ChallengeIndex = new(0, 2, 3) }];
        // The using block disposes the controller before the restart, and the later checks use new
        // controllers.
        using (var history = new SpecialFirstLayoutHistoryController(challenge)) history.NeedSaveAfterLevel();
        game.Restart();

        Assert.Equal(
            [("1-3-5", true), ("12", false), ("1-3-4", false)],
            levels.Select(level => (level.Key, new SpecialFirstLayoutHistoryController(level).CheckStatus())));
    }

    [Fact]
    public void An_old_history_is_merged_and_removed()
    {
        using var game = new TestGame();
        var file = Path.Combine(game.DataFolder, "Gameplay.MetaGameplay.Trap.TrapLevelsHistory.json");
        // Level 3 is listed twice to show that the merge keeps one copy.
        File.WriteAllText(
            file, """{"levels": [3, 5, 3], "levelsChallenges": [{"challengeIndex": 0, "chapterIndex": 1, "levelIndex": 2}]}""");
        game.Deal("8H", "2C");
        game.Restart();

        var history = SpecialFirstLayoutHistoryData.LoadOrCreate();
        Assert.Equal([3, 5], history.levels);
        Assert.Equal([new ChallengeIndexStruct(0, 1, 2)], history.levelsChallenges);
        Assert.False(File.Exists(file));
    }
}
