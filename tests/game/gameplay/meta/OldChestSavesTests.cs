/*
 * Writes preferences under old keys at each launch and checks that the first launch moves them
 * into the present data controllers. WriteOldSave runs as the Tune step of the game, also after
 * Restart, and goes on counting, so the second launch offers different numbers. AssertMoved
 * expects the first numbers both times, which shows that the move happens once.
 */
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Daily;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class OldChestSavesTests
{
    [Fact]
    public void Old_preferences_of_the_chests_and_the_timed_offers_are_moved_once()
    {
        var yesterday = new DateTime(2030, 1, 4, 12, 0, 0);
        string[] numbers =
        [
            "ChestOnMap5", "CurrentStarsCount", "CurrentChallengesStarsCount", "ChallengeDailyBonus",
            "PiggyBankDeposit", "PiggyBankLevelIndex", "PiggyBankHowToPlayDone",
        ];
        // The first launch writes 2 to 8 in the order of the keys, the second 9 to 15. A star
        // count of 3 thus becomes 10 if it is moved twice.
        var value = 2;
        using var game = new TestGame(new DriverOptions { Tune = WriteOldSave });
        AssertMoved();
        Assert.DoesNotContain(numbers, game.Run.Preferences.HasKey);

        game.Restart();
        AssertMoved();

        // The second launch finds other numbers, which must be ignored.
        void WriteOldSave()
        {
            var old = Run.Current.Preferences;
            foreach (var key in numbers) old.SetInt(key, value++);
            // After the first loop the value is 9, so chest 10 is unopened and 5 is the last;
            // after the second it is 16, and a repeated move would give 10.
            old.SetInt("ChestOnMap10", value > 10 ? 1 : 0);
            old.SetString("DailyBonus", yesterday.ToString());
            // Month first, so this is 4 January, the same moment as the daily bonus.
            old.SetString("PiggyBankStartDate", "01/04/2030 12:00:00");
            // Text that is no date has to end as DateTime.MinValue without stopping the move.
            old.SetString("PiggyBankOpenDate", "soon");
        }

        void AssertMoved()
        {
            var (stars, daily, bank) = (new StarsChestsDataController(), new DailyBonusDataController(), PiggyBankSystem.Instance);
            Assert.Equal(5, new ChestsOnMapDataController().GetLastOpenedChestIndex());
            Assert.Equal((3, 4, 5, yesterday), (stars.SimpleCount, stars.ChallengesCount, daily.ChallengeBonus, daily.RewardTime));
            Assert.Equal((6, 7, true), (bank.Deposit, bank.LastLevelIndex, bank.HowToPlayHasBeenShown));
            Assert.Equal((yesterday, DateTime.MinValue), (bank.StartDate, bank.OpenDate));
        }
    }
}
