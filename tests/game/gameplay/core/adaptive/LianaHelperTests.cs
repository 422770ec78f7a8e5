/*
 * Checks that a level with a liana lock can be opened: a card is rewritten into a key when none
 * fits, and an existing key is pinned and left as it is. The layouts differ only in what lies
 * around the lock, and the first layout card is the one expected to change.
 */
using Velmora.Gameplay.Core.Table;
using Velmora.Tests.Game.Gameplay.Core.Table;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Adaptive;

public class LianaHelperTests : TableTest
{
    /// <summary>Fills the two piles that the liana also covers, and one more for a gap.</summary>
    const string UnderLiana = "volcano KS KS";

    [Theory]
    [InlineData(LianaLockType.Red, "8C")]
    [InlineData(LianaLockType.Black, "8H")]
    [InlineData(LianaLockType.Diamond, "8C")]
    [InlineData(LianaLockType.Ace, "8C")]
    [InlineData(LianaLockType.King, "8C")]
    public void A_lock_without_a_key_gets_one_that_opens_it(LianaLockType lianaLock, string spare)
    {
        // The spare card is chosen so that it cannot open the lock, such as a black 8C for Red.
        // The wild base lets the key be played whatever rank it receives.
        game.Deal($"{spare} {UnderLiana} lock{lianaLock}>liana>QC", "W 2D");
        var key = game.Table.Layout.Cards[0];
        Assert.True(LianaController.Opens(key, lianaLock));

        game.Play(key.Face());
        Assert.Empty(game.Table.GetListOfLianaLocks());
    }

    [Fact]
    public void A_key_on_the_table_is_kept_and_nothing_is_rewritten()
    {
        game.Deal($"8C>3H {UnderLiana} lockHeart>liana>QC", "7D 2D");
        // 3H already opens the heart lock although 8C covers it, so it is pinned and 8C stays
        // free.
        Assert.Equal((false, true), (game.Card("8C").IsPinned, game.Card("3H").IsPinned));
    }

    [Fact]
    public void Cards_that_never_pass_a_lock_are_no_keys_and_the_level_simplifies_afterwards()
    {
        game.Deal($"8D 3C:bomb9>+2 {UnderLiana} lockClub>liana>QC", "7D W", level => level.Simplifying = true);
        // 3C has the right suit but does not count as a key, so 8D is turned into a club.
        Assert.Equal(CardSuit.Club, game.Table.Layout.Cards[0].Suit);
        game.Play("deck");
        Assert.True(game.Table.CurrentTopBaseCard!.IsPinned);
    }
}
