/*
 * Drives flow graphs and overlays through global events and clicks, and checks which views end up
 * open. A screen's routes react only while it is up, a portal's are not tied to a screen, and a
 * route runs step by step until it opens a screen or a condition stops it. Panel puts a view with
 * one button into the active scene, Click presses the middle of the stage, where that button lies,
 * and Open lists the open views.
 */
using static Ostrel.Events.GlobalEventType;

namespace Velmora.Tests.Framework;

public sealed class FlowTests
{
    [Fact]
    public void A_route_that_runs_out_stays_on_the_view_that_asked_and_an_answer_inside_the_raise_wins()
    {
        using var run = new FrameworkRun();
        var graph = run.Add(new FlowGraph());
        var (briefing, start) = Panel(run, "Briefing", "Start");
        var (shown, hasLives) = (0, false);
        briefing.Showing += () => shown++;
        // Answers the event while it is still being raised, so Loading can open before the
        // button's route reaches its condition.
        graph.Listen(ZarvoStartLevel, () => GlobalEvents.Raise(hasLives ? ZarvoLoadCoreGameplay : ZarvoStartLevelNoLives));
        graph.Portal(ZarvoStartLevelThereLives).NextFrame().To(graph.Screen(briefing));
        graph.Screen(briefing).OnClick(start).Raise(None).Raise(ZarvoStartLevel).If(() => hasLives).To(graph.Screen(Panel(run, "Wrong").View));
        graph.Portal(ZarvoLoadCoreGameplay).To(graph.Screen(Panel(run, "Loading").View));

        GlobalEvents.Raise(ZarvoStartLevelThereLives);
        Assert.Empty(Open());
        run.Step(20);
        Click(run);
        Assert.Equal(["Briefing"], Open());

        hasLives = true;
        // A click made by code is not announced by the input, so the graph does not follow it.
        start.Click();
        Assert.Equal(["Briefing"], Open());
        // Both ways are open now; the screen opened inside the raise wins, and Wrong stays closed.
        Click(run);
        Assert.Equal(["Loading"], Open());
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_screen_follows_only_its_first_match_and_only_while_it_is_up()
    {
        using var run = new FrameworkRun();
        var graph = run.Add(new FlowGraph());
        var (first, second, taken) = (graph.Screen(Panel(run, "First").View), graph.Screen(Panel(run, "Second").View), new List<string>());
        first.On(ZarvoLoadMap).To(second);
        first.After(0.5f).Do(() => taken.Add("timer"));
        second.On(ZarvoLoadMap).If(() => false).Do(() => taken.Add("guarded"));
        second.On(ZarvoLoadMap).Do(() => taken.Add("match"));
        second.On(ZarvoLoadMap).Do(() => taken.Add("later match"));
        second.On(ToMap).Back();

        first.Open();
        GlobalEvents.Raise(ZarvoLoadMap);
        run.Step(60);
        // First was down for these 60 steps, so its timer did not fire, and the raise that opened
        // Second did not also set off Second's routes.
        Assert.Empty(taken);

        GlobalEvents.Raise(ZarvoLoadMap);
        GlobalEvents.Raise(ToMap);
        // Thirty steps are just the half second, counted from First's return.
        run.Step(30);
        Assert.Equal(["match", "timer"], taken);
        Assert.Equal(["First"], Open());
    }

    [Fact]
    public void A_refused_portal_does_not_disturb_the_route_under_way()
    {
        using var run = new FrameworkRun();
        var (graph, ended) = (run.Add(new FlowGraph()), new FlowLatch());
        // The latch closes when the route sets out, not after its wait, so the other two portals
        // are refused during the half second.
        graph.Portal(ZarvoOnLevelVictory).Once(ended).After(0.5f).To(graph.Screen(Panel(run, "Victory").View));
        graph.Portal(ZarvoExplosionOfBombBlocker, LevelDefeat).Once(ended).To(graph.Screen(Panel(run, "Defeat").View));
        graph.Portal(DeckIsEmpty).Unless(ended).To(graph.Screen(Panel(run, "DeckEmpty").View));

        foreach (var type in new[] { ZarvoOnLevelVictory, ZarvoExplosionOfBombBlocker, DeckIsEmpty }) GlobalEvents.Raise(type);
        run.Step(30);
        Assert.Equal(["Victory"], Open());
    }

    [Fact]
    public void A_switch_back_portal_returns_to_the_screen_it_interrupted_and_a_disabled_graph_hears_nothing()
    {
        using var run = new FrameworkRun();
        var graph = run.Add(new FlowGraph());
        var (portal, shop) = (new GlobalEventPortalNode(ZarvoNoMoney) { SwitchBackMode = true }, graph.Screen(Panel(run, "Shop").View));
        graph.From(portal).To(shop);
        // Leading back to the portal returns to the screen that was up when it fired, here Album.
        shop.On(ToMap).To(portal);
        graph.Screen(Panel(run, "Album").View).Open();

        GlobalEvents.Raise(ZarvoNoMoney);
        Assert.Equal(["Shop"], Open());
        GlobalEvents.Raise(ToMap);
        graph.Enabled = false;
        GlobalEvents.Raise(ZarvoNoMoney);
        Assert.Equal(["Album"], Open());
    }

    [Fact]
    public void Overlays_stack_and_back_closes_them_one_by_one()
    {
        using var run = new FrameworkRun();
        new Overlay(Panel(run, "Lives").View).OpensOn(ZarvoStartLevelNoLives);
        new Overlay(Panel(run, "Shop").View).OpensOn(ZarvoNoMoney);
        GlobalEvents.Raise(ZarvoStartLevelNoLives);
        GlobalEvents.Raise(ZarvoNoMoney);
        run.Step(20);

        // Shop opened last, so the first Back closes it and leaves Lives.
        foreach (var left in new string[][] { ["Lives"], [] })
        {
            run.Run.Input.Back();
            run.Step();
            Assert.Equal(left, Open());
        }
    }

    static (View View, Button Button) Panel(FrameworkRun run, string name, string buttonName = "Close")
    {
        var view = View.Panel(name, new Node(buttonName).Sized(200, 100).With(new Button(), out var button));
        run.Run.Scenes.Active.AddChild(view.Node);
        return (view, button);
    }

    /// <summary>
    /// A view can be visible without being open, hence the filter.
    /// </summary>
    static IEnumerable<string> Open() => ShownViews.Visible.Where(view => view.IsOpen).Select(view => view.Name);

    static void Click(FrameworkRun run)
    {
        run.Run.Input.Click(Stage.Size / 2);
        run.Step();
    }
}
