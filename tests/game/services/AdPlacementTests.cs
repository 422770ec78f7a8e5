/*
 * Takes each rewarded-ad button through the same script: reach it, open the ad, close it early or
 * after watching, and compare what the player holds. Reach brings the game to the button and hands
 * back a counter for that placement's reward, which the test reads before the ad and on every
 * frame after it. Both outcomes run one after the other in the same game, with a restart between
 * them, so Reach has to work a second time from the title screen.
 */
using Velmora.Gameplay.Core.Boosters;
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Lives;
using Velmora.UI.Elements.Chests;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Services;

public sealed class AdPlacementTests : IDisposable
{
    readonly TestGame _game = new();

    bool MusicIsPaused => ((SilentAudioOutput)_game.Run.Audio).Tracks.Any(track => track.Paused);

    IEnumerable<ChestRewardCardElement> ChestCards => _game.Run.Root.AllBelow<ChestRewardCardElement>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Lives/WatchAd", "get_lives", 1)]
    [InlineData("EndGame/WatchAd", "get_cards", 3)]
    [InlineData("DailyBonus/CollectPlus", "coins_for_ads", 3200)]
    [InlineData("Briefing/StartWithGift", "get_random_prebooster", 1)]
    [InlineData("StarsChest/More", "get_more_reward", 1)]
    [InlineData("Chest/More", "reroll_rewards", 6)]
    public void A_placement_pauses_the_music_and_pays_once_only_when_watched(string button, string placement, int pay)
    {
        foreach (var watched in new[] { false, true })
        {
            var holding = Reach(button);
            // The counter is read only after Reach has finished, so whatever the setup itself
            // gives or takes is not mistaken for pay.
            var (sent, before) = (new SentEvents(), holding());
            _game.Press(button);
            _game.StepUntil(() => _game.CanPress("Ad/Close"));
            Assert.True(MusicIsPaused);
            Assert.Contains(sent.Take(), line => line.Contains($"placement:'{placement}'"));

            // Just over three seconds counts as watched; without this wait the ad is closed as
            // soon as its button appears and must pay nothing.
            if (watched) _game.StepSeconds(3.1);
            _game.Press("Ad/Close");
            // Starting from the earlier count keeps the difference from going below zero, so an
            // unwatched ad yields exactly 0 even if the count later falls.
            var most = before;
            for (var frame = 0; frame < 8 * Driver.FramesPerSecond; frame++)
            {
                // The highest counts, because the level that follows a gift uses it up.
                most = Math.Max(most, holding());
                _game.Step();
            }
            Assert.Equal((watched ? pay : 0, false), (most - before, MusicIsPaused));
            _game.Restart();
        }
    }

    /// <summary>Goes from the title screen to the button, and returns a count of what its ad pays.</summary>
    Func<int> Reach(string button)
    {
        switch (button)
        {
            case "Lives/WatchAd":
                // Makes room for the life that the ad pays.
                LivesSystem.Instance.AddResource(LivesResourceType.Lives, -2);
                _game.StartOnMap(2);
                _game.Go("Hud/Lives");
                return () => LivesSystem.Instance.Lives;
            case "EndGame/WatchAd":
                // The 2 cannot be played on the 7, so the game soon offers to end, and the ad's
                // three cards show up in the deck.
                _game.Deal("2S", "7C");
                _game.Go("DeckEmpty/EndGame");
                return () => _game.Table.CardsInDeckCount;
            case "DailyBonus/CollectPlus":
                _game.StartOnMap(2);
                // The clock moves while the game is closed, so the next start falls on a new day
                // and offers the daily bonus again in both rounds.
                _game.Restart(whileClosed: () => _game.MoveClock(TimeSpan.FromDays(1)));
                _game.Go("Loading/Play");
                return () => Economics.Instance.CoinsCount;
            case "Briefing/StartWithGift":
                _game.StartOnMap(14);
                _game.Go("Map/Level14");
                // The gift is a random booster, so all types are summed instead of watching one.
                return () => Enum.GetValues<BoosterType>().Sum(BoostersSystem.Instance.BoosterCount);
            case "StarsChest/More":
                new StarsChestsDataController().SimpleCount = 15;
                _game.StartOnMap(7);
                _game.OpenChest("Hud/StarsChest");
                return () => ChestCards.Count();
            // Serves the map chest. Its ad deals the rewards anew, so after the picks are made the
            // counter looks for cards that are face down again: six of them.
            default:
                _game.StartAtChest(11);
                _game.OpenChest("Map/Chest11");
                _game.PickCards();
                _game.StepSeconds(1);
                return () => ChestCards.Count(card => card.IsHidden);
        }
    }
}
