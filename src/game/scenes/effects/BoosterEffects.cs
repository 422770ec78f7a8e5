/*
 * Builds the nodes for three boosters: a lightning strike that removes itself, a rainbow glow that
 * trails, and the random pre-booster's card, whose parts are handed to UseRandomPreBooster.
 */
using Velmora.Animations.Cards.Boosters;

namespace Velmora.Scenes.Effects;

static class BoosterEffects
{
    /// <summary>A bolt that strikes the place where it is put.</summary>
    public static Node Lightning()
    {
        // The pivot lies near one end of the bolt, about 0.37 and 0.035 of its size, so that point
        // stays in place while the clip changes the width.
        var bolt = new Node("Bolt").With(new Image("effects/lightning")).Pivoted(52f / 140, 14f / 400).Scaled(1.6f);
        var rig = new Rig();
        rig.Clip("strike", 0.5f).Fade(bolt, 1, 1, 0.6f, 1, 0.7f, 1, 1, 0).ScaleX(bolt, 0.6f, 1.2f, 0.9f, 1.1f, 0.9f, 1, 0.5f);
        rig.Play("strike");
        return Particles.Once(
            "Lightning",
            Particles.Flash(4, Particles.Ice[1]),
            Particles.Ring(1.8f, Particles.Gold[1]),
            Particles.Sparks(20, 900, [.. Particles.Gold, Particles.Ice[0]])).With(rig).Holding(bolt);
    }

    public static Node UniversalGlow() => Particles.Trail("UniversalGlow", Particles.Twinkles(55, new(190, 240), Particles.Rainbow));

    /// <summary>It grows out of nothing in the middle of the table.</summary>
    public static Node RandomPreBooster()
    {
        var text = new Label("", 44) { Weight = FontWeight.ExtraBold, Outline = Colour.Hex(0x10305A) };
        var sparkles = new ParticleEmitter(Particles.Ring(2, Colour.White), Particles.Twinkles(36, new(210, 260), Particles.Rainbow));
        // The sparkles need no PlayOnEnable = false: their node is inactive, so they start when it
        // is switched on.
        var card = new Node("RandomPreBooster").With(new CanvasGroup()).Scaled(0.01f).Holding(
            new Node("Picture").With(new Image("bonuses/random")).As(out var picture),
            new Node("Sparkles").With(sparkles).Inactive().As(out var effect),
            new Node("CountPlace").At(0, 138).As(out var place),
            new Node("Count").With(text).Inactive());
        // Read each time a card is built, so the content library must be loaded by then.
        var settings = ContentLibrary.Current.Settings<CardsAnimationsSettings>();
        return card.With(new UseRandomPreBooster(settings, picture) { Counter = new(text, place, effect) });
    }
}
