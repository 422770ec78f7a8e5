/*
 * Covers where card wallets come from and what they hold up: leaving a level, a move at the table,
 * chests, the piggy bank and a restart. Most tests raise the wallet chance to 1, so that a wallet
 * is certain wherever the rules permit one, then claim it through the screen. The result is read
 * as a total of owned cards, which must grow by one wallet's worth at a time.
 */
using Velmora.Gameplay.Meta.Chests;
using Velmora.Gameplay.Meta.Collections;
using Velmora.Gameplay.Meta.Piggy;
using Velmora.Workbench.Driving;
using static Ostrel.Events.GlobalEventType;

namespace Velmora.Tests.Game.Gameplay.Meta.Collections;

public class WalletTests
{
    const int Wallet = CollectionsSystem.NUMBER_OF_CARDS_ISSUED;

    static CollectionsSystem Album => CollectionsSystem.Instance;

    /// <summary>
    /// Sums copies rather than distinct cards, so a wallet adds its full number even when it holds
    /// duplicates.
    /// </summary>
    static int CardsOwned => Album.CollectionsProgression.progressionElements
        .SelectMany(row => row.configuration.cards).Sum(card => Album.GetCardQuantity(card.id));

    [Theory]
    [InlineData("Victory/ToMap", ZarvoLoadMap)]
    [InlineData("Victory/Replay", ZarvoLoadCoreGameplay)]
    public void Wallets_on_leaving_a_level_come_one_after_another_and_hold_the_scene_change(string button, GlobalEventType load)
    {
        using var game = InLevel(12);
        game.Win();
        AlbumVerbs.SetWalletChances(1);
        var events = game.RecordEvents();

        game.Go(button);
        // Queues a second wallet behind the one that leaving the level brought. After the first
        // claim the scene change must still wait for this one.
        Album.IssueWallet(CollectionsWallet.Special);
        game.Go("Wallet/Claim");
        Assert.Equal((Wallet, true), (CardsOwned, game.Shows("Wallet")));
        Assert.DoesNotContain(load, events);

        game.Go("Wallet/Claim");
        // Exactly one load event may follow the last claim, and it must be the one that belongs to
        // the pressed button.
        Assert.Equal([load], events.Where(raised => raised is ZarvoLoadMap or ZarvoLoadCoreGameplay));
        game.Restart();
        Assert.Equal(2 * Wallet, CardsOwned);
    }

    [Fact]
    public void A_wallet_for_a_move_comes_once_and_gives_the_table_back()
    {
        using var game = InLevel(12);
        game.Deal("8H 9S 10D 2C 4C", "7C 2D");
        AlbumVerbs.SetWalletChances(1);

        game.Play("8H");
        game.Go("Wallet/Claim");
        // The chance is still 1 here, yet these moves must bring no second wallet. Three of the
        // five dealt cards are gone by then, which leaves two.
        game.Play("9S 10D");

        Assert.Equal((Wallet, 2), (CardsOwned, game.Table.CardsInLayoutCount));
        Assert.Equal(["Hud"], game.Views);
        TableAudit.Demand(game);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(12, false)]
    public void No_wallet_follows_a_defeat_or_the_victory_that_opens_the_collections(int level, bool wins)
    {
        using var game = InLevel(level);
        if (wins) game.Win();
        else game.GiveUp();
        // With a certain chance, owning no cards afterwards can only come from the rule that
        // withholds the wallet, not from an unlucky roll.
        AlbumVerbs.SetWalletChances(1);

        game.Go(wins ? "Victory/ToMap" : "Defeat/ToMap");

        Assert.Equal(("Map", 0), (game.Scene, CardsOwned));
    }

    [Fact]
    public void Chests_and_the_piggy_bank_bring_wallets_and_the_first_one_brings_the_album()
    {
        using var game = new TestGame();
        new StarsChestsDataController().SimpleCount = 1000;
        game.StartAtChest(25);
        AlbumVerbs.SetWalletChances(1);
        Assert.False(game.CanPress("Hud/Album"));

        game.TakeChest("Hud/StarsChest");
        Assert.Equal((Wallet, true), (CardsOwned, game.CanPress("Hud/Album")));

        PiggyBankSystem.Instance.Deposit = PiggyBankSettings.Instance.depositMin;
        game.Go("Hud/PiggyBank");
        if (game.Shows("PiggyBankHelp")) game.Go("PiggyBankHelp/Close");
        game.Go("PiggyBank/Take", "Store/Buy");
        // The wallet arrives some time after the purchase, so the game is stepped until it is
        // waiting before it is claimed.
        game.StepUntil(() => Album.IsWalletWaiting);
        game.ClaimWallets();
        Assert.Equal(2 * Wallet, CardsOwned);

        game.TakeChest("Map/Chest25");
        Assert.Equal(3 * Wallet, CardsOwned);
    }

    [Fact]
    public void A_wallet_that_is_open_when_the_game_closes_is_not_lost()
    {
        using var game = InLevel(12);
        Album.IssueWallet(CollectionsWallet.Simple);
        // Gives the wallet a few frames to open; it is never claimed, so its cards must survive
        // the restart without the player's press.
        game.Step(10);
        game.Restart();
        Assert.Equal(Wallet, CardsOwned);
    }

    [Fact]
    public void A_draw_that_finds_no_card_ends_and_lets_the_player_leave()
    {
        using var game = InLevel(12);
        game.Win();
        AlbumVerbs.SetWalletChances(1);
        // No card keeps a value that the draw could ask for, so it comes up empty. It has to
        // report that and still let the scene change go ahead.
        foreach (var card in Album.CollectionsProgression.progressionElements[0].configuration.cards) card.value = 99;

        game.Go("Victory/ToMap");

        Assert.Equal("Map", game.Scene);
        game.ExpectError("hold no card");
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame InLevel(int level)
    {
        var game = new TestGame();
        game.StartOnMap(level);
        game.Go($"Map/Level{level}", "Briefing/Start");
        return game;
    }
}
