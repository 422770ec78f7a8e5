/*
 * Builds the two moving chests as node trees with their clips and an animator. Opening makes the
 * large one for a panel, Filling the small one over a star counter. Both get their body from
 * Figure, which supplies a closed and an open lid and a pivot at the feet. Each returns the node
 * and hands out the animator, whose triggers and flags come from ChestPanel or
 * ChestStatusCounterElement.
 */
using Velmora.Scenes.Effects;
using Velmora.Scenes.Map;
using Velmora.UI.Controllers.Chests;
using Velmora.UI.Elements.Chests;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Chests;

/// <summary>The chests that move. A folder names the art of one kind of chest.</summary>
public static class ChestRigs
{
    /// <summary>How far an opening chest sinks, to make room for its cards.</summary>
    public const float Sinking = 170;

    // From the middle of a chest's canvas down to its feet.
    const float Ground = 136;

    /// <summary>The chest of a panel, with its clips "appear", "jiggle" and "open".</summary>
    public static Node Opening(string folder, out Animator animator)
    {
        var figure = Figure(folder, out var lid, out var openLid);
        var light = new Node("Light").Holding(Glow(760), MapPieces.Rays(640));
        // The stand carries light and figure together, so "open" can sink and shrink both while
        // the figure squashes on its own.
        var stand = new Node("Stand").Scaled(1.75f).Holding(light, figure);

        var rig = new Rig();
        // Keys pair a fraction of the clip with a value: the fall ends at 0.45 of 0.7, so at
        // 0.315. The squash at 0.56 follows the landing. The open lid is held at zero height to
        // keep it out of sight.
        rig.Clip("appear", 0.7f)
            .Y(figure, (0, 320), (0.45f, 0)).Eased(Ease.InQuad)
            .Fade(figure, (0, 0), (0.15f, 1))
            .ScaleY(figure, (0.4f, 1.12f), (0.56f, 0.78f), (0.78f, 1.08f), (1, 1))
            .ScaleX(figure, (0.4f, 0.92f), (0.56f, 1.16f), (0.78f, 0.96f), (1, 1))
            .Scale(light, (0.4f, 0), (1, 1))
            .ScaleY(openLid, 0, 0);
        // All movement ends at 0.5, so in the loop the chest rests for the second half of each
        // round.
        rig.Clip("jiggle", 1.4f)
            .Turn(figure, (0.1f, 0), (0.18f, 5), (0.26f, -5), (0.34f, 4), (0.42f, -2), (0.5f, 0))
            .ScaleY(lid, (0.1f, 1), (0.22f, 1.07f), (0.3f, 1), (0.38f, 1.05f), (0.5f, 1))
            .ScaleY(openLid, 0, 0);
        // The lids change places at 0.38, when the closed one has shrunk to nothing and the open
        // one starts to grow. Keep these two keys equal, or both lids or neither will show.
        rig.Clip("open", 0.9f)
            .ScaleY(figure, (0, 1), (0.25f, 0.8f), (0.42f, 1.12f), (0.6f, 1))
            .ScaleX(figure, (0, 1), (0.25f, 1.14f), (0.42f, 0.95f), (0.6f, 1))
            .ScaleY(lid, (0.28f, 1), (0.38f, 0))
            .ScaleY(openLid, (0.38f, 0), (0.52f, 1.1f), (0.62f, 1))
            .Y(stand, (0.5f, 0), (1, -Sinking))
            .Scale(stand, (0.5f, 1), (1, 0.72f));

        animator = new Animator().State("still").State("appear").State("jiggle", loop: true).State("open")
            .On(ChestPanel.AppearTrigger, "appear").On(ChestPanel.JiggleTrigger, "jiggle").On(ChestPanel.OpenTrigger, "open");
        return new Node("Chest").Holding(stand).With(rig, animator);
    }

    /// <summary>The chest over a counter of stars, with its clips "add" and "filled".</summary>
    public static Node Filling(string folder, float size, out Animator animator)
    {
        var figure = Figure(folder, out var lid, out var openLid);
        // No clip of this chest opens it, so the open lid is switched off instead of being scaled
        // away.
        openLid.Active = false;
        var light = new Node("Light").With(new CanvasGroup { Alpha = 0 }).Holding(Glow(520), Rays(470).As(out var rays));

        var rig = new Rig();
        rig.Clip("add", 0.35f).ScaleY(figure, 1, 0.86f, 1.08f, 1).ScaleX(figure, 1, 1.1f, 0.96f, 1).ScaleY(lid, 1, 1.12f, 1);
        // Light and rays end on the value they began with, and the hop and rocking are over by
        // 0.42, so the loop repeats without a jump.
        rig.Clip("filled", 1.8f)
            .Value(0, alpha => light.Get<CanvasGroup>().Alpha = alpha, 0.7f, 1, 0.7f)
            .Scale(rays, 0.92f, 1.05f, 0.92f)
            .Y(figure, (0, 0), (0.14f, 26), (0.3f, 0))
            .Turn(figure, (0.05f, 0), (0.14f, 7), (0.24f, -6), (0.34f, 3), (0.42f, 0));

        // "add" falls back to "closed" by itself. The flag leads to "filled" from "closed" only,
        // so the way from "add" to "filled" passes through "closed".
        animator = new Animator().State("closed").State("add", then: "closed").State("filled", loop: true)
            .On(ChestStatusCounterElement.AddTrigger, "add")
            .When(ChestStatusCounterElement.FilledFlag, true, "closed", "filled")
            .When(ChestStatusCounterElement.FilledFlag, false, "filled", "closed");
        // A size of 320 keeps the chest as drawn; 160 gives a scale of 0.5.
        return new Node("Chest").Scaled(size / 320).Holding(light, figure).With(rig, animator);
    }

    public static Node Glow(float size) =>
        Picture("effects/glow", size).With(new BeyondStage()).Also(glow => glow.Get<Image>().Colour = Particles.Gold[1]);

    /// <summary>It squashes and rocks about its feet.</summary>
    static Node Figure(string folder, out Node lid, out Node openLid)
    {
        (lid, openLid) = (Rig.Part($"{folder}/lid", 160, 174), Rig.Part($"{folder}/lid-open", 160, 176));
        // The two offsets of 136 cancel out, so the art stays in place while the pivot moves to
        // the feet. Scaled to 0.8 in height, the middle drops by 27.2 and the feet do not move.
        return new Node("Figure").At(0, -Ground).Holding(
            new Node("Parts").At(0, Ground).Holding(openLid, Picture($"{folder}/base"), lid));
    }
}
