/*
 * Checks the order in which a run calls hooks, swaps scenes and advances routines and tweens, and
 * how long it says it may rest. Each test builds a BareRun, adds nodes and moves it on by hand; a
 * plain Step is a frame of a sixtieth of a second, while Run.Step takes a time in seconds. Probe
 * writes its hooks, and Say the end of a routine, into a list whose order is then compared, and
 * which is cleared where calls from the setup would blur the result.
 */
namespace Velmora.Tests.Engine;

public sealed class LifecycleTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void Hooks_wait_for_activation_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var run = new BareRun();
        var child = new Node("Child").With(new Probe(_calls));
        var parent = run.Add(new Node("Parent").Inactive().Holding(child));
        // The child is itself active; its inactive parent alone holds back even create.
        run.Step();
        Assert.Empty(_calls);

        parent.Active = true;
        Assert.Equal(["create", "enable"], _calls);
        run.Step();
        // Switching off and on calls disable and enable at once, without a second start. Destroy
        // leaves the tree alive for now: the next step still updates it before disable and destroy
        // arrive, which is why one more update stands in the expected list.
        parent.Active = false;
        parent.Active = true;
        parent.Destroy();
        Assert.True(child.IsAlive);
        run.Step(2);

        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], _calls);
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void The_old_scene_is_destroyed_before_the_new_one_is_created_and_never_inside_the_call()
    {
        using var run = new BareRun(null, new SceneDefinition("Next", () => new Node("").With(new Probe(_calls))));
        run.Add(new Node("Old").With(new Probe(_calls)));
        var kept = run.Add(new Node("Kept"));
        kept.KeepAcrossScenes();
        // Drops the old node's create and enable, so that only what the load causes is left.
        _calls.Clear();

        // The call itself runs no hook. The whole exchange falls into the next step, where the new
        // scene also gets its start and first update.
        run.Run.Scenes.LoadAsync("Next");
        Assert.Empty(_calls);
        run.Step();

        Assert.Equal(["disable", "destroy", "create", "enable", "start", "update"], _calls);
        Assert.True(kept.IsAlive);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_scene_built_ahead_runs_no_hook_until_let_open_and_one_that_fails_to_build_opens_nothing(bool fails)
    {
        var builds = 0;
        using var run = new BareRun(null, new SceneDefinition("Next", () =>
        {
            builds++;
            return fails ? throw new InvalidOperationException("broken scene") : new Node("").With(new Probe(_calls));
        }));
        var load = run.Run.Scenes.LoadAsync("Next", additive: true);
        load.AllowActivation = false;
        load.BuildsAhead = true;
        // Three steps would give a repeated build its chance, so a count of one shows that the
        // result, or the failure, is kept until activation is allowed.
        run.Step(3);
        Assert.Equal(1, builds);
        Assert.Empty(_calls);

        load.AllowActivation = true;
        run.Step();

        Assert.Equal(1, builds);
        Assert.Equal(fails ? [] : ["create", "enable", "start", "update"], _calls);
        // A failed build still ends the load: the error is reported once, and the scene that was
        // open stays the only one.
        Assert.Equal(fails ? ["Empty"] : ["Empty", "Next"], run.Run.Scenes.Open.Select(scene => scene.Name));
        Assert.Equal(fails ? 1 : 0, run.Errors.Count());
        Assert.True(load.IsDone);
    }

    [Fact]
    public void The_frame_that_builds_a_scene_ahead_counts_in_full_on_the_game_clock_while_any_other_stall_counts_short()
    {
        // The builder needs the very run whose constructor it is passed to, so it reaches it
        // through this variable, which is set before any step calls the builder.
        BareRun? bare = null;
        using var run = bare = new BareRun(null, new SceneDefinition("Next", () =>
        {
            bare!.WallClock.Advance(TimeSpan.FromSeconds(0.4));
            return new Node("");
        }));
        var load = run.Run.Scenes.LoadAsync("Next", additive: true);
        load.AllowActivation = false;
        load.BuildsAhead = true;
        var began = Clock.Time;

        // The host counts each frame's time from the start of the one before, so the build's time comes with the next step.
        run.Run.Step(0.01);
        run.Run.Step(0.41);
        Assert.Equal(began + 0.42, Clock.Time, 6);

        // No build accounts for this half second, so it adds only 0.1 to the game clock: 0.42 +
        // 0.1 = 0.52.
        run.Run.Step(0.5);
        Assert.Equal(began + 0.52, Clock.Time, 6);
    }

    [Fact]
    public void Loops_that_play_for_show_let_the_run_rest_between_steps_unless_anything_else_moves()
    {
        using var run = new BareRun();
        var (rig, ear) = (new Rig(), new Node("Ear"));
        rig.Clip("idle", 2).Turn(ear, 0, 10, 0);
        rig.Clip("wave", 1).Turn(ear, 0, 40, 0);
        run.Add(new Node("Rabbit").With(rig).Holding(ear));
        run.Step();
        // With nothing moving, only the soonest thing that is due limits the rest.
        Assert.Equal(run.Run.NextDueIn(), run.Run.NextStepIn());

        rig.Play("idle", loop: true);
        run.Step();
        Assert.Equal(Run.AmbientFrame, run.Run.NextStepIn());

        // The loop takes the time of the rest: it plays on, and does not stand still for the frames that rested.
        var pose = ear.LocalRotation;
        run.Run.Step(Run.AmbientFrame, rested: true);
        Assert.NotEqual(pose, ear.LocalRotation);

        ear.ScaleTo(2, 1);
        Assert.Equal(0, run.Run.NextStepIn());
        // The tween takes 60 frames of a sixtieth; the step after them makes sure it is over.
        run.Step(61);
        Assert.Equal(Run.AmbientFrame, run.Run.NextStepIn());

        // An endless yoyo counts as show, like the looped clip, whereas the tween with an end
        // asked for a step at once.
        var breathing = ear.ScaleTo(3, 1).Yoyo(Tween.Forever);
        Assert.Equal(Run.AmbientFrame, run.Run.NextStepIn());
        breathing.Kill();

        // A routine that asks every frame waits as long.
        ear.Add(new Host()).StartRoutine(Say("never", [.. Enumerable.Repeat(Wait.Frame, 1000)]));
        run.Step();
        Assert.Equal(Run.AmbientFrame, run.Run.NextStepIn());

        // Without the loop the clip has an end, so the rest is over again.
        rig.Play("wave");
        Assert.Equal(0, run.Run.NextStepIn());
    }

    [Fact]
    public void A_frame_runs_updates_then_routines_by_the_age_of_their_wait_then_tweens_then_the_end_of_frame()
    {
        using var run = new BareRun();
        var probe = run.Add(new Node("Host")).Add(new Probe(_calls));
        // The first step ends this routine's first frame wait and begins its second. The other
        // routine starts later but is still in its only wait, which is now the older one, so it
        // goes first when both fall due in the second step.
        probe.StartRoutine(Say("second", Wait.Frame, Wait.Frame));
        probe.StartRoutine(Say("first", Wait.Seconds(2 / 60f)));
        run.Step();
        probe.StartRoutine(Say("end", Wait.EndOfFrame));
        new Sequence().Call(() => _calls.Add("tween"));
        _calls.Clear();

        run.Step();
        Assert.Equal(["update", "first", "second", "tween", "end"], _calls);
    }

    [Fact]
    public void A_routine_that_fails_or_loses_its_node_ends_alone_and_its_waiter_goes_on()
    {
        using var run = new BareRun();
        // These probes get lists of their own, so that the shared one holds nothing but what the
        // routines say.
        var (host, other) = (run.Add(new Node("Host")).Add(new Probe([])), run.Add(new Node("Other")).Add(new Probe([])));
        // A started routine can itself be waited for. This one fails after a frame, and the next
        // is cut off in its one-second wait when its node is switched off; both waiters must go on
        // regardless.
        host.StartRoutine(Say("after failure", other.StartRoutine(Fail())));
        host.StartRoutine(Say("after deactivation", other.StartRoutine(Say("never", Wait.Seconds(1)))));
        run.Step();
        other.Node.Active = false;
        // 90 frames are a second and a half, long enough for the cut-off routine to speak if it
        // had lived on.
        run.Step(90);

        Assert.Equal(["after failure", "after deactivation"], _calls);
        Assert.Contains("broken on purpose", Assert.Single(run.Errors));
        Assert.Equal(0, run.Run.RoutineCount);

        static IEnumerable<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken on purpose");
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_puts_the_node_on_top()
    {
        using var run = new BareRun();
        // The local 54 is doubled to 108 and turned by 90 degrees to (0, 108), which with the
        // parent's (108, 0) gives (108, 108) on the stage. Position counts 108 of these as one,
        // hence the (1, 1, 0) below.
        run.Add(new Node("From").At(108, 0).Turned(90).Scaled(2).Holding(new Node("Moved").At(54, 0).As(out var moved)));
        var target = run.Add(new Node("To").At(-300, 40).Turned(-30).Scaled(0.5f).Holding(new Node("Sibling")));

        moved.SetParent(target);

        Assert.InRange(Vector3.Distance(new Vector3(1, 1, 0), moved.Position), 0, 1e-4);
        // Angle and scale are the world's, so the new parent's -30 degrees and half scale must not
        // show. Index 1 is above the sibling at 0.
        Assert.Equal((90, 2, 1), (moved.Euler.Z, moved.Scale.X, moved.SiblingIndex));
        // A node cannot go under its own child, as that would close a ring.
        Assert.Throws<InvalidOperationException>(() => target.SetParent(moved));
    }

    /// <summary>
    /// Speaks only once the last wait is over, so a routine that is stopped on the way leaves no
    /// trace in the list.
    /// </summary>
    IEnumerable<Wait> Say(string text, params Wait[] waits)
    {
        foreach (var wait in waits) yield return wait;
        _calls.Add(text);
    }

    /// <summary>
    /// Carries routines without recording hooks or asking for updates, as Probe does.
    /// </summary>
    sealed class Host : Component;

    sealed class Probe(List<string> calls) : Component, IUpdatable
    {
        public void Update() => calls.Add("update");

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
