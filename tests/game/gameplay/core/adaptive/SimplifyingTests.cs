/*
 * Checks the help that rewrites drawn cards so that a playable one turns up within a set number of
 * draws. Most tests deal a lone 8H over a deck that never fits it, so a useful draw can only come
 * from a rewrite. Draw() plays one card and reports whether 8H now fits the base.
 */
using Velmora.Configuration.Remote;
using Velmora.Tests.Game.Gameplay.Core.Table;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Adaptive;

public class SimplifyingTests : TableTest
{
    /// <summary>
    /// The first card becomes the base, which leaves exactly the forty draws made below.
    /// </summary>
    static readonly string UselessDeck = string.Join(' ', Enumerable.Repeat("2C", 41));

    bool BaseIsUseful => game.Card("8H").FitsBaseNow;

    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(9, 2, 2)]
    public void A_useful_card_comes_within_the_local_or_the_remote_count(int local, int remote, int longestWait)
    {
        // The remote file has to be written within the restart, before the configuration is read.
        // A remote 0 leaves the local 3 in force, while a remote 2 replaces the local 9.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), $$"""{"useful_level1": {{remote}}}"""));
        Assert.True(RemoteConfigController.Instance.Initialized);
        game.Deal("8H", UselessDeck, Simplifying(local));

        // Useful draws become bars and misses dots, so "..|..|" splits into runs of two misses,
        // and adding one gives a wait of 3 draws.
        var draws = string.Concat(Enumerable.Range(0, 40).Select(_ => Draw() ? '|' : '.'));
        Assert.Equal(longestWait, draws.Split('|').Max(misses => misses.Length + 1));
    }

    [Fact]
    public void An_undone_draw_shows_the_same_card_again_however_far_the_undo_goes()
    {
        game.Deal("8H", UselessDeck, Simplifying(2));
        game.Play("deck deck deck deck deck deck");
        var seen = Base;
        // Six undos return to the dealt base, so repeating the draws shows whether the rewritten
        // cards were remembered.
        for (var i = 0; i < 6; i++) game.Go("Hud/Undo");
        Assert.Equal("2C", Base);

        game.Play("deck deck deck deck deck deck");
        Assert.Equal(seen, Base);
    }

    [Fact]
    public void Cards_without_a_rank_neither_count_as_playable_nor_are_rewritten()
    {
        game.Deal("8H volcano shark", "5D 2C 2C 2C *S 2C", Simplifying(1));
        Assert.True(Draw() && Draw() && Draw());
        game.Play("deck");
        // The fourth draw is a card without a rank and must arrive unchanged even though the count
        // is 1. The fifth is helped again.
        Assert.StartsWith("*S", Base);
        Assert.True(Draw());
    }

    [Fact]
    public void With_nothing_to_play_a_draw_passes_unchanged()
    {
        game.Deal("shark", "5D 9C", Simplifying(1));
        game.Play("deck");
        // Faces are listed with the newest first, so the drawn 9C stands before the old base.
        Assert.Equal("9C 5D", Base);
    }

    [Fact]
    public void The_fixed_cards_of_a_special_deck_are_left_alone()
    {
        game.Deal("2H", "2C", level =>
        {
            // The first 2C is the base, and 2D and 2S are fixed draws. Only the ? cards may be
            // chosen by the game.
            var special = TableScript.Level("8H", "2C 2D 2S ? ? ?");
            level.CardsLayoutAssetSpecialFirstLayout = special.CardsLayoutAsset;
            level.DeckConfigurationSpecialFirstLayout = special.DeckConfiguration;
            (level.NeedSpecialFirstLayout, level.SimplifyingSpecialFirstLayout, level.CardsToUseful) = (true, true, 1);
        });
        game.Play("deck deck");
        Assert.Equal("2S 2D 2C", Base);
        // The result of the first ? draw is deliberately not asserted; the two after it must be
        // useful.
        Draw();
        Assert.True(Draw() && Draw());
    }

    static Action<LevelConfiguration> Simplifying(int cardsToUseful) =>
        level => (level.Simplifying, level.CardsToUseful) = (true, cardsToUseful);

    bool Draw()
    {
        game.Play("deck");
        return BaseIsUseful;
    }
}
