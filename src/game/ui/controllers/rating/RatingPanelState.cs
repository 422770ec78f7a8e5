using Velmora.Services.Rating;

namespace Velmora.UI.Controllers.Rating;

/// <summary>Tells the rating controller whether the view on its node is up; the map's arrival waits on that.</summary>
public sealed class RatingPanelState : Component
{
    public void SetPanelState(bool state) => RatingController.Instance.PanelIsNowOpen = state;

    protected override void OnCreate()
    {
        // The controller outlives scenes, and this map must not wait for a panel that was asked for in an earlier one.
        SetPanelState(false);
        var view = Node.Get<View>();
        view.Showing += () => SetPanelState(true);
        view.Hidden += () => SetPanelState(false);
    }
}
