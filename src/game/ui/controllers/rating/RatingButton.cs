using Velmora.Services;
using Velmora.Services.Rating;

namespace Velmora.UI.Controllers.Rating;

/// <summary>The rating panel's stars and its two answers. Only five stars lead on to the store.</summary>
public sealed class RatingButton : Component
{
    public const int MostStars = 5;

    int _value;

    /// <summary>The game's package identifier in the store.</summary>
    public required string AndroidId { get; init; }

    public required IReadOnlyList<Node> FilledStars { get; init; }

    public void OnValueChoise(int stars)
    {
        _value = stars;
        for (var i = 0; i < FilledStars.Count; i++)
        {
            var (star, filled) = (FilledStars[i], i < stars);
            if (star.Active == filled) continue;
            star.KillTweens();
            star.Active = filled;
            if (filled) star.Scaled(0.4f).ScaleTo(1, 0.2f + 0.04f * i).Eased(Ease.OutBack);
        }
    }

    public void OnClick()
    {
        RatingController.Instance.CompleteRate();
        if (_value == MostStars) Links.Open("market://details?id=" + Uri.EscapeDataString(AndroidId));
    }

    public void OnCancel() => RatingController.Instance.CancelRate();
}
