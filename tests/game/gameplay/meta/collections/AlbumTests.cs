/*
 * Checks the photo album: what its pages show, the reward of a complete collection, and saves that
 * meet a changed set of cards. OnMapWith prepares a player who owns certain photos, and the tests
 * then walk through the album by its buttons. Restart stands in most tests between an action and
 * its check, so that the saved state is what counts.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Workbench.Driving;
using static Velmora.Workbench.Driving.AlbumVerbs;

namespace Velmora.Tests.Game.Gameplay.Meta.Collections;

public class AlbumTests
{
    static CollectionsSystem Album => CollectionsSystem.Instance;

    static CollectionConfiguration First => ContentLibrary.Current.Settings<CollectionsProgression>().progressionElements[0].configuration;

    [Fact]
    public void Pages_show_what_is_locked_and_new_and_give_their_pictures_back()
    {
        using var game = OnMapWith("Beach Ball");
        // Taken before the album opens; closing it must bring the number of live handles back to
        // this.
        var handles = AssetHandle.LiveCount;

        game.Go("Hud/Album");
        Assert.Contains("UNLOCK AT LEVEL 16", game.TextsOf("Album"));
        Assert.False(game.CanPress("Album/Collection1") || game.CanPress("Album/Previous"));
        game.Go("Album/Next");
        Assert.Contains("UNLOCK AT LEVEL 52", game.TextsOf("Album"));

        game.Go("Album/Previous", "Album/Collection0");
        // Only the first card is owned, so the second cannot be opened and the collection is not
        // complete.
        Assert.False(game.CanPress("Album/Card1") || game.CanPress("Album/Claim"));
        // Opening the page alone leaves the card new. Looking at the card itself clears the mark,
        // which the check after the restart finds saved.
        Assert.True(Album.CheckCardAsNew(Photo("Beach Ball")));
        game.Go("Album/Card0", "Album/HideCard", "Album/Back");
        game.Back();
        game.Settle();

        Assert.Equal((false, handles), (game.Shows("Album"), AssetHandle.LiveCount));
        game.Restart();
        Assert.False(Album.CheckCardAsNew(Photo("Beach Ball")));
    }

    [Fact]
    public void A_complete_collection_pays_once_also_when_the_game_closes_during_the_payment()
    {
        using var game = OnMapWith("Beach Ball", "Flip-Flops", "Parasol", "Surfboard", "Sandcastle", "Sailboat");
        // These six photos complete the first collection. The sum is worked out before the claim,
        // from the coins in its configured reward.
        var expected = Economics.Instance.CoinsCount + First.reward!.rewardConfigurations.Find(reward => reward.type == RewardType.Coins).count;

        game.Go("Hud/Album", "Album/Collection0");
        // Pressed without settling, so the restart below falls into the running payment. The coins
        // must still be there once, and the claim must be used up.
        game.Press("Album/Claim");
        Assert.False(game.TryPress("Album/Claim"));
        game.Restart();
        game.EnterMap();
        game.Go("Hud/Album", "Album/Collection0");

        Assert.Equal((expected, false), (Economics.Instance.CoinsCount, game.CanPress("Album/Claim")));
    }

    [Fact]
    public void A_card_that_a_later_version_adds_gets_its_entry_and_an_unknown_one_is_ignored()
    {
        var isOldVersion = true;
        // Tune runs at each launch and reads the captured flag, so the game lacks the Sailboat
        // card until the flag is cleared and the game restarted.
        using var game = new TestGame(new DriverOptions { Tune = () => First.cards.RemoveAll(card => isOldVersion && card.name == "Sailboat") });
        game.GivePhotos(1, "Parasol", "Sailboat");
        Assert.Equal(0, Album.GetCardQuantity(Photo("Sailboat")));

        isOldVersion = false;
        game.Restart();
        game.GivePhotos(2, "Sailboat");

        // The Sailboat given while the card was unknown left no trace: only the two given later
        // count, and the Parasol is kept.
        Assert.Equal((1, 2), (Album.GetCardQuantity(Photo("Parasol")), Album.GetCardQuantity(Photo("Sailboat"))));
    }

    /// <summary>
    /// The photos are given in a first launch and read back in a second, so tests begin with cards
    /// from the save. The caller has to dispose of the game.
    /// </summary>
    static TestGame OnMapWith(params string[] photos)
    {
        var game = new TestGame();
        game.SaveProgress(12);
        game.EnterMap();
        game.GivePhotos(1, photos);
        game.Restart();
        game.EnterMap();
        return game;
    }
}
