/*
 * Puts the rabbit together from separate pictures and writes its two clips on one rig. The
 * animator plays them by name: "idle" loops, and "jump" is started by a trigger and falls back to
 * "idle". The rig and the animator both sit on the outermost node.
 */
using Velmora.Animations.Meta;
using Velmora.Gameplay.Meta.Map;

namespace Velmora.Scenes.Map;

/// <summary>The player's character, with its clips "idle" and "jump".</summary>
public static class Rabbit
{
    /// <summary>Its soles are at the node's origin.</summary>
    public static Node Build(out Animator animator)
    {
        var (earLeft, earRight) = (Rig.Part("rabbit/ear-left", 62, 62), Rig.Part("rabbit/ear-right", 90, 62));
        var (armLeft, armRight) = (Rig.Part("rabbit/arm-left", 54, 127), Rig.Part("rabbit/arm-right", 98, 127));
        var (footLeft, footRight) = (Rig.Part("rabbit/foot-left", 62, 172), Rig.Part("rabbit/foot-right", 90, 172));
        var (tail, body) = (Rig.Part("rabbit/tail", 46, 158), Rig.Part("rabbit/body", 76, 172));
        var eyelids = Rig.Part("rabbit/eyes-closed", 76, 116);
        // The eyelids have the same numbers as the head and are its child, so they cover the eyes
        // exactly and follow each nod.
        var head = Rig.Part("rabbit/head", 76, 116, eyelids);
        // The parts are raised by 92 inside the figure, which leaves the figure's origin at the
        // soles. The jump scales the figure, so it squashes towards the ground.
        var figure = new Node("Figure").Holding(
            new Node("Parts").At(0, 92).Holding(tail, earLeft, earRight, footLeft, footRight, body, armLeft, armRight, head));

        var rig = new Rig();
        // Every track ends on the value it began with, so the loop has no visible seam.
        var idle = rig.Clip("idle", 3.6f)
            .ScaleY(body, 1, 1.04f, 1, 1.04f, 1)
            .Turn(earLeft, (0, 0), (0.3f, 5), (0.55f, 0), (0.62f, 18), (0.7f, 0))
            .Turn(earRight, 0, -6, 0, -4, 0)
            .Turn(armLeft, 0, -7, 0, -7, 0)
            .Turn(armRight, 0, 7, 0, 7, 0)
            .Turn(tail, (0.1f, 0), (0.15f, 14), (0.2f, -10), (0.25f, 0))
            .Fade(eyelids, (0.8f, 0), (0.81f, 1), (0.85f, 1), (0.86f, 0));
        // The head and ears rise in the same rhythm as the body stretches, or the body would grow
        // into the head.
        foreach (var part in new[] { head, earLeft, earRight }) idle.Y(part, 0, 2.5f, 0, 2.5f, 0);

        // It is in the air for the first three quarters, and then cushions its landing.
        rig.Clip("jump", 1)
            .ScaleY(figure, (0, 0.8f), (0.15f, 1.14f), (0.45f, 1), (0.72f, 1.06f), (0.82f, 0.8f), (1, 1))
            .ScaleX(figure, (0, 1.14f), (0.15f, 0.92f), (0.45f, 1), (0.72f, 0.96f), (0.82f, 1.14f), (1, 1))
            .Turn(figure, (0, 0), (0.2f, -14), (0.6f, 8), (0.76f, 0))
            .Turn(earLeft, (0, 0), (0.2f, 34), (0.65f, -6), (0.84f, 26), (1, 0))
            .Turn(earRight, (0, 0), (0.2f, 14), (0.65f, 4), (0.84f, -26), (1, 0))
            .Turn(armLeft, (0, 0), (0.25f, -110), (0.6f, -90), (0.85f, 0))
            .Turn(armRight, (0, 0), (0.25f, 110), (0.6f, 90), (0.85f, 0))
            .Turn(footLeft, (0, 0), (0.2f, 28), (0.72f, 0))
            .Turn(footRight, (0, 0), (0.2f, -28), (0.72f, 0))
            .Fade(eyelids, (0.74f, 0), (0.76f, 1), (0.88f, 1), (0.9f, 0));

        // The names given to the behaviours must match the clips written above.
        animator = new Animator()
            .State("idle", new SkeletalAnimationBehaviour("idle", loop: true))
            .State("jump", new SkeletalAnimationBehaviour("jump"), then: "idle")
            .On(PlayerOnMap.JumpTrigger);
        return new Node("Rabbit").Holding(figure).With(rig, animator);
    }
}
