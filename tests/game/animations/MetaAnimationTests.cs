using Velmora.Animations.Meta;
using Velmora.Scenes;

namespace Velmora.Tests.Game.Animations;

public sealed class MetaAnimationTests : IDisposable
{
    readonly TestGame game = new();
    readonly Node holder;

    public MetaAnimationTests()
    {
        game.Go("Loading/Play");
        holder = UITargets.Instance.Parent.AddChild(new Node("Holder"));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 0.5f)]
    public void A_star_stays_in_the_chest_unless_that_is_full(bool isAdded, float scale)
    {
        var chest = holder.AddChild(new Node("Chest").At(400, -200));
        holder.Add(new StarsChestAnimations { Stars = [Kit.Picture("ui/star")], Chest = chest, ChallengeChest = holder })
            .Run(isAdded, 0.5f, allStars: 4, newStars: 1, indexStar: 0, challengeLevel: false, extraStar: true);
        var star = holder.Children[^1];

        game.StepUntil(() => !star.IsAlive);

        Assert.Equal(scale, star.LocalScale.X);
        Assert.Equal(0, Vector3.Distance((isAdded ? chest : UITargets.Instance.Right).Position, star.Position), tolerance: 0.01);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_series_display_pulses_more_on_a_trap_level(bool trapLevel, int pulses)
    {
        holder.Add(new TrapSystemSeriesElementAnimation(holder)).StartAnimation(trapLevel);

        var seen = 0;
        for (; game.TryStepUntil(() => holder.LocalScale.X > 1.1f, frames: 60); seen++) game.StepUntil(() => holder.LocalScale.X < 1.05f);

        Assert.Equal((pulses, 1f), (seen, holder.LocalScale.X));
    }

    [Fact]
    public void The_pointer_does_not_drift_when_it_is_hidden_in_mid_bob()
    {
        var pointer = holder.AddChild(new Node("Pointer"));
        holder.Add(new HintAnimation(pointer));
        game.StepSeconds(1.5);
        Assert.Equal(54, pointer.LocalPosition.Y, tolerance: 1);

        holder.Active = false;
        game.Step(10);

        Assert.Equal(Vector3.Zero, pointer.LocalPosition);
    }
}
