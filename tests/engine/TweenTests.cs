/*
 * Checks tweens and sequences by stepping a run a sixtieth of a second at a time and comparing
 * values at chosen frames. Expected values follow from the easing: a move without a named ease has
 * done three quarters of its way at half its time, a linear one half. Tween.LiveCount shows
 * whether finished or dropped tweens are let go.
 */
namespace Velmora.Tests.Engine;

public sealed class TweenTests
{
    [Fact]
    public void Each_tween_of_a_sequence_reads_its_start_when_its_turn_comes()
    {
        using var run = new BareRun();
        var node = run.Add(new Node("Card"));
        var seenByCall = 0f;
        // X moves until 0.5 s, then the pause and the joined Y move begin together. Y lasts
        // longer, until 1.5 s, and only then does the last move run, until 2 s.
        var sequence = new Sequence()
            .Append(node.LocalMoveXTo(100, 0.5f)).Call(() => seenByCall = node.LocalPosition.X)
            .Pause(0.5f).Join(node.LocalMoveYTo(40, 1))
            .Append(node.LocalMoveXTo(200, 0.5f));

        run.Step(15);
        Assert.Equal(75, node.LocalPosition.X, 0.01);
        run.Step(90);
        Assert.Equal((100, 40), (seenByCall, node.LocalPosition.Y));
        // At 105 frames, or 1.75 s, the last move is halfway: 100 + 0.75 * 100 = 175. A start read
        // when the tween was made, at X = 0, would give 150.
        Assert.Equal(175, node.LocalPosition.X, 0.01);
        run.Step(14);
        Assert.False(sequence.IsDone);
        run.Step();
        Assert.Equal((true, 200, 0), (sequence.IsDone, node.LocalPosition.X, Tween.LiveCount));
    }

    [Theory, InlineData(true, 100), InlineData(false, 75)]
    public void Killing_a_targets_tweens_ends_its_sequences_and_spares_other_targets(bool complete, float endX)
    {
        using var run = new BareRun();
        var (card, other, completions) = (run.Add(new Node("Card")), run.Add(new Node("Other")), 0);
        var own = Sequence.Of(card.LocalMoveXTo(100, 0.5f)).OnComplete(() => completions++);
        var shared = Sequence.Together(card.LocalMoveYTo(100, 0.5f), other.LocalMoveYTo(100, 0.5f));
        run.Step(15);

        card.KillTweens(complete);
        // The shared sequence lives on because its other target still has a tween to finish.
        Assert.Equal((true, false), (own.IsDone, shared.IsDone));
        run.Step(15);

        Assert.Equal(complete ? 1 : 0, completions);
        // X and Y were both at 75 when killed, and completing takes both to 100.
        Assert.InRange(Vector2.Distance(new Vector2(endX), card.LocalPosition.XY), 0, 0.01);
        Assert.Equal(100, other.LocalPosition.Y);
    }

    [Fact]
    public void Tweens_of_a_destroyed_target_are_dropped_without_calling_back()
    {
        using var run = new BareRun();
        var (node, called) = (run.Add(new Node("Card")), false);
        node.ScaleTo(2, 1).Yoyo(Tween.Forever);
        Sequence.Of(node.ScaleTo(2, 0.1f), node.ScaleTo(1, 0.1f)).Call(() => called = true).OnComplete(() => called = true);
        node.Destroy();
        run.Step(2);
        Assert.Equal(0, Tween.LiveCount);
        // Half a second would be enough for the 0.2 s sequence to reach its callbacks.
        run.Step(30);
        Assert.False(called);
    }

    [Fact]
    public void Rotations_go_the_short_way_and_spins_go_through_whole_turns()
    {
        using var run = new BareRun();
        var (turned, spun) = (run.Add(new Node("Turned")), run.Add(new Node("Spun")));
        turned.LocalRotateTo(270, 1).Eased(Ease.Linear);
        spun.SpinTo(-810, 1).Eased(Ease.Linear);
        // After a third of the time, the turn to 270 has gone -30 of its short way of -90, which
        // reads as 330. The spin has gone -270 of -810, which reads as 90.
        run.Step(20);
        Assert.Equal(330, turned.Euler.Z, 0.01);
        Assert.Equal(90, spun.Euler.Z, 0.01);
    }

    [Fact]
    public void Jumps_paths_punches_and_loops_pass_their_marks_and_end_exactly()
    {
        using var run = new BareRun();
        var nodes = Enumerable.Range(0, 4).Select(_ => run.Add(new Node("Card"))).ToArray();
        var rounds = 0;
        nodes[0].JumpTo(new Vector3(2, 0, 0), height: 1, 1);
        nodes[1].MoveAlong([Vector3.Zero, new Vector3(1, 1, 0), new Vector3(2, 0, 0)], 1).Eased(Ease.Linear);
        nodes[2].PunchPosition(new Vector3(20, 0, 0), 0.4f, vibrato: 5).Delayed(0.4f).Looped(2);
        Sequence.Of(nodes[3].LocalMoveXTo(10, 0.1f)).Call(() => rounds++).Looped(3);

        // At half time the jump is at its top and the path at its middle point, both (1, 1, 0).
        // The punch, delayed by 0.4 s, is 0.1 s in and at its full 20.
        run.Step(30);
        Assert.All(nodes[..2], node => Assert.InRange(Vector3.Distance(new Vector3(1, 1, 0), node.Position), 0, 1e-3));
        Assert.Equal(20, nodes[2].LocalPosition.X, 0.01);
        run.Step(60);
        Assert.All(nodes[..2], node => Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), node.Position), 0, 1e-5));
        Assert.Equal((Vector3.Zero, 3), (nodes[2].LocalPosition, rounds));
    }
}
