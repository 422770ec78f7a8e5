/*
 * Plays three interface animations in a driven game and measures the nodes they move. The
 * constructor enters play and hangs a holder node beside the UI targets. A test adds an animation
 * to that holder, steps the game and reads the resulting scale or position.
 */
using Velmora.Animations.Meta;
using Velmora.Scenes;

namespace Velmora.Tests.Game.Animations;

public sealed class MetaAnimationTests : IDisposable
{
    readonly TestGame _game = new();
    readonly Node _holder;

    public MetaAnimationTests()
    {
        _game.Go("Loading/Play");
        _holder = UITargets.Instance.Parent.AddChild(new Node("Holder"));
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 0.5f)]
    public void A_star_stays_in_the_chest_unless_that_is_full(bool isAdded, float scale)
    {
        var chest = _holder.AddChild(new Node("Chest").At(400, -200));
        _holder.Add(new StarsChestAnimations { Stars = [Kit.Picture("ui/star")], Chest = chest, ChallengeChest = _holder })
            .Run(isAdded, 0.5f, allStars: 4, newStars: 1, indexStar: 0, challengeLevel: false, extraStar: true);
        // Run has just added the star as the newest child, so it must be fetched here, before
        // stepping ends its life.
        var star = _holder.Children[^1];

        _game.StepUntil(() => !star.IsAlive);

        Assert.Equal(scale, star.LocalScale.X);
        Assert.Equal(0, Vector3.Distance((isAdded ? chest : UITargets.Instance.Right).Position, star.Position), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_series_display_pulses_more_on_a_trap_level(bool trapLevel, int pulses)
    {
        _holder.Add(new TrapSystemSeriesElementAnimation(_holder)).StartAnimation(trapLevel);

        var seen = 0;
        // A pulse counts once the scale has passed 1.1 and dropped under 1.05. The gap keeps one
        // swing from counting twice, and 60 frames without a new rise end the loop.
        for (; _game.TryStepUntil(() => _holder.LocalScale.X > 1.1f, frames: 60); seen++) _game.StepUntil(() => _holder.LocalScale.X < 1.05f);

        Assert.Equal((pulses, 1f), (seen, _holder.LocalScale.X));
    }

    [Fact]
    public void The_pointer_does_not_drift_when_it_is_hidden_in_mid_bob()
    {
        var pointer = _holder.AddChild(new Node("Pointer"));
        _holder.Add(new HintAnimation(pointer));
        _game.StepSeconds(1.5);
        Assert.Equal(54, pointer.LocalPosition.Y, tolerance: 1);

        // The pointer is about 54 units up when its parent is hidden, so a bob that merely stopped
        // would leave it there.
        _holder.Active = false;
        _game.Step(10);

        Assert.Equal(Vector3.Zero, pointer.LocalPosition);
    }
}
