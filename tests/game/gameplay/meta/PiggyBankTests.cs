/*
 * Follows the piggy bank through its life: filling by wins, the countdown of its offer, the
 * purchase and the cooldown. The tuning fixes a minimum of 40,000, a maximum of 65,000 and a
 * multiplier of 10, on which the numbers in the tests rest. Time passes only by moving the game's
 * clock, and HudAfter reads what the player then sees. Amounts are mostly checked after a Restart,
 * so that they come from the save.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.UI.Controllers.Piggy;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class PiggyBankTests : IDisposable
{
    readonly TestGame _game = new(new DriverOptions
    {
        Tune = () => (Settings.depositMin, Settings.depositMax, Settings.depositMultiplier) = (40_000, 65_000, 10),
    });

    static PiggyBankSettings Settings => PiggyBankSettings.Instance;

    static PiggyBankSystem Bank => PiggyBankSystem.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each half of the bar has its own scale: 20,000 is half of the minimum and gives 0.25, while
    /// 52,500 is halfway from 40,000 to 65,000 and gives 0.75. Anything over the maximum stays at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(20_000, 0.25)]
    [InlineData(40_000, 0.5)]
    [InlineData(52_500, 0.75)]
    [InlineData(65_001, 1)]
    public void The_minimum_sits_in_the_middle_of_the_bar(int deposit, double share) =>
        Assert.Equal(share, PiggyBankPanel.BarValue(deposit, 40_000, 65_000));

    [Fact]
    public void The_period_counts_down_loses_its_deposit_and_returns_after_the_cooldown()
    {
        Bank.Deposit = 65_000;
        _game.StartOnMap(17);
        Assert.Contains("3 days", HudAfter(hours: 0));
        Assert.Contains("2 days", HudAfter(hours: 24));
        // The steps add up: 24 and 46 hours make 70 of the 72, and the seconds stepped in between
        // bring the rest just under two hours.
        Assert.Contains(HudAfter(hours: 46), text => text.StartsWith("01:59:"));

        // The help has not been shown before, so it opens by itself and is still open when the
        // period runs out; it has to close with the offer.
        _game.Go("Hud/PiggyBank");
        HudAfter(hours: 2);
        Assert.Equal((0, false, false), (Bank.Deposit, _game.Shows("PiggyBankHelp"), _game.CanPress("Hud/PiggyBank")));

        _game.Restart();
        _game.EnterMap();
        // One hour short of seven days the bank is still away, and the last hour brings it back
        // with a full period.
        Assert.DoesNotContain("3 days", HudAfter(hours: 7 * 24 - 1));
        Assert.Contains("3 days", HudAfter(hours: 1));
    }

    /// <summary>
    /// A win pays 30, three times the multiplier. From 64,990 only 10 fit under the maximum, and
    /// level 12 is too early for the bank to take part.
    /// </summary>
    [Theory]
    [InlineData(17, 60_000, 60_030)]
    [InlineData(17, 64_990, 65_000)]
    [InlineData(12, 0, 0)]
    public void Only_the_first_win_of_a_level_pays_in(int level, int before, int after)
    {
        Bank.Deposit = before;
        _game.SaveProgress(level);
        LevelsSystem.Instance.SetCurrentLevel(level - 1);
        _game.Deal("8H 9S", "7C 2D");
        Assert.Equal(after != before, WinShowsDeposit());

        // With the starting level lowered, level 12 would now qualify too, so in each row only the
        // earlier win can keep the second one from paying.
        Settings.startAtLevel = 0;
        _game.Deal("8H 9S", "7C 2D");
        Assert.False(WinShowsDeposit());
        _game.Restart();
        Assert.Equal(after, Bank.Deposit);
    }

    [Fact]
    public void A_challenge_pays_in_once_and_fills_only_the_challenge_stars_chest()
    {
        _game.StartOnMap(17);
        // A probability below zero rules out extra star cards, which would change the count of
        // stars.
        ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = -1;
        var level = TableScript.Level("", "7C 2D");
        (level.Challenge, level.CardsLayoutAssets) = (ChallengeType.MultiLayout, [TableScript.Layout("8H 9S")]);
        (level.IsChallengeLevel, level.StarCosts) = (true, new StarThresholds(1, 2, 3));
        LevelProgression.Instance.challengeRegionConfigurations[0].chapters[0].levelConfigurations[0] = level;
        _game.Go("Hud/Challenges");

        foreach (var isFirstWin in new[] { true, false })
        {
            _game.Go("Chapter/Level1", "ChallengeBriefing/Start");
            Assert.Equal(isFirstWin, WinShowsDeposit());
            // Gives the stars time to reach the chest before its label is read. It says 3 after
            // both wins, as the second brings no new stars.
            _game.StepSeconds(4);
            Assert.Contains("3 / 10", _game.TextsOf("Victory"));
            _game.LeaveLevel();
            _game.DismissOffers();
            _game.Go("ChallengeBriefing/Close");
        }
        // One payment of 30 for two wins, and nothing in the chest for ordinary stars.
        Assert.Equal((30, 0), (Bank.Deposit, new StarsChestsDataController().SimpleCount));
    }

    [Fact]
    public void The_help_comes_first_and_a_deposit_under_the_minimum_is_not_for_sale()
    {
        // One coin below the minimum, hence the 1 in the text.
        Bank.Deposit = 39_999;
        _game.StartOnMap(17);
        _game.Go("Hud/PiggyBank", "PiggyBankHelp/Close");
        Assert.Contains("Coins still to save: 1", _game.TextsOf("PiggyBank"));
        Assert.False(_game.CanPress("PiggyBank/Take"));

        _game.Restart();
        _game.EnterMap();
        // On the second launch the bank opens without the help, which now has to be asked for.
        _game.Go("Hud/PiggyBank", "PiggyBank/Help", "PiggyBankHelp/Ok", "PiggyBank/Close");
        Assert.Equal(["Map", "Hud"], _game.Views);
    }

    /// <summary>
    /// Four days outlast the three of the offer, so in that row it expires while the store is still
    /// open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_purchase_pays_the_offered_deposit_however_long_the_store_takes(int days)
    {
        (Bank.Deposit, Bank.HowToPlayHasBeenShown) = (40_000, true);
        _game.StartOnMap(17);
        var (coins, rewarded) = (Economics.Instance.CoinsCount, 0);
        Bank.OnRewarded += () => rewarded++;
        // Cancelling must leave the offer as it was, ready to be taken again.
        _game.Go("Hud/PiggyBank", "PiggyBank/Take", "Store/Cancel", "PiggyBank/Take");
        _game.MoveClock(TimeSpan.FromDays(days));
        _game.Settle();
        _game.Go("Store/Buy");
        Assert.Equal((1, false), (rewarded, _game.Shows("PiggyBank")));

        _game.Restart();
        // The deposit is paid and emptied in the save, and the wait of seven days has begun.
        Assert.Equal((coins + 40_000, 0, 7), (Economics.Instance.CoinsCount, Bank.Deposit, Bank.RemainingInterval));
    }

    /// <summary>
    /// Hours are added to the time already passed. Stepping a little over a second lets the
    /// countdown rewrite its text before it is read.
    /// </summary>
    IReadOnlyList<string> HudAfter(int hours)
    {
        _game.MoveClock(TimeSpan.FromHours(hours));
        _game.StepSeconds(1.1);
        return _game.TextsOf("Hud");
    }

    /// <summary>
    /// Needs a table dealt with 8H and 9S. The deposit view may be gone by the time Victory shows,
    /// so the condition notes it at every step on the way.
    /// </summary>
    bool WinShowsDeposit()
    {
        _game.Play("8H 9S");
        var shown = false;
        _game.StepUntil(() =>
        {
            shown |= _game.Shows("PiggyBankDeposit");
            return _game.Shows("Victory");
        });
        return shown;
    }
}
