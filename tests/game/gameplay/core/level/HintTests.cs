/*
 * Checks when the hint halo shows, on which card and at what depth, and how the old list of hinted
 * levels is taken over. Deal puts 8H and 3S over a 7C base, so 8H is the first possible move and
 * 2D waits in the deck. Hinted lists the faces whose halo node is active and is empty when no hint
 * is up.
 */
using Velmora.Gameplay.Core.Hints;
using Velmora.Gameplay.Core.Levels;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.Gameplay.Core.Level;

public sealed class HintTests : LevelTest
{
    static HintsOfMovesSettings Settings => ContentLibrary.Current.Settings<HintsOfMovesSettings>();

    string Hinted => game.Table.AllCardsInGame.Where(card => card.View.Hint.Node.Active).Faces();

    [Fact]
    public void The_first_hint_comes_at_once_and_the_next_after_idling_at_the_bare_table()
    {
        Deal();
        Assert.Equal("8H", Hinted);
        game.Play("8H");
        game.StepSeconds(1);
        game.Go("Hud/Settings");
        // Ten seconds behind the dialog do not count as idling. Only after it closes does the wait
        // run on, and then 2D, the card to draw, is hinted because 3S does not fit 8H.
        game.StepSeconds(10);
        Assert.Equal("", Hinted);
        game.Press("Settings/Close");
        game.StepSeconds(2);
        Assert.Equal("2D", Hinted);
    }

    /// <summary>
    /// Level index 2 has hints, at once or within three seconds by version, and index 3 has none.
    /// </summary>
    [Theory]
    [InlineData(2, VersionsOfShow.AllAtOnce, "8H", "8H")]
    [InlineData(2, VersionsOfShow.EverythingIsDelayed, "", "8H")]
    [InlineData(3, VersionsOfShow.AllAtOnce, "", "")]
    public void Hints_keep_to_their_settings_and_to_the_first_try(int levelIndex, VersionsOfShow version, string atOnce, string later)
    {
        LevelsSystem.Instance.SetCurrentLevel(levelIndex);
        Settings.versionsOfShow = version;
        Deal();
        Assert.Equal(atOnce, Hinted);
        game.StepSeconds(3);
        Assert.Equal(later, Hinted);

        // The second deal is a second try at the same level, which gets no hint even after four
        // seconds.
        Deal();
        game.StepSeconds(4);
        Assert.Equal("", Hinted);
    }

    [Fact]
    public void A_halo_lies_over_its_neighbours_except_while_a_dialog_is_open()
    {
        Deal();
        var halo = game.Card("8H").View.Hint;
        Assert.Equal(60, halo.SortingOrder);
        game.Go("Hud/Settings");
        Assert.Equal(0, halo.SortingOrder);
        game.Go("Settings/Close");
        // The halo returns to the front shortly after the dialog has closed.
        game.StepSeconds(0.3f);
        Assert.Equal(60, halo.SortingOrder);
    }

    [Fact]
    public void The_old_list_of_levels_is_taken_over_without_what_is_no_number()
    {
        game.Run.Preferences.SetString("HintsProgress", "[1,x,3,9]");
        var data = new HintsOfMovesDataController(Settings);
        // Neither x nor 9 is taken over, although 9 is among the ten indexes asked for.
        Assert.Equal([1, 3], Enumerable.Range(0, 10).Where(data.CheckLevel));
        Assert.False(game.Run.Preferences.HasKey("HintsProgress"));
    }

    void Deal() => game.Deal("8H 3S", "7C 2D");
}
