using Velmora.Gameplay.Meta.Challenges;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class ChallengesDataTests
{
    static readonly ChallengeIndexStruct Level = new(0, 1, 2);

    static ChallengesDataController Data => ChallengesDataController.Instance;

    [Fact]
    public void Progress_only_rises_and_survives_a_restart()
    {
        using var game = new TestGame();
        Data.Progress.SetLastLevelInChapter(0, 1, 3);
        Data.Progress.SetLastLevelInChapter(0, 1, 2);
        Data.ChaptersProgress.CompleteNewChapter(new ChallengeChapterIndex(1, 0));
        Data.ChaptersProgress.CompleteNewChapter(new ChallengeChapterIndex(1, 0));
        Data.Chests.SetStatusChallengeChestOpen(0, 1, 2);
        game.Restart();

        Assert.Equal((3, 0), (Data.Progress.GetLastLevelInChapter(0, 1), Data.Progress.GetLastLevelInChapter(1, 0)));
        Assert.Equal([new ChallengeChapterIndex(1, 0)], ChallengesChaptersProgressData.LoadOrCreate().completedChapters);
        Assert.Equal((true, false), (Data.Chests.GetStatusChallengeChest(0, 1, 2), Data.Chests.GetStatusChallengeChest(0, 1, 4)));
    }

    [Theory]
    [InlineData(0, 0, 2, 2, 2)]
    [InlineData(2, 0, 3, 1, 3)]
    [InlineData(3, 0, 2, 0, 3)]
    [InlineData(0, 3, 1, 0, 3)]
    public void A_result_gains_what_it_adds_to_the_best_even_one_not_yet_shown(
        int best, int unshown, int result, int gained, int newBest)
    {
        using var game = new TestGame();
        Data.Stars.AddOldValue(Level, best, unshown);
        Data.Stars.SetNewStars(Level, result);
        game.Restart();

        Assert.Equal((gained, 0), (Data.Stars.NewStars, Data.Stars.NewStars));
        Assert.Equal((result, 0), (Data.Stars.GetNewStars(Level), Data.Stars.GetNewStars(Level)));
        Assert.Equal(newBest, Data.Stars.GetStars(Level));
    }

    [Fact]
    public void Old_saves_are_moved_once()
    {
        const string index = """{"challengeIndex": 0, "chapterIndex": 1, "levelIndex": 2}""";
        var files = new Dictionary<string, string>
        {
            ["Progress"] = $$"""{"lastLevels": [{{index}}]}""",
            ["ChaptersProgress"] = """{"completedChapters": [{"challengeIndex": 1, "chapterIndex": 0}]}""",
            ["Chests"] =
                $$"""{"chestsElements": [{"indexStruct": {{index}}, "open": true}, {"indexStruct": {"levelIndex": 4}, "open": false}]}""",
            ["Stars"] = $$"""{"_starsForLevels": [{"index": {{index}}, "starsCount": 1, "newStarsCount": 2}], "_newStars": 7}""",
        };
        using var game = new TestGame();
        game.Restart(() =>
        {
            foreach (var save in Directory.GetFiles(game.DataFolder, "*.gd")) File.Delete(save);
            WriteOldFiles();
        });

        Assert.Equal(2, Data.Progress.GetLastLevelInChapter(0, 1));
        Assert.True(Data.ChaptersProgress.CheckingChapterIsPassed(new ChallengeChapterIndex(1, 0)));
        Assert.Equal([Level], ChallengesChestsData.LoadOrCreate().chestsElements.Keys);
        Assert.Equal((1, 2, 0), (Data.Stars.GetStars(Level), Data.Stars.GetNewStars(Level), Data.Stars.NewStars));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.Challenges.*.json"));

        Data.Progress.Reset();
        game.Restart(WriteOldFiles);
        Assert.Equal(0, Data.Progress.GetLastLevelInChapter(0, 1));

        void WriteOldFiles()
        {
            foreach (var (name, json) in files)
            {
                File.WriteAllText(
                    Path.Combine(game.DataFolder, $"Gameplay.MetaGameplay.Challenges.Challenges{name}JsonResource.json"), json);
            }
        }
    }
}
