namespace Velmora.Gameplay.Core.Cards;

/// <summary>The breathing halo of a card that the game points out.</summary>
public sealed class CardHint : Component
{
    const float Swell = 1.05f;
    const float BreathSeconds = 0.5f;

    public void Show()
    {
        if (Node.Active) return;
        Node.Active = true;
        Node.LocalScale = Vector3.One;
        Node.ScaleTo(Swell, BreathSeconds).Eased(Ease.InOutSine).Yoyo(Tween.Forever);
    }

    public void Hide()
    {
        Node.KillTweens();
        Node.Active = false;
    }
}
