/*
 * Plays pointer, wheel and keyboard input into a bare run of the engine and checks which nodes
 * respond. Buttons from the Button helper write their names into one shared list; the Click helper
 * empties it, clicks a point and steps the run once. Points are counted from a corner of the stage
 * and nodes from its middle, hence the sums with Middle.
 */
namespace Velmora.Tests.Engine.UI;

public sealed class InputTests : IDisposable
{
    static readonly Vector2 Middle = Stage.Size / 2;

    readonly BareRun _game = new();
    readonly List<string> _heard = [];

    Input Input => _game.Run.Input;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_goes_to_the_topmost_target_and_a_disabled_one_swallows_it()
    {
        _game.Add(Button("back").With(new Canvas(), out var canvas));
        // An alpha of 0 hides the front button but leaves it clickable; Interactable and
        // BlocksClicks decide below.
        _game.Add(new Node("Group").With(new CanvasGroup { Alpha = 0 }, out var group).Holding(Button("front")));
        _game.Add(new Node("Picture").Sized(500, 500).With(new Image(), out var picture));

        Assert.Equal(["front"], Click(Middle));
        group.Interactable = false;
        Assert.Empty(Click(Middle));
        group.BlocksClicks = false;
        Assert.Equal(["back"], Click(Middle));
        picture.BlocksClicks = true;
        Assert.Empty(Click(Middle));
        // A higher order lifts the back button over the blocking picture, though the picture was
        // added later.
        canvas.SortingOrder = 1;
        Assert.Equal(["back"], Click(Middle));
    }

    [Fact]
    public void Targets_turn_with_their_nodes_and_end_at_masks_and_at_the_stage()
    {
        // The quarter turn makes the button 40 wide and 400 high, so 150 along y hits and 150
        // along x misses.
        _game.Add(Button("turned").Sized(400, 40).Turned(90));
        // The mask reaches 25 units from its middle and the button 50, so a click 40 away is on
        // the button but cut off.
        _game.Add(new Node("Mask").At(-500, 0).Sized(50, 50).With(new Mask()).Holding(Button("masked")));
        var edge = _game.Add(Button("edge").At(960, 0));

        Assert.Equal(["turned"], Click(Middle + new Vector2(0, 150)));
        Assert.Empty(Click(Middle + new Vector2(150, 0)));
        Assert.Equal(["masked"], Click(Middle - new Vector2(500, 0)));
        Assert.Empty(Click(Middle - new Vector2(540, 0)));
        // The button spans x 1870 to 1970, so 1940 is on it but past the stage's end at 1920, and
        // counts only with BeyondStage.
        Assert.Empty(Click(new Vector2(1940, 540)));
        edge.Add(new BeyondStage());
        Assert.Equal(["edge"], Click(new Vector2(1940, 540)));
    }

    [Fact]
    public void Only_a_real_click_is_announced_and_after_all_listeners_even_a_failing_one()
    {
        var button = _game.Add(Button("own")).Get<Button>();
        Input.ButtonClicked += _ => _heard.Add("announced");
        button.Click();
        Assert.Equal(["own"], _heard);

        button.Clicked += () => throw new InvalidOperationException();
        Assert.Equal(["own", "announced"], Click(Middle));
        Assert.Single(_game.Errors);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void A_press_comes_to_nothing_when_it_ends_elsewhere_or_the_player_has_been_away()
    {
        _game.Add(Button("button"));
        Input.Press(Middle);
        Input.Release(Vector2.Zero);
        Input.Press(Middle);
        _game.Step();
        _game.Run.Away = true;
        _game.Run.Away = false;
        Input.Release(Middle);
        _game.Step();

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_drag_scrolls_in_place_of_clicking_glides_on_and_stops_at_the_end()
    {
        // Ten rows of 100 in a window of 300 leave 700 to scroll, and row 1 lies under the middle
        // at offset 0.
        var list = new Node("List").With(new ColumnLayout { FitContent = true }).Holding(Enumerable.Range(0, 10).Select(i => Button($"{i}")));
        var scroll = _game.Add(new Node("Window").Sized(100, 300).Holding(list)).Add(new ScrollView(list));
        _game.Step();
        Assert.Equal(["1"], Click(Middle));

        _heard.Clear();
        Input.Press(Middle);
        Input.Release(Middle - new Vector2(0, 30));
        _game.Step(120);
        Assert.Empty(_heard);
        Assert.InRange(scroll.Offset, 100, 400);

        Input.Wheel(Middle, -20);
        _game.Step(60);
        Assert.Equal(700, scroll.Offset, 0.01);

        // Row 3 has its centre at 350, and half the window less gives 200. Four rows are then
        // left, 400 high, which pulls the offset back to 100.
        scroll.CentreOn(list.Children[3]);
        Assert.Equal(200, scroll.Offset, 0.01);
        foreach (var row in list.Children.Skip(4)) row.Destroy();
        _game.Step();
        Assert.Equal(100, scroll.Offset, 0.01);
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_keyboard()
    {
        var node = new Node("Field").Sized(300, 80).With(new Label("500"), out var label);
        var field = _game.Add(node).Add(new InputField(label) { CharacterLimit = 3 });
        Input.Type("9");
        Input.Click(Middle);
        // With a limit of 3 the tab is ignored, "-12" is full so the 3 is dropped, backspace
        // leaves "-1", 7 makes "-17", and the newline ends typing before the 8.
        Input.Type("-\t123\b7\n8");
        _game.Step();

        Assert.Equal("-17", field.Text);
    }

    [Fact]
    public void A_screen_at_rest_under_the_pointer_is_not_redrawn_and_allocates_nothing()
    {
        _game.Add(new Node("Row").With(new RowLayout(), new CoverWindow()).Holding(Button("button").With(new Label("Play"))));
        _game.Step();
        Input.Move(Middle);
        // These steps let first-use allocations and the reaction to the pointer settle before
        // measuring.
        _game.Step(30);
        _game.Run.NeedsRedraw = false;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(_game.Run.NeedsRedraw);
    }

    Node Button(string name) => new Node(name).Sized(100, 100).With(new Button(() => _heard.Add(name)));

    /// <summary>
    /// The returned list is the shared one, so check it before the next call clears it.
    /// </summary>
    List<string> Click(Vector2 point)
    {
        _heard.Clear();
        Input.Click(point);
        _game.Step();
        return _heard;
    }
}
