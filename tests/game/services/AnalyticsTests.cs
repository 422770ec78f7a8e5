using Velmora.Services;
using Velmora.Services.Analytics;
using Velmora.Workbench.Driving;
using static Velmora.Services.Analytics.AppMetricaProvider;

namespace Velmora.Tests.Game.Services;

public class AnalyticsTests
{
    const string Stocks = "booster_balance_lighting:1 booster_balance_goldSwap:2 booster_balance_cube:3 booster_balance_joker:4 "
        + "booster_balance_spinner:5 booster_balance_scissors:6 booster_balance_goldCard:7";

    [Theory]
    [InlineData("7", false, false, "level", "Levels", "lose", "normal")]
    [InlineData("2-3-4", true, true, "challenge_level", "Challenge_levels", "win", "tutorial")]
    public void ALevelIsReportedAtItsStartAndEnd(
        string n, bool challenge, bool won, string prefix, string summary, string result, string type)
    {
        using var game = new TestGame();
        var sent = new SentEvents();
        OnLevelStart(n, "level_" + n, 12, 900, 1, 2, 3, 4, 6, 5, 7, challenge);
        OnLevelEnd(won, n, "level_" + n, 12, wasTutorial: won, 2, 1500, 60, 960, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 300, 95.8f, 80, challenge);
        game.Run.Dispose();

        var header = $"level_name:'level_{n}' level_count:12 level_number:'{n}'";
        Assert.Equal(
            [
                $"{prefix}_start {{{header} soft_balance:900 {Stocks}}}",
                $"{prefix}_finish {{{header} soft_balance:960 progress:80 result:'{result}' time:95 stars:2 score:1500 soft_reward:60 "
                + $"level_type:'{type}' {Stocks} "
                + "booster_use_goldCard:8 booster_use_cancel:9 booster_use_plus3:10 booster_use_currency:300}",
                $"{summary} {{level_{n}:{{level_start:'' level_finish:'' "
                + $"result:{{{result}:{{time:95 progress:80}}}} time:95 progress:80}}}}",
            ],
            sent.Take());
    }

    [Fact]
    public void ALevelLeftUnfinishedIsReportedWhenTheGameCloses()
    {
        using var game = new TestGame();
        game.Go("Loading/Play");
        game.Run.Dispose();

        Assert.Equal("""{"name":"Levels","parameters":{"level_1":"level_start"}}""", File.ReadLines(AnalyticsFile(game)).Last());
    }

    [Fact]
    public void AChallengeLevelLeftUnfinishedIsSummedUpAmongTheChallenges()
    {
        using var game = new TestGame();
        var sent = new SentEvents();
        OnLevelStart("2-3-4", "level_2-3-4", 12, 900, 1, 2, 3, 4, 6, 5, 7, challenge: true);
        game.Run.Dispose();

        Assert.Equal("Challenge_levels {level_2-3-4:'level_start'}", sent.Take().Last());
    }

    [Fact]
    public void BoosterEventsLeaveOutWhatDoesNotApply()
    {
        using var game = new TestGame();
        var sent = new SentEvents();
        OnBoostersChange(BoosterType.GameUndo, -1, "soft", paid: true, onMap: false, "level_3", 0, "3", challenge: true);
        OnChestOpen([new(RewardType.Coins, 500)], "4");
        OnChestOpen([new(RewardType.Coins, 500), new(RewardType.Lives, 1), new(RewardType.RandomPreBoosterResource, 2)], NoLevel);

        Assert.Equal(
            [
                "booster_flow {action:'use' booster_name:'cancel' place:'in_game' "
                + "level_name:'level_3' level_count:0 level_number:'3' challenge:1}",
                "booster_flow {action:'buy' currency:'chest' booster_type:'free' booster_name:'cube' place:'before_game' challenge:0}",
                "open_chest {soft_reward:500 booster_reward:'cube/'}",
            ],
            sent.Take());
        Assert.Equal(
            ["lightning", "goldSwap", "cube", "joker", "spinner", "goldCard", "plus3", "cancel", "scissors", ""],
            Enumerable.Range(0, 10).Select(type => OnBoostersChange((BoosterType)type, 1, "set", true, true, "", -1, NoLevel, false)));
    }

