/*
 * Swaps two images for the length of one tween sequence and swaps them back when it completes. The
 * sequence is kept in _leap, so that Run can ignore calls while it plays.
 */
namespace Velmora.Animations.Cards.Moves;

/// <summary>On the wild booster's button: a card takes the place of the button's picture, and leaps with a twirl.</summary>
public sealed class AttractingAttentionToWildCard(CardsAnimationsSettings settings, Image buttonImage, Image cardImage) : Component
{
    Tween? _leap;

    bool IsRuning => _leap is { IsDone: false };

    public void Run()
    {
        if (IsRuning || !Node.ActiveInHierarchy) return;

        var (card, timing) = (cardImage.Node, settings.AttractingAttentionToWild);
        // A local Y worth 0.5 world units, a marker at Y 1 and a jumpPower of 2 give a height of
        // 2.5.
        var height = card.LocalPosition.Y / Stage.UnitsPerWorldUnit + UITargets.Instance.MiddlePlusFew.Position.Y * timing.jumpPower;
        ShowCard(true);
        Sound.CallToActionGameUniversalBooster.Play();
        _leap = card.Twirl(timing.duration)
            .Append(card.ScaleTo(1, timing.duration / 4))
            .Insert(0, card.ScaleTo(1.1f, timing.duration / 4))
            .Insert(0, card.JumpTo(card.Position, height, timing.duration))
            .OnComplete(() => ShowCard(false));
    }

    void ShowCard(bool shown) => (cardImage.Enabled, buttonImage.Enabled) = (shown, !shown);
}
