namespace Velmora.Tests.Engine;

/// <summary>How long a window may sleep between steps, and what the step that ends the sleep does with its time.</summary>
public sealed class RestTests
{
    public enum Situation { Still, RoutineWaits, RoutineWaitsForAnother, CallWaits, RoutineWaitsAFrame, TweenPlays, SceneLoads }

    // In real seconds. The wall clock stands on a whole second, so its next one is a second away.
    [Theory]
    [InlineData(Situation.Still, 1, 1)]
    [InlineData(Situation.RoutineWaits, 0.3, 0.3)]
    [InlineData(Situation.RoutineWaitsForAnother, 0.3, 0.3)]
    [InlineData(Situation.CallWaits, 0.2, 0.2)]
    [InlineData(Situation.RoutineWaitsAFrame, 0, 0)]
    [InlineData(Situation.TweenPlays, 0, 0.3)]
    [InlineData(Situation.SceneLoads, 0, 1)]
    public void The_next_step_comes_with_the_soonest_wait_and_at_once_while_anything_moves(Situation situation, double nextStep, double nextDue)
    {
        using var run = new BareRun();
        var host = run.Add(new Node("Host")).Add(new Host());
        run.Step();
        switch (situation)
        {
            case Situation.RoutineWaits:
                host.After(0.3f, () => { });
                break;
            case Situation.RoutineWaitsForAnother:
                host.After(host.After(0.3f, () => { }), () => { });
                break;
            case Situation.CallWaits:
                Later.After(0.2f, () => { });
                break;
            case Situation.RoutineWaitsAFrame:
                host.NextFrame(() => { });
                break;
            case Situation.TweenPlays:
                host.Node.LocalMoveXTo(100, 1);
                host.After(0.3f, () => { });
                break;
            case Situation.SceneLoads:
                run.Run.Scenes.LoadAsync("Empty");
                break;
        }

        Assert.Equal((nextStep, nextDue), (Math.Round(run.Run.NextStepIn(), 3), Math.Round(run.Run.NextDueIn(), 3)));
    }

    [Fact]
    public void What_the_step_after_a_rest_begins_starts_at_the_rest_s_end_and_what_moved_meanwhile_takes_its_time()
    {
        using var run = new BareRun();
        var host = run.Add(new Node("Host")).Add(new Host());
        var (panel, card) = (run.Add(new Node("Panel")), run.Add(new Node("Card")));
        run.Step();

        // Nothing moves: the host sleeps until the routine is due, and the tween that it then begins plays from its start.
        host.After(0.5f, () => panel.LocalMoveXTo(100, 0.25f));
        run.Run.Step(run.Run.NextStepIn(), rested: true);
        Assert.Equal(0, panel.LocalPosition.X);
        run.Step(3);
        Assert.Equal(36, panel.LocalPosition.X, 0.01);
        run.Step(12);

        // A card moves where nothing shows it, and the host sleeps until the next wait is due.
        card.LocalMoveYTo(100, 1);
        host.After(0.25f, () => panel.LocalMoveXTo(0, 0.25f));
        run.Step();
        run.Run.Step(run.Run.NextDueIn(), rested: true);
        Assert.Equal(100, panel.LocalPosition.X);
        Assert.Equal(43.75, card.LocalPosition.Y, 0.01);
        run.Step(3);
        Assert.Equal(64, panel.LocalPosition.X, 0.01);
    }

    sealed class Host : Component;
}
