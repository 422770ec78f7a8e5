using Velmora.Gameplay.Core.Stars;
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Elements.Map;

namespace Velmora.UI.Controllers.Map;

/// <summary>Shows a level's stars under its button. Newly earned ones play in once, and count as saved from then on.</summary>
public sealed class StarsOnMapButtonController(MapLevelButton mapLevelButton, StarsOnMapButtonUpdater updater) : Component
{
    protected override void OnStart() => this.Listen(GlobalEventType.ZarvoFadeScreenHide, UpdateNewStars);

    // A chapter's button is taken from its pool first and told its level afterwards.
    protected override void OnEnable() => this.NextFrame(UpdateNewStarsChallenge);

    protected override void OnDisable() => updater.Clear();

    void UpdateNewStars()
    {
        if (mapLevelButton.ChallengeLevel || !IsActiveAndEnabled) return;
        var (stars, level) = (StarsSystem.Instance, mapLevelButton.Index);
        StartRoutine(updater.Refresh(stars.GetStars(level), stars.GetNewStars(level)));
        stars.SetNewStarsInMenu(level);
    }

    void UpdateNewStarsChallenge()
    {
        if (!mapLevelButton.ChallengeLevel) return;
        var (stars, level) = (StarsSystem.Instance, mapLevelButton.IndexStruct);
        StartRoutine(updater.Refresh(stars.GetStars(level), stars.GetNewStars(level)));
    }
}
