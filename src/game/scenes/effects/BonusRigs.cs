/*
 * Builds the card faces for the volcano, the magnet and the stars card. The first two make an
 * emitter that does not start by itself and pass it to Charged, which adds the rays and an
 * animator that waits for the card's trigger. The trigger plays "wake", which starts the emitter,
 * and then "work", which loops. The stars card is only a picture.
 */
using Velmora.Animations.Cards.Bonuses;

namespace Velmora.Scenes.Effects;

/// <summary>The whole faces of the bonus cards that act from the middle of the table.</summary>
static class BonusRigs
{
    public static Node Volcano()
    {
        // Puffs with a count of 0 has no burst, so the smoke comes only from the Rate set here.
        var eruption = new ParticleEmitter(
            Particles.Puffs(0, Particles.Ash) with
            {
                Rate = 14,
                Area = new(16, 4),
                Direction = (70, 110),
                Scale = (0.2f, 0.35f),
                Gravity = -300,
            },
            new Emission("effects/glow")
            {
                Rate = 60,
                Direction = (65, 115),
                Speed = (220, 480),
                Gravity = 700,
                Scale = (0.15f, 0.35f),
                Tints = Particles.Fire,
            },
            new Emission("effects/stone")
            {
                Rate = 5,
                Direction = (78, 102),
                Speed = (700, 900),
                Scale = (0.3f, 0.45f),
                Spin = (-400, 400),
                FadeOut = 0.1f,
            })
        {
            PlayOnEnable = false,
        };
        return Charged(
            "Volcano", VolcanoAnimations.ActionTrigger, new Image("bonuses/volcano"), Particles.Fire[1], new Node("Crater").At(0, 12)
                .With(eruption));
    }

    public static Node Magnet()
    {
        // A Growth below 1 makes the rings close in: they begin at scale 2 and shrink to 0.5.
        var field = new ParticleEmitter(
            new Emission("effects/ring")
            {
                Rate = 3,
                Life = 0.7f,
                Scale = 2,
                Growth = 0.25f,
                FadeIn = 0.4f,
                Tints = [Particles.Ice[1]],
            },
            Particles.Twinkles(12, new(230, 270), Particles.Ice))
        {
            PlayOnEnable = false,
        };
        // The same Image goes to the card and to MagnetFace, so a change that MagnetFace makes to
        // it shows on the card.
        var face = new Image("bonuses/magnet-red");
        return Charged("Magnet", MagnetBlockerAnimations.ActionTrigger, face, Particles.Ice[0], new Node("Field").With(field))
            .With(new MagnetFace(face));
    }

    public static Node StarsCard() => new Node("StarsCard").With(new Image("bonuses/stars"));

    // Still until its trigger; then rays turn behind it and its particles stream.
    static Node Charged(string name, string trigger, Image face, Colour light, Node particles)
    {
        var rays = new Node("Rays").With(new Image("effects/rays") { Colour = light }, new CanvasGroup { Alpha = 0 }).Scaled(0.8f);
        var rig = new Rig();
        // The emitter is looked up now, not when the cue fires, so it must already be on the
        // particles node.
        rig.Clip("wake", 0.3f).Fade(rays, 0, 1).Cue(0, particles.Get<ParticleEmitter>().Play);
        // A full turn ends where it began and the linear easing keeps its speed even, so the loop
        // shows no jerk.
        rig.Clip("work", 6).Fade(rays, 1).Turn(rays, 0, -360).Eased(Ease.Linear);
        var animator = new Animator().State("idle").State("wake", then: "work").State("work", loop: true).On(trigger, to: "wake");
        return new Node(name).With(rig, animator).Holding(rays, new Node("Face").With(face), particles);
    }
}
