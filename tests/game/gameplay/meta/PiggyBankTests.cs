using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.UI.Controllers.Piggy;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class PiggyBankTests : IDisposable
{
    readonly TestGame game = new(new DriverOptions
    {
        Tune = () => (Settings.depositMin, Settings.depositMax, Settings.depositMultiplier) = (40_000, 65_000, 10),
    });

    static PiggyBankSettings Settings => PiggyBankSettings.Instance;

    static PiggyBankSystem Bank => PiggyBankSystem.Instance;

    public void Dispose() => game.Dispose();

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
        game.StartOnMap(17);
        Assert.Contains("3 days", HudAfter(hours: 0));
        Assert.Contains("2 days", HudAfter(hours: 24));
        Assert.Contains(HudAfter(hours: 46), text => text.StartsWith("01:59:"));

        game.Go("Hud/PiggyBank");
        HudAfter(hours: 2);
        Assert.Equal((0, false, false), (Bank.Deposit, game.Shows("PiggyBankHelp"), game.CanPress("Hud/PiggyBank")));

        game.Restart();
        game.EnterMap();
        Assert.DoesNotContain("3 days", HudAfter(hours: 7 * 24 - 1));
        Assert.Contains("3 days", HudAfter(hours: 1));
    }

    [Theory]
    [InlineData(17, 60_000, 60_030)]
    [InlineData(17, 64_990, 65_000)]
    [InlineData(12, 0, 0)]
    public void Only_the_first_win_of_a_level_pays_in(int level, int before, int after)
    {
        Bank.Deposit = before;
        game.SaveProgress(level);
        LevelsSystem.Instance.SetCurrentLevel(level - 1);
        game.Deal("8H 9S", "7C 2D");
        Assert.Equal(after != before, WinShowsDeposit());

        Settings.startAtLevel = 0;
        game.Deal("8H 9S", "7C 2D");
        Assert.False(WinShowsDeposit());
        game.Restart();
        Assert.Equal(after, Bank.Deposit);
    }

    [Fact]
    public void A_challenge_pays_in_once_and_fills_only_the_challenge_stars_chest()
    {
        game.StartOnMap(17);
        ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = -1;
        var level = TableScript.Level("", "7C 2D");
        (level.Challenge, level.CardsLayoutAssets) = (ChallengeType.MultiLayout, [TableScript.Layout("8H 9S")]);
        (level.IsChallengeLevel, level.StarCosts) = (true, new StarThresholds(1, 2, 3));
        LevelProgression.Instance.challengeRegionConfigurations[0].chapters[0].levelConfigurations[0] = level;
        game.Go("Hud/Challenges");

        foreach (var isFirstWin in new[] { true, false })
        {
            game.Go("Chapter/Level1", "ChallengeBriefing/Start");
            Assert.Equal(isFirstWin, WinShowsDeposit());
            game.StepSeconds(4);
            Assert.Contains("3 / 10", game.TextsOf("Victory"));
            game.LeaveLevel();
            game.DismissOffers();
            game.Go("ChallengeBriefing/Close");
        }
        Assert.Equal((30, 0), (Bank.Deposit, new StarsChestsDataController().SimpleCount));
    }

    [Fact]
    public void The_help_comes_first_and_a_deposit_under_the_minimum_is_not_for_sale()
    {
        Bank.Deposit = 39_999;
        game.StartOnMap(17);
        game.Go("Hud/PiggyBank", "PiggyBankHelp/Close");
        Assert.Contains("Coins still to save: 1", game.TextsOf("PiggyBank"));
        Assert.False(game.CanPress("PiggyBank/Take"));

        game.Restart();
        game.EnterMap();
        game.Go("Hud/PiggyBank", "PiggyBank/Help", "PiggyBankHelp/Ok", "PiggyBank/Close");
        Assert.Equal(["Map", "Hud"], game.Views);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_purchase_pays_the_offered_deposit_however_long_the_store_takes(int days)
    {
        (Bank.Deposit, Bank.HowToPlayHasBeenShown) = (40_000, true);
        game.StartOnMap(17);
        var (coins, rewarded) = (Economics.Instance.CoinsCount, 0);
        Bank.OnRewarded += () => rewarded++;
        game.Go("Hud/PiggyBank", "PiggyBank/Take", "Store/Cancel", "PiggyBank/Take");
        game.MoveClock(TimeSpan.FromDays(days));
        game.Settle();
        game.Go("Store/Buy");
        Assert.Equal((1, false), (rewarded, game.Shows("PiggyBank")));

        game.Restart();
        Assert.Equal((coins + 40_000, 0, 7), (Economics.Instance.CoinsCount, Bank.Deposit, Bank.RemainingInterval));
    }

    IReadOnlyList<string> HudAfter(int hours)
    {
        game.MoveClock(TimeSpan.FromHours(hours));
        game.StepSeconds(1.1);
        return game.TextsOf("Hud");
    }

    bool WinShowsDeposit()
    {
        game.Play("8H 9S");
        var shown = false;
        game.StepUntil(() =>
        {
            shown |= game.Shows("PiggyBankDeposit");
            return game.Shows("Victory");
        });
        return shown;
    }
}
