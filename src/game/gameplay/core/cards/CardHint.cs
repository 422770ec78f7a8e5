namespace Velmora.Gameplay.Core.Cards;

/// <summary>The breathing halo of a card that the game points out.</summary>
public sealed class CardHint : Component
{
    const float DimmestAlpha = 0.45f;
    const float BreathSeconds = 0.5f;

    /// <summary>At 0 the halo lies in its card's place among the others; a higher order lifts it over its neighbours.</summary>
    public int SortingOrder { get => Node.Get<Canvas>().SortingOrder; set => Node.Get<Canvas>().SortingOrder = value; }

    Image Halo => Node.Get<Image>();

    public void Show()
    {
        if (Node.Active) return;
        Node.Active = true;
        Halo.Alpha = 1;
        Halo.FadeTo(DimmestAlpha, BreathSeconds).Eased(Ease.InOutSine).Yoyo(Tween.Forever);
    }

    public void Hide()
    {
        Halo.KillTweens();
        Node.Active = false;
    }
}
