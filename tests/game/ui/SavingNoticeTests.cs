/*
 * Fills the disk under a running game and checks that the notice appears, leaves the other views
 * usable and goes once saving works again. The faulty disk is handed to the game at its start, so
 * the test can switch the failure on and off.
 */
using Velmora.Gameplay.Meta.Coins;
using Velmora.Workbench.Driving;
using Velmora.Workbench.Saves;

namespace Velmora.Tests.Game.UI;

public sealed class SavingNoticeTests : IDisposable
{
    readonly FaultyDisk _disk = new();
    readonly TestGame _game;

    public SavingNoticeTests()
    {
        _game = new TestGame(new DriverOptions { FileSystem = _disk });
        _game.Go("Loading/Play");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_full_disk_shows_one_line_that_blocks_nothing_until_the_progress_is_kept_again()
    {
        _disk.Full = true;
        Economics.Instance.AddCoins(10);
        _game.Step();
        Assert.Equal(["Your progress cannot be saved: the disk is full."], _game.TextsOf("SavingNotice"));
        Assert.DoesNotContain(_game.Buttons, button => button.Name.StartsWith("SavingNotice", StringComparison.Ordinal));

        _game.Go("Hud/Lives", "Lives/Close");
        Assert.True(_game.Shows("SavingNotice"));
        _game.ExpectError("Could not save");

        _disk.Full = false;
        // No coins change after the disk has room again, so the notice can only go if the save is
        // tried again by itself.
        _game.StepSeconds(2.5);
        Assert.False(_game.Shows("SavingNotice"));

        _game.Restart();
        // 5000 at the start plus the 10 earned while the disk was full, read back after a restart.
        Assert.Equal(5010, Economics.Instance.CoinsCount);
        Assert.False(_game.Shows("SavingNotice"));
    }
}
