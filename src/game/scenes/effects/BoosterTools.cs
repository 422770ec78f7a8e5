/*
 * Builds the boomerang and the scissors, each with a CanvasGroup for fading it as a whole and a
 * child trail of gold glitter.
 */
namespace Velmora.Scenes.Effects;

/// <summary>What the blocker-removing pre-boosters send over the table.</summary>
static class BoosterTools
{
    public static Node Boomerang() => Kit.Picture("effects/boomerang").Scaled(1.3f).With(new CanvasGroup()).Holding(Glitter());

    public static Node Scissors()
    {
        var (rig, back, front) = (new Rig(), Kit.Picture("scissors/blade-back"), Kit.Picture("scissors/blade-front"));
        // The blades turn in opposite directions and end at 0, where they began, so the loop has
        // no jump.
        rig.Clip("snip", 0.3f).Turn(front, 0, 22, 0).Turn(back, 0, -22, 0);
        rig.Play("snip", loop: true);
        return new Node("Scissors").Scaled(1.2f).With(new CanvasGroup(), rig).Holding(Glitter(), back, front);
    }

    static Node Glitter() => Particles.Trail("Glitter", Particles.Twinkles(40, new(80, 80), Particles.Gold));
}
