/*
 * Runs the levels system inside a test game: choosing a current level, paying to open a challenge,
 * and converting, resetting and clamping the stored level record. Levels looks the singleton up on
 * each access, so assertions made after game.Restart() see the instance of that moment and not an
 * old one. Saved() packs the four stored numbers into one tuple, in the order progress, region,
 * starts, map marker.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core;

public sealed class LevelsSystemTests
{
    static LevelsSystem Levels => LevelsSystem.Instance;

    [Fact]
    public void Only_a_level_that_exists_becomes_current()
    {
        using var game = new TestGame();
        // The valid 4 comes first, so it stays current only if -1 and 60 are both turned down.
        // Indexes start at zero, hence "5" in one form and "4" in the other.
        foreach (var index in new[] { 4, -1, 60 }) Levels.SetCurrentLevel(index);
        Assert.Equal(("5", "4"), (Levels.GetLevelIndexNewFormat(true), Levels.GetLevelIndexNewFormat(false)));

        foreach (var level in new[] { 3, -1, 5 }) Levels.SetCurrentLevel(new ChallengeIndexStruct(0, 1, level));
        Assert.Equal(("1-2-4", "0-1-3"), (Levels.GetLevelIndexNewFormat(true), Levels.GetLevelIndexNewFormat(false)));
        // Choosing a challenge leaves the map level from the first loop in place.
        Assert.Equal(4, Levels.CurrentLevelIndex);
        Assert.ThrowsAny<ArgumentException>(() => Levels.SetCurrentLevel(new ChallengeIndexStruct(3, 0, 0)));
    }

    [Fact]
    public void A_chapter_beyond_the_price_list_costs_its_last_entry()
    {
        using var game = new TestGame();
        // Chapter index 1 is past the end of this one-entry list, so the price falls back to 70.
        EconomicsSettings.Instance.challengesCost = [70];
        Levels.SetCurrentLevel(new ChallengeIndexStruct(0, 1, 0));
        var coins = Economics.Instance.CoinsCount;

        Assert.True(Levels.TryToOpenCurrentChallengeLevel());
        Assert.Equal(coins - 70, Economics.Instance.CoinsCount);
    }

    [Fact]
    public void Old_preferences_are_converted_once_and_a_reset_keeps_the_count_of_starts()
    {
        using var game = new TestGame(new DriverOptions
        {
            Tune = () =>
            {
                Run.Current.Preferences.SetInt("Resource_ProgressLevel", 22);
                Run.Current.Preferences.SetInt("RegionIndex", 1);
                Run.Current.Preferences.SetInt("CrossLevelCounter", 40);
                Run.Current.Preferences.SetInt("PlayerOnMapHistoryLastLevel", 21);
            },
        });
        Assert.Equal((22, 1, 40, 21), Saved());
        Assert.False(game.Run.Preferences.HasKey("RegionIndex"));

        // The restart reads the record back, so the zeros and the surviving 40 come from storage.
        Levels.Data.Reset();
        game.Restart();

        Assert.Equal((0, 0, 40, 0), Saved());
        Assert.Equal(0, ProgressSystem.Instance.CurrentProgressLevel);
    }

    /// <summary>
    /// Progress may stand one past the last level, but the map marker may not: 500 becomes 60 and
    /// 59, while -3 becomes 0 for both.
    /// </summary>
    [Theory]
    [InlineData(500, 60, 59)]
    [InlineData(-3, 0, 0)]
    public void A_saved_level_beyond_the_content_is_brought_into_range(int saved, int progress, int marker)
    {
        using var game = new TestGame();
        var record = LevelsData.LoadOrCreate();
        record.progressLevel = record.playerOnMapLastLevel = saved;
        record.Save();

        game.Restart();

        Assert.Equal((progress, 0, 0, marker), Saved());
        Assert.Equal(progress, ProgressSystem.Instance.CurrentProgressLevel);
    }

    static (int, int, int, int) Saved() =>
        (Levels.Data.ProgressLevel, Levels.Data.RegionIndex, Levels.Data.CrossLevelCounter, Levels.Data.PlayerOnMapLastLevel);
}
