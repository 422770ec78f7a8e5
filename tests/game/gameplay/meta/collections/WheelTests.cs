using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.UI.Controllers.Album;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta.Collections;

public class WheelTests
{
    /// <summary>Worth seven stars here, so that nine copies overshoot the price of sixty by three.</summary>
    const string Spare = "Sailboat";

    static WheelOfStarsController Wheel => CollectionsSystem.Instance.WheelOfStars;

    static int Copies => CollectionsSystem.Instance.GetCardQuantity(AlbumVerbs.Photo(Spare));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trade_takes_just_enough_copies_and_keeps_the_stars_that_are_left_over(bool automatically)
    {
        using var game = AtWheel(copies: 12);
        game.Go("Wheel/Exchange");
        if (!automatically)
        {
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
        using var game = AtWheel(copies: 30, seed);
        var coins = Economics.Instance.CoinsCount;

        game.Go("Wheel/Exchange", "Exchange/Trade", "Wheel/Spin");
        var clockwise = 360 - game.Find<WheelOfStarsUIController>().Arrow.LocalEuler.Z;
        var sector = (int)Math.Round(clockwise / WheelOfStarsUIController.SectorDegrees) % WheelOfStarsSettings.Sectors;
        game.Go("Wheel/Collect");
        Assert.Equal(coins + PrizeOf(sector), Economics.Instance.CoinsCount);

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
        game.Press("Wheel/Spin");
        game.StepSeconds(1);
        var expected = Economics.Instance.CoinsCount + Wheel.GetLastReward().Single().count;

        game.Restart();
        game.EnterMap();
        game.Go("Hud/Album", "Album/Wheel", "Wheel/Collect");

        Assert.Equal(expected, Economics.Instance.CoinsCount);
    }

    static int PrizeOf(int sector) => 100 * (sector + 1);

    static TestGame AtWheel(int copies, int seed = 1)
    {
        var game = new TestGame(new DriverOptions { Seed = seed, Tune = Tune });
        game.GivePhotos(copies, Spare);
        game.StartOnMap(12);
        game.Go("Hud/Album", "Album/Wheel");
        return game;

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
