/*
 * Plays through the ways lives are lost, refilled and counted back in. Each test starts past the
 * loading screen with 5 lives, which is full, and 5000 coins. Open sets the lives and enters the
 * view through the Hud; the tests then press buttons by path and read the result from the systems,
 * the view stack and the texts.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.UI;

public sealed class LivesViewTests : IDisposable
{
    readonly TestGame _game = new();

    public LivesViewTests() => _game.Go("Loading/Play");

    /// <summary>
    /// Looked up on each use, so no instance is held across a Restart.
    /// </summary>
    static LivesSystem Lives => LivesSystem.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 1, "Close Ok")]
    [InlineData(2, 1, "BuyForCoins BuyForMoney Close Ok WatchAd")]
    [InlineData(0, 2, "BuyForCoins BuyForMoney Close UseReplenisher WatchAd")]
    [InlineData(0, 0, "BuyForCoins BuyForMoney Close WatchAd")]
    public void The_offers_follow_the_lives(int lives, int replenishers, string buttons)
    {
        Open(lives, replenishers);

        // Only the actual names are sorted, so the expected ones must be written in alphabetical
        // order. The list is not filtered by view: any button outside Lives that can be pressed
        // fails the test.
        Assert.Equal(buttons.Split(' ').Select(name => $"Lives/{name}"), _game.Buttons.Select(button => button.Name).Order());
        // The count of replenishers shows only together with its button, so one held at 2 lives
        // stays hidden.
        Assert.Equal(buttons.Contains("UseReplenisher"), _game.TextsOf("Lives").Contains($"{replenishers} LEFT"));
    }

    [Theory]
    [InlineData("Lives/BuyForCoins", 3500, 2)]
    [InlineData("Lives/BuyForMoney Store/Buy", 5000, 2)]
    [InlineData("Lives/UseReplenisher", 5000, 1)]
    public void Each_refill_is_paid_once_however_often_the_view_was_opened(string clicks, int coins, int replenishers)
    {
        Open(lives: 0, replenishers: 2);
        // The second opening matters: a handler attached twice would pay twice, leaving 2000 coins
        // instead of 3500.
        _game.Go("Lives/Close", "Hud/Lives");

        _game.Go([.. clicks.Split(' '), "Lives/Ok"]);

        Assert.Equal((5, coins, replenishers), (Lives.Lives, Economics.Instance.CoinsCount, Lives.Replenishers));
        Assert.Contains("FULL", _game.TextsOf("Hud"));
    }

    [Fact]
    public void Too_few_coins_open_the_shop_which_leads_back()
    {
        // Leaves 1000 coins, less than the 1500 a refill costs.
        Economics.Instance.SpendCoins(4000);
        Open(lives: 0);

        _game.Go("Lives/BuyForCoins", "Shop/Close");

        Assert.Equal(["Hud", "Lives"], _game.Views);
        Assert.Equal((0, 1000), (Lives.Lives, Economics.Instance.CoinsCount));
    }

    [Fact]
    public void An_ad_in_mid_level_holds_one_life_back_and_then_pays_one()
    {
        // A move has to be made first, so that a level is in progress while the ad runs.
        _game.Deal("8H 2C", deck: "7C 2D 5S");
        _game.Play("8H");
        Open(lives: 3);

        _game.Go("Lives/WatchAd");
        // Leaving the game in mid level takes the count from 3 to 2. It is 3 again once the game
        // has focus and the ad is closed early, which pays nothing; only the ad watched to its end
        // makes it 4.
        _game.Focus(false);
        Assert.Equal(2, Lives.Lives);
        _game.Focus(true);
        _game.Go("Ad/Close");
        Assert.Equal(3, Lives.Lives);

        _game.Go("Lives/WatchAd");
        _game.WatchAd();
        Assert.Equal(4, Lives.Lives);
    }

    [Fact]
    public void Closing_the_window_after_a_move_costs_the_last_life_and_the_map_then_asks_for_more()
    {
        // Takes the 5 lives down to 1, so that the abandoned level costs the last one.
        Lives.AddResource(LivesResourceType.Lives, -4);
        _game.Deal("8H 2C", deck: "7C 2D 5S");
        _game.Play("8H");
        _game.Focus(false);
        _game.Restart();
        _game.StartOnMap(3);

        _game.Go("Map/Level3");
        Assert.Equal("Lives", _game.Views[^1]);
        Assert.False(_game.Shows("Briefing"));

        _game.Go("Lives/BuyForCoins", "Lives/Ok", "Map/Level3");
        Assert.True(_game.Shows("Briefing"));
    }

    [Fact]
    public void A_retry_without_lives_waits_for_a_refill()
    {
        Lives.AddResource(LivesResourceType.Lives, -4);
        _game.Deal("8H 2C", deck: "7C 2D 5S");
        _game.Play("8H");

        _game.Go("Hud/Quit", "Quit/Confirm", "Defeat/Retry");
        Assert.Equal((0, "Lives"), (Lives.Lives, _game.Views[^1]));
        // The refill gives 5 and the retry takes none, so 5 are still there afterwards.
        _game.Go("Lives/BuyForCoins", "Lives/Ok", "Defeat/Retry");

        Assert.False(_game.Shows("Defeat"));
        Assert.Equal(5, Lives.Lives);
    }

    [Fact]
    public void The_counter_starts_with_a_loss_and_counts_the_life_back_in()
    {
        Lives.TakeLive(force: true);
        // A life takes 30 minutes, or 1800 seconds. A jump of 1754 leaves 46, and the extra
        // millisecond and the stepped second bring the text to 00:45.
        AssertTimerAfter(TimeSpan.FromSeconds(29 * 60 + 14), "00:45");
        // A clock set back by a day shows the plain 30 minutes rather than a day more, and 30
        // minutes from there are enough for the life.
        AssertTimerAfter(TimeSpan.FromDays(-1), "30:00");
        AssertTimerAfter(TimeSpan.FromMinutes(30), "FULL");

        void AssertTimerAfter(TimeSpan jump, string text)
        {
            _game.MoveClock(jump + TimeSpan.FromMilliseconds(1));
            _game.StepSeconds(1);
            Assert.Contains(text, _game.TextsOf("Hud"));
        }
    }

    void Open(int lives, int replenishers = 0)
    {
        // Adds the difference, so lives is the final count: from 5, asking for 2 adds -3.
        // Replenishers are simply added to those already held.
        Lives.AddResource(LivesResourceType.Lives, lives - Lives.Lives);
        Lives.AddResource(LivesResourceType.LivesReplenisher, replenishers);
        _game.Go("Hud/Lives");
    }
}
