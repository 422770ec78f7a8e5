/*
 * Steps a bare run at 60 frames a second and checks animation and particles at chosen frames. The
 * first test takes one animator through a triggered clip, a flag and a loop, the second compares
 * random draws with and without an effect.
 */
namespace Velmora.Tests.Engine;

public sealed class AnimationTests
{
    [Fact]
    public void An_animator_follows_triggers_flags_and_clip_ends_and_each_clip_puts_back_what_it_moved()
    {
        using var run = new BareRun();
        var (rig, lid, cues) = (new Rig(), new Node("Lid").At(0, 10), 0);
        // The keys are offsets from the lid's own 10. Frame 15 is 0.25 s, the middle key, so Y is
        // 10 + 30 = 40; after the clip it is 10 again, not 15.
        rig.Clip("jump", 0.5f).Y(lid, 0, 30, 5).Cue(0.5f, () => cues++);
        rig.Clip("full", 0.1f).Turn(lid, 0, 10, 0);
        var animator = new Animator().State("idle").State("jump", then: "idle").State("full", loop: true)
            .On("jump", from: "idle").When("Filled", true, "idle", "full").When("Filled", false, "full", "idle");
        animator.SetTrigger("jump");
        run.Add(new Node("Chest").With(rig, animator).Holding(lid));

        run.Step(15);
        Assert.Equal(40, lid.LocalPosition.Y, 0.01);
        // The flag has no transition from jump, so the clip plays out. Idle then passes on to
        // full.
        animator.SetBool("Filled", true);
        Assert.Equal("jump", animator.CurrentState);
        run.Step(15);
        Assert.Equal(("full", 10, 1), (animator.CurrentState, lid.LocalPosition.Y, cues));

        var rounds = 0;
        rig.Completed += _ => rounds++;
        rig.Current!.TimeScale = 0.5f;
        // At half speed the clip of 0.1 s takes 0.2 s, or 12 frames, so 36 frames make 3 rounds.
        run.Step(36);
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void A_finished_effect_destroys_itself_and_has_left_the_deal_alone()
    {
        // Both runs start from the same seed, so equal numbers show that the particles drew
        // nothing from Dice.
        Assert.Equal(NextDraw(withEffect: false), NextDraw(withEffect: true));

        static int NextDraw(bool withEffect)
        {
            using var run = new BareRun();
            var stream = new Emission("effects/sparkle") { Delay = 0.25f, Rate = 60, Duration = 0.25f, Life = 0.5f };
            var effect = run.Add(new Node("Effect").With(new ParticleEmitter(stream) { DestroyWhenDone = true, PlayOnEnable = withEffect }));
            // Delay, duration and life add up to 1 s, or 60 frames: the effect must live at 55 and
            // be gone at 65.
            run.Step(55);
            Assert.True(effect.IsAlive);
            run.Step(10);
            Assert.Equal(!withEffect, effect.IsAlive);
            return Dice.Range(0, int.MaxValue);
        }
    }
}
