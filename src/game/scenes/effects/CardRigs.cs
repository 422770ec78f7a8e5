/*
 * Builds three small figures from pictures whose moving parts are turned, shifted and faded by the
 * clips of a Rig. The bird idles from the start, and its "fly" and "bite" clips wait to be played
 * by name. The hourglass moves only on its animator's triggers, while the lock plays its single
 * clip at once. Where a clip needs particles, a cue starts an emitter that is kept from playing by
 * itself.
 */
using Velmora.Animations.Cards.Blockers;

namespace Velmora.Scenes.Effects;

/// <summary>Characters that sit on a card, each built about the card's middle.</summary>
static class CardRigs
{
    public static Node Bird()
    {
        // Earlier children are drawn behind later ones, so the far wing lies behind the body and
        // the near wing in front. The beak is a child of the head and follows its turns.
        var bird = new Node("Body").Holding(
            Rig.Part("bird/tail", 82, 156).As(out var tail),
            Rig.Part("bird/wing-back", 76, 132).As(out var farWing),
            Rig.Part("bird/body", 64, 145),
            Rig.Part("bird/head", 54, 128, Rig.Part("bird/beak", 33, 112).As(out var beak)).As(out var head),
            Rig.Part("bird/wing-front", 66, 136).As(out var nearWing));
        var feathers = new ParticleEmitter(
            Particles.Sparks(7, 460, Particles.Gold),
            new Emission("effects/feather")
            {
                Burst = 4,
                Speed = (120, 320),
                Drag = 3,
                Gravity = 260,
                Scale = 0.6f,
                Spin = (-200, 200),
                Life = 0.8f,
            })
        {
            PlayOnEnable = false,
            Trails = true,
        };

        var rig = new Rig();
        rig.Clip("idle", 2.6f).Turn(head, 0, 0, -7, -7, 4, 0).Turn(tail, 0, 7, 0, 0, 4, 0).Y(bird, 0, 2, 0, 2, 0);
        rig.Clip("fly", 0.26f).Turn(nearWing, 0, 75, 0).Turn(farWing, 0, 45, 0).Turn(tail, 8, -8, 8).Y(bird, 6, -6, 6)
            .Scale(bird, 1.25f);
        // Cue times are fractions of the clip: 0.4 and 0.8 of half a second are 0.2 and 0.4
        // seconds. With the head's six keys evenly spread, those are the two moments when it
        // reaches 20, so feathers fly at each peck.
        rig.Clip("bite", 0.5f)
            .Turn(head, 0, -22, 20, -14, 20, 0).Turn(beak, 0, -14, 6, -14, 6, 0).X(bird, 0, 14, -14, 8, -14, 0)
            .Turn(nearWing, 0, 75, 0, 75, 0).Turn(farWing, 0, 45, 0, 45, 0).Scale(bird, 1.25f)
            .Cue(0.4f, feathers.Play).Cue(0.8f, feathers.Play);
        rig.Play("idle", loop: true);
        return new Node("Bird").With(rig).Holding(bird, new Node("Feathers").At(-70, -36).With(feathers));
    }

    public static Node Hourglass()
    {
        var (rig, glass) = (new Rig(), new Node("Glass").At(-22, -34).With(new Image("blockers/hourglass")));
        // Clip, state and trigger share one constant, so they cannot drift apart. The idle state
        // has no clip in this rig.
        rig.Clip(HourglassCounterAnimation.ClockTrigger, 0.55f).Turn(glass, 0, -360).Scale(glass, 1, 1.25f, 1);
        var animator = new Animator()
            .State(HourglassCounterAnimation.IdleTrigger).On(HourglassCounterAnimation.IdleTrigger)
            .State(HourglassCounterAnimation.ClockTrigger).On(HourglassCounterAnimation.ClockTrigger);
        return new Node("Hourglass").With(rig, animator).Holding(glass);
    }

    /// <summary>Plays as it appears: it rattles, springs open and drops.</summary>
    public static Node BreakingLock()
    {
        var padlock = new Node("Padlock")
            .Holding(Rig.Part("lock/shackle", 100, 84).As(out var shackle), Rig.Part("lock/body", 70, 131));
        var sparks = new ParticleEmitter(
            Particles.Ring(1.4f, Particles.Gold[1]), Particles.Sparks(14, 640, Particles.Gold))
        { PlayOnEnable = false };

        var rig = new Rig();
        // Key times are fractions of 0.75 seconds. The rattle and the sparks meet at 0.32, or 0.24
        // seconds, while the shackle is rising; the fall starts at 0.6, and the fade only at 0.72,
        // so that the drop is seen. The padlock ends invisible, but its node is not destroyed
        // here.
        rig.Clip("open", 0.75f)
            .Turn(padlock, (0, 0), (0.08f, 9), (0.16f, -9), (0.24f, 6), (0.32f, 0), (0.6f, 0), (1, -20))
            .Scale(padlock, (0, 1), (0.3f, 1.1f), (0.4f, 1.25f), (0.6f, 1.15f))
            .Y(shackle, (0.28f, 0), (0.38f, 20)).Turn(shackle, (0.36f, 0), (0.55f, -38))
            .Fade(padlock, (0.72f, 1), (1, 0))
            .Y(padlock, (0.6f, 0), (1, -120)).Eased(Ease.InQuad)
            .Cue(0.32f, sparks.Play);
        rig.Play("open");
        return new Node("BreakingLock").With(rig).Holding(padlock, new Node("Sparks").With(sparks));
    }
}
