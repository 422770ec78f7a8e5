/*
 * Covers the two chests that collect stars, one for ordinary levels with room for 15 and one for
 * challenges with room for 10. Stars are stored as soon as a level is won, and the label follows
 * later by animation, so several tests compare the stored count with the text on screen. The rest
 * deals with opening a full chest and with the counter element that both kinds of display rely on.
 */
using Velmora.Gameplay.Core.Levels;
using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.UI.Controllers.Chests;
using Velmora.UI.Elements.Chests;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Meta;

public sealed class StarsChestTests : IDisposable
{
    readonly TestGame _game = new();

    /// <summary>
    /// A new controller at each use; what one writes the next one reads, so the count does not live
    /// in the object.
    /// </summary>
    static StarsChestsDataController Stars => new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only stars above the level's best count: three against a best of one turns 4 into 6. From 14
    /// only one of two fits, so one is missed. In the last row four come in, of which at most one
    /// can be the level's own, the rest being the star card's.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, 6, "6 / 15", 0)]
    [InlineData(14, 1, false, 15, "FULL", 1)]
    [InlineData(4, 3, false, 4, "4 / 15", 0)]
    [InlineData(4, 2, true, 8, "8 / 15", 0)]
    public void Stars_above_the_best_are_stored_at_once_and_then_fly_in(
        int before, int best, bool starsCard, int stored, string shown, int missed)
    {
        _game.SaveProgress(8);
        Stars.SimpleCount = before;
        // Index 6 here and in the next line is the same level, so the best result belongs to the
        // level being played.
        new StarsDataController().SetLevelStarsValue(6, best);
        LevelsSystem.Instance.SetCurrentLevel(6);
        var level = TableScript.Level(starsCard ? "8H>2S 9S" : "8H 9S", "7C 2D");
        level.StarCosts = new StarThresholds(1, 2, 3);
        // A probability of 1 makes the star card certain, and one below zero rules it out.
        _game.Load(level, () => ContentLibrary.Current.Settings<ExtraStarsSettings>().probability = starsCard ? 1 : -1);
        _game.Settle();
        _game.Play("8H 9S");

        _game.StepUntil(() => _game.Shows("Victory"));
        // Falls between storing and flying in: the count is new but the label still old. The wait
        // below is for the stars to land, so both times hang on the length of the animation.
        _game.StepSeconds(2.3);
        Assert.Equal((stored, 0), (Stars.SimpleCount, Stars.ChallengesCount));
        Assert.Contains($"{before} / 15", _game.TextsOf("Victory"));
        _game.StepSeconds(2.5);
        Assert.Contains(shown, _game.TextsOf("Victory"));
        Assert.Equal(missed, ((SilentAudioOutput)_game.Run.Audio).Effects.Count(effect => $"{effect.Clip}".Contains("chest-missed")));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_chest_comes_with_the_victory_that_unlocks_it(int level, bool unlocks)
    {
        _game.SaveProgress(level);
        LevelProgression.Instance.levels[level - 1] = TableScript.Level("8H", "7C 2D");
        _game.EnterMap();
        Assert.DoesNotContain("0 / 15", _game.TextsOf("Hud"));
        _game.Go($"Map/Level{level}", "Briefing/Start");
        _game.Play("8H");
        _game.AwaitVictory();
        // The label starts at 0 although stars are already stored, since they have yet to fly in.
        Assert.Equal((unlocks, unlocks), (Stars.SimpleCount > 0, _game.TextsOf("Victory").Contains("0 / 15")));
    }

    /// <summary>
    /// One chest is exactly full and the other one star short, so only the full one may offer a
    /// button.
    /// </summary>
    [Theory]
    [InlineData("Hud/StarsChest", false)]
    [InlineData("Hud/ChallengeStarsChest", true)]
    public void A_full_chest_pays_all_its_cards_and_one_more_for_an_ad(string chest, bool challenge)
    {
        (Stars.SimpleCount, Stars.ChallengesCount) = challenge ? (14, 10) : (15, 9);
        _game.StartOnMap(14);
        Assert.Equal([chest], _game.Buttons.Select(button => button.Name).Where(name => name.EndsWith("StarsChest")));
        var settings = StarsChestController.SettingsOf(challenge);
        // Both rows are full, so the added card has no row of its own.
        settings.chestData = ChestTests.CoinCards(0, [.. Enumerable.Repeat(10, 12)]);
        var coins = Economics.Instance.CoinsCount;

        _game.OpenChest(chest);
        _game.Press("StarsChest/More");
        // The ad has to run for a while before it can be closed.
        _game.StepSeconds(3.5);
        _game.Press("Ad/Close");
        _game.StepUntil(() => _game.TryPress("StarsChest/Claim"));
        _game.Settle();
        // Twelve cards of 10 coins and one more for the ad make 130.
        Assert.Equal(coins + 130, Economics.Instance.CoinsCount);

        _game.Restart();
        // Only the opened chest is emptied; the other keeps its stars.
        Assert.Equal(challenge ? (14, 0) : (0, 9), (Stars.SimpleCount, Stars.ChallengesCount));
    }

    [Fact]
    public void An_empty_draw_adds_no_card()
    {
        Stars.SimpleCount = 15;
        _game.StartOnMap(7);
        _game.OpenChest("Hud/StarsChest");
        // Emptied after the chest is open, so its three cards are already dealt and only the draw
        // for the ad finds nothing.
        StarsChestController.SettingsOf(challenge: false).chestData = new ChestData();
        _game.Press("StarsChest/More");
        _game.WatchAd();
        Assert.Equal(3, _game.Run.Root.AllBelow<ChestRewardCardElement>().Count());
        _game.Go("StarsChest/Claim");
        Assert.Contains("0 / 15", _game.TextsOf("Hud"));
    }

    [Fact]
    public void The_counter_takes_one_initialisation_until_it_is_let_go()
    {
        Stars.SimpleCount = 15;
        _game.StartOnMap(7);
        var counter = _game.Run.Root.AllBelow<StarsChestOnMap>().Single(chest => !chest.ChallengeStarsChest).ChestStarsStatus;
        Assert.Equal((ChestAnimationState.Filled, true), (counter.State, counter.Interactive));

        counter.Initialize(null, capacity: 40, amount: 3);
        // The second call is ignored as a whole: capacity and amount stay at 15, and its missing
        // callback does not replace the first.
        Assert.Equal((15, 15), (counter.Capacity, counter.Amount));

        counter.Deinitialize();
        Assert.Equal((ChestAnimationState.NotInited, false), (counter.State, counter.Interactive));
        var clicks = 0;
        counter.Initialize(_ => clicks++, capacity: 2, amount: 5);
        Assert.Equal((ChestAnimationState.Filled, "FULL"), (counter.State, counter.AmountOfMaxText.Text));
        _game.Press("Hud/StarsChest");
        Assert.Equal(1, clicks);
        // The amount of 5 was cut to the capacity of 2 on the way in, so taking one leaves 1 and
        // no longer a full chest.
        counter.RemoveAmount(1);
        Assert.Equal((ChestAnimationState.Closed, "1 / 2"), (counter.State, counter.AmountOfMaxText.Text));
    }
}