    [Fact]
    public void TrapEventsNestUnderTheLevel()
    {
        using var game = new TestGame();
        var sent = new SentEvents();
        NameTrap = "adaptive_traps";
        OnCompleteTrapLevel("12", "7♥(Q♠)<");
        OnUsingBoosterAtTrapLevel("12", BoosterType.GameExtraCards, buy: true, 3);
        OnSeriesCompleteAtTrapLevel("12", SeriesType.UniversalSuits, 2, 4);
        OnPurchaseCoinsAtTrapLevel("12", 500, 700, 5);
        OnStartAdaptiveTrap("12", 6, 2, "A♠", "2♥", 9);
        OnStopAdaptiveTrap("12", -1, successful: false, dirtyCard: true);
        OnReasonForFailure("12", 7, "Left", "", "2♥", "9");

        string[] entries =
        [
            "sequence:'7♥(Q♠)<'",
            "additional_cards:{was_purchased:true step:3}",
            "series_comlete:{multiplier:2 series_type:'universal_cards' step:4}",
            "purchase_of_coins:{number_of_coins_purchased:500 number_of_poins_after_purchase:700 step:5}",
            "start:{groups:2 cards_layout:'A♠' top_card_base:'2♥' number_cards_deck:9 step:6}",
            "finish:{failure:{dirty_card:1 step:-1}}",
            "reasons_for_failure:{Left:{step:7 top_card_base:'2♥' number_cards_deck:'9'}}",
        ];
        Assert.Equal(entries.Select(entry => "adaptive_traps {12:{" + entry + "}}"), sent.Take());
    }

    [Fact]
    public void OnlyAPurchaseThatGoesThroughIsReported()
    {
        using var game = new TestGame();
        game.StartOnMap(2);
        game.Go("Hud/Shop");
        var sent = new SentEvents();
        game.Go("Shop/Coins0", "Store/Cancel", "Shop/Coins0");
        var product = OutsideServices.Current.Store.Dialog.Subject!.Product;
        Assert.Contains(product.PriceText, game.TextsOf("Store"));
        game.Go("Store/Buy");

        Assert.Equal(
            [
                $"payment_succeed {{inapp_id:'{product.id}' currency:'USD' price:'{product.price}' inapp_type:'soft'}}",
                $"revenue {{price:{product.price} currency:'USD' product_id:'{product.id}' quantity:1}}",
            ],
            sent.Take());
    }

    [Fact]
    public void EventsWaitWhileTheFileCannotBeWrittenAndAFullFileIsMovedAside()
    {
        using var game = new TestGame();
        var file = AnalyticsFile(game);
        File.Delete(file);
        Directory.CreateDirectory(file);
        OnCompleteTrapLevel("1", "kept");
        Directory.Delete(file);
        File.WriteAllBytes(file, new byte[LocalAnalytics.LargestFile]);
        OnCompleteTrapLevel("1", "next");

        Assert.Collection(File.ReadLines(file), line => Assert.Contains("kept", line), line => Assert.Contains("next", line));
    }

    [Fact]
    public void AttributionStartsAndNoKeyIsWrittenAnywhere()
    {
        using var game = new TestGame(new DriverOptions
        {
            Tune = () => ContentLibrary.Current.Settings<DebugSettings>().enableConsole = true,
        });
        var keys = ServicesSettings.Current;
        game.Run.Dispose();

        var written = File.ReadAllText(AnalyticsFile(game)) + File.ReadAllText(Path.Combine(game.DataFolder, "game.log"));
        Assert.Contains("attribution_start", written);
        Assert.Contains("Rewarded is loaded", written);
        Assert.All(
            [keys.sdkKey, keys.devKey, keys.iTunesAppleID, keys.rewardedAdUnitIdAndroid, keys.interstitialAdUnitIdAndroid],
            key => Assert.DoesNotContain(key, written));
    }

    [Fact]
    public void AServiceThatCannotStartSaysSoAndTheGameGoesOn()
    {
        using var game = new TestGame(new DriverOptions
        {
            Tune = () =>
            {
                ServicesSettings.Current.devKey = "";
                OutsideServices.Current.CrashReporting.Status = DependencyStatus.Unavailable;
            },
        });

        game.ExpectError("devKey not setted");
        game.ExpectError("dependencies: Unavailable");
        Assert.True(game.CanPress("Loading/Play"));
    }

    [Fact]
    public void ACrashOnAnotherThreadIsOnDiskWithItsStackBeforeTheProcessEnds()
    {
        using var game = new TestGame();
        using var watch = (CrashWatch)OutsideServices.Current.CrashReporting.Start();
        var crash = Assert.Throws<FormatException>(() => int.Parse("x"));
        var worker = new Thread(() => watch.Report(this, new UnhandledExceptionEventArgs(crash, isTerminating: true)));
        worker.Start();
        worker.Join();

        var file = game.Run.DataFolder.PathOf("game.log");
        using var log = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Contains(crash.ToString(), log.ReadToEnd());
        game.ExpectError("Crash: ");
    }

    static string AnalyticsFile(Driver game) => Path.Combine(game.DataFolder, "analytics.jsonl");
}
