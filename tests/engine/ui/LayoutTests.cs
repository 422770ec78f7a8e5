/*
 * Compares positions, text sizes and counter values from a bare run with sums worked out by hand.
 * Groups are laid out during a step, so their tests step before reading positions. The label's
 * bounds are read without one.
 */
namespace Velmora.Tests.Engine.UI;

public sealed class LayoutTests : IDisposable
{
    readonly BareRun _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Nested_groups_close_up_in_the_frame_in_which_a_child_goes()
    {
        var grid = new Node("Grid").With(new GridLayout(2, 10, 10) { FitContent = true }).Holding(Cell(), Cell(), Cell());
        _game.Add(new Node("Column").With(new ColumnLayout(20)).Holding(Cell().As(out var title), grid));
        _game.Step();
        Assert.Equal([new(-55, 55), new(55, 55), new(0, -55)], grid.Children.Select(cell => cell.LocalPosition.XY));
        // The column is 100 + 20 + 210 = 330 high, so the title centres at 165 - 50 = 115. With
        // two cells left the grid is 100 high, the column 220, and the title sits at 60.
        Assert.Equal(115, title.LocalPosition.Y);

        grid.Children[0].Active = false;
        _game.Step();
        Assert.Equal(60, title.LocalPosition.Y);

        static Node Cell() => new Node("Cell").Sized(100, 100);
    }

    [Theory, InlineData(false, true), InlineData(true, false)]
    public void A_long_text_shrinks_into_its_rectangle_and_says_when_it_has_become_too_small(bool wrap, bool tooSmall)
    {
        var label = _game.Add(new Node("Text").Sized(300, 150)).Add(new Label("Tap a card that is one higher or lower", 60) { Wrap = wrap });

        Assert.InRange(label.TextBounds.Size.X, 200, 300.5f);
        Assert.InRange(label.TextBounds.Size.Y, 0, 160);
        Assert.Equal(tooSmall, label.IsTooSmall);
    }

    [Fact]
    public void A_counter_runs_to_the_exact_sum_even_when_it_is_hidden_on_the_way()
    {
        var node = _game.Add(new Node("Coins").With(new Label(), out var label));
        var counter = node.Add(Progressor.Counter(label));
        // A float cannot hold this number and would round it to 1,000,000,000, so the exact text
        // also rules out a sum kept in one.
        counter.SetValue(999_999_999);
        _game.Step(10);
        Assert.InRange(int.Parse(label.Text), 1, 900_000_000);

        node.Active = false;
        Assert.Equal("999999999", label.Text);
    }
}
