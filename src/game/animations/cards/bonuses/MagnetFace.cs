namespace Velmora.Animations.Cards.Bonuses;

/// <summary>Lets one rig serve the magnets of both colours.</summary>
public sealed class MagnetFace(Image face) : Component
{
    public void Show(bool red) => face.Sprite = red ? "bonuses/magnet-red" : "bonuses/magnet-black";
}
