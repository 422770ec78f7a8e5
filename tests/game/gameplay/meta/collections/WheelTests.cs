/*
 * Follows the wheel of stars from trading spare cards, through the spin, to collecting the prize,
 * including restarts in the middle. Most tests start from AtWheel, which tunes the content so that
 * results can be calculated: the spare card is worth 7 stars and each sector pays its own sum of
 * coins. The price of a spin is 60 stars, so a trade takes nine copies, and the 3 stars over are
 * kept.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Controllers.Album;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Collections;

public class WheelTests
{
    /// <summary>Worth seven stars here, so that nine copies overshoot the price of sixty by three.</summary>
    const string Spare = "Sailboat";

    static WheelOfStarsController Wheel => CollectionsSystem.Instance.WheelOfStars;

    static int Copies => CollectionsSystem.Instance.GetCardQuantity(AlbumVerbs.Photo(Spare));

    /// <summary>
    /// Nine of the twelve copies are taken, as 9 x 7 = 63 is the first multiple to reach 60; three
    /// copies and three stars remain. Choosing by hand must end in the same state as the automatic
    /// choice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trade_takes_just_enough_copies_and_keeps_the_stars_that_are_left_over(bool automatically)
    {
        using var game = AtWheel(copies: 12);
        game.Go("Wheel/Exchange");
        if (!automatically)
        {
            // Plus stops responding once the price is met, at nine copies, although eleven could
            // be spared. Taking one back leaves 8 x 7 = 56, too few to trade.
            game.Go("Exchange/Auto");
            while (game.TryPress("Exchange/Plus0")) game.Step();
            game.Go("Exchange/Minus0");
            Assert.False(game.CanPress("Exchange/Trade"));
            game.Go("Exchange/Plus0");
        }

        game.Go("Exchange/Trade");
        Assert.True(game.CanPress("Wheel/Spin"));
        game.Restart();

        Assert.Equal(
            (3, 3, WheelOfStarsStatus.HaveSpin, automatically),
            (Copies, Wheel.GetNumberOfRemainingStars(), Wheel.GetStatus(), Wheel.GetAutoChoise()));
    }

    /// <summary>
    /// Of nine copies only eight can be offered, worth 56 stars, so the trade stays out of reach
    /// although all nine would be worth 63.
    /// </summary>
    [Fact]
    public void The_last_copy_of_a_card_cannot_be_traded()
    {
        using var game = AtWheel(copies: 9);
        game.Go("Wheel/Exchange");
        Assert.Contains("8/8", game.TextsOf("Exchange"));
        Assert.False(game.CanPress("Exchange/Trade") || game.CanPress("Exchange/Plus0"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_spin_pays_the_sector_that_it_stops_on_and_locks_the_trade_for_a_day(int seed)
    {
        // After nine of the thirty copies are traded, enough remain for another trade, so only the
        // waiting time can lock the exchange below.
        using var game = AtWheel(copies: 30, seed);
        var coins = Economics.Instance.CoinsCount;

        game.Go("Wheel/Exchange", "Exchange/Trade", "Wheel/Spin");
        // The arrow's Z angle grows the other way round, hence the subtraction. An angle of 0
        // becomes 360, a full turn, which the remainder folds back to sector 0.
        var clockwise = 360 - game.Find<WheelOfStarsUIController>().Arrow.LocalEuler.Z;
        var sector = (int)Math.Round(clockwise / WheelOfStarsUIController.SectorDegrees) % WheelOfStarsSettings.Sectors;
        game.Go("Wheel/Collect");
        Assert.Equal(coins + PrizeOf(sector), Economics.Instance.CoinsCount);

        // The hours add up: the exchange is still locked after 23 and opens after 23 + 1 = 24. The
        // short step lets the screen notice the moved clock.
        foreach (var (hours, isOpen) in new[] { (23, false), (1, true) })
        {
            game.MoveClock(TimeSpan.FromHours(hours));
            game.StepSeconds(1.5);
            Assert.Equal(isOpen, game.CanPress("Wheel/Exchange"));
        }
    }

    [Fact]
    public void A_spin_that_was_interrupted_still_has_its_prize()
    {
        using var game = AtWheel(copies: 30);
        game.Go("Wheel/Exchange", "Exchange/Trade");
        // One second after the press the wheel has not been collected from, but the reward is
        // already decided and can be read. After the restart it must be collectable without
        // another spin.
        game.Press("Wheel/Spin");
        game.StepSeconds(1);
        var expected = Economics.Instance.CoinsCount + Wheel.GetLastReward().Single().count;

        game.Restart();
        game.EnterMap();
        game.Go("Hud/Album", "Album/Wheel", "Wheel/Collect");

        Assert.Equal(expected, Economics.Instance.CoinsCount);
    }

    [Fact]
    public void A_prize_stays_in_sight_until_it_is_on_its_way_and_is_taken_once_however_fast_the_button_is_pressed()
    {
        using var game = AtWheel(copies: 30);
        game.Go("Wheel/Exchange", "Exchange/Trade", "Wheel/Spin");
        var expected = Economics.Instance.CoinsCount + Wheel.GetLastReward().Single().count;

        // The position is noted beforehand because the button refuses presses after the first
        // click; the second click therefore goes to the same point on the screen.
        var collect = game.Buttons.Single(button => button.Name == "Wheel/Collect").Point;
        game.Click(collect);
        Assert.False(game.CanPress("Wheel/Collect"));
        // The reward is cleared only once it has been paid out, so it is still there now and gone
        // after the game settles.
        Assert.NotEmpty(Wheel.GetLastReward());
        game.Click(collect);
        game.Settle();

        Assert.Equal((expected, WheelOfStarsStatus.NotHaveSpin), (Economics.Instance.CoinsCount, Wheel.GetStatus()));
        Assert.Empty(Wheel.GetLastReward());
        Assert.Contains("Wheel/Timer", game.ControlNames);
    }

    [Theory]
    [InlineData("Coins 1500", "1 500", "")]
    [InlineData("Coins 1500, LightningBoosterResource 2", null, "ui/coin 1 500, boosters/lightning x2")]
    [InlineData("GameUndoBoosterResource 3", null, "boosters/game-undo x3")]
    public void Coins_alone_are_shown_as_a_sum_and_any_other_prize_as_one_tile_a_reward(string prize, string? sum, string tiles)
    {
        using var game = new TestGame();
        game.GivePhotos(1, Spare);
        game.StartOnMap(12);
        Wheel.SetLastReward(prize.Split(", ").Select(reward => reward.Split(' '))
            .Select(reward => new RewardConfiguration(Enum.Parse<RewardType>(reward[0]), int.Parse(reward[1]))));
        while (Wheel.GetStatus() != WheelOfStarsStatus.SpinComplete) Wheel.SetNextStatus();

        game.Go("Hud/Album", "Album/Wheel");

        var wheel = game.Find<WheelOfStarsUIController>();
        Assert.Equal(sum != null, wheel.RewardCoinsObject.Active);
        if (sum != null) Assert.Equal(sum, wheel.RewardCoinsCountText.Text);
        // Images and counts are parallel to the tile objects, so a tile's position finds its
        // sprite and text. Coins among other rewards take a tile too, without the x before the
        // count.
        var shown = wheel.RewardsBoostersObjects.Index().Where(slot => slot.Item.Active)
            .Select(slot => $"{wheel.RewardsBoostersImages[slot.Index].Sprite?.Name} {wheel.RewardsBoostersCounts[slot.Index].Text}");
        Assert.Equal(tiles, string.Join(", ", shown));
        Assert.True(game.CanPress("Wheel/Collect"));
    }

    /// <summary>
    /// Each sector pays a different sum, 100 for sector 0 and 400 for sector 3, so the coins gained
    /// reveal which sector was paid.
    /// </summary>
    static int PrizeOf(int sector) => 100 * (sector + 1);

    static TestGame AtWheel(int copies, int seed = 1)
    {
        var game = new TestGame(new DriverOptions { Seed = seed, Tune = Tune });
        game.GivePhotos(copies, Spare);
        game.StartOnMap(12);
        game.Go("Hud/Album", "Album/Wheel");
        return game;

        // Handed to the game as an option instead of being called here, so the changed values
        // belong to the content that this game runs on.
        static void Tune()
        {
            var content = ContentLibrary.Current;
            content.Settings<CollectionsProgression>().progressionElements[0].configuration.cards.Single(card => card.name == Spare).value = 7;
            foreach (var (sector, prize) in content.Settings<WheelOfStarsSettings>().rewards.Index())
            {
                prize.rewardConfigurations = [new RewardConfiguration(RewardType.Coins, PrizeOf(sector))];
            }
        }
    }
}
