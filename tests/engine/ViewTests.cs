/*
 * Checks what views report as they show and hide, and which of them gets a click or the back
 * command. Panel builds a view with one button whose clicks go into the same list as the view's
 * events, so their order can be compared; input takes effect in the step after it.
 */
namespace Velmora.Tests.Engine;

public sealed class ViewTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_view_reports_each_change_and_takes_no_clicks_once_it_hides()
    {
        using var run = new BareRun();
        var view = Panel(run, "Shop", "Buy");
        view.Showing += () => _calls.Add($"showing {view.Content.ActiveInHierarchy}");
        view.Shown += () => _calls.Add("shown");
        view.Hiding += () => _calls.Add("hiding");
        view.Hidden += () => _calls.Add("hidden");

        view.Show();
        Assert.True(ShownViews.IsAnyChanging);
        run.Step(15);
        Assert.False(ShownViews.IsAnyChanging);
        ClickMiddle(run);
        view.Hide();
        // The view is still hiding, and this click must add nothing to the list.
        ClickMiddle(run);
        view.Show();
        // Hidden before it had fully shown, the view reports hiding and hidden but no second
        // shown.
        view.Hide(instantly: true);

        Assert.Equal(["showing True", "shown", "Shop/Buy", "hiding", "hidden", "showing True", "hiding", "hidden"], _calls);
        Assert.Equal((true, false), (view.Node.ActiveInHierarchy, view.Content.ActiveInHierarchy));
        Assert.Empty(ShownViews.Visible);
    }

    [Fact]
    public void Back_goes_to_the_topmost_view_that_has_a_use_for_it_or_is_modal()
    {
        using var run = new BareRun();
        var hud = View.Plain("Hud", ViewPreset.None).AlreadyShown();
        hud.OnBack = () => _calls.Add("quit");
        run.Add(hud.Node);
        var wait = Panel(run, "Wait", "Nothing");
        // The canvas lifts this view above those added after it, so it is last in the visible
        // order.
        wait.Node.Add(new Canvas(5));
        var shop = Panel(run, "Shop", "Close");
        run.Add(View.Plain("Fade", ViewPreset.Fade).AlreadyShown().Node);
        wait.Show(instantly: true);
        shop.Show(instantly: true);
        Assert.Equal(["Hud", "Shop", "Fade", "Wait"], ShownViews.Visible.Select(view => view.Name));

        // The waiting view has no use for back but is modal, so it swallows it. Once it hides,
        // back passes the fade and presses the shop's close button; with that button disabled the
        // shop swallows it too, and only when the shop hides does the Hud get it.
        Back();
        Assert.Empty(_calls);
        wait.Hide();
        Back();
        shop.CloseButtons.Single().Interactable = false;
        Back();
        shop.Hide();
        Back();
        Assert.Equal(["Shop/Close", "quit"], _calls);

        void Back()
        {
            run.Run.Input.Back();
            run.Step();
        }
    }

    /// <summary>
    /// The button is centred, where ClickMiddle hits it, and is recorded by view and name, such as
    /// "Shop/Buy".
    /// </summary>
    View Panel(BareRun run, string name, string buttonName)
    {
        var view = View.Panel(name, new Node(buttonName).Sized(200, 100).With(new Button(), out var button));
        button.Clicked += () => _calls.Add(View.NameOf(button));
        run.Add(view.Node);
        return view;
    }

    static void ClickMiddle(BareRun run)
    {
        run.Run.Input.Click(Stage.Size / 2);
        run.Step();
    }
}
