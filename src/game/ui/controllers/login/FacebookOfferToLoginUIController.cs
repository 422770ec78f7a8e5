/*
 * Answers the map's request for the login panel by raising ZarvoOpenFacebookPanel, and keeps the
 * map's IsOpenFacebookPanel flag up to date through OnOpenPanel and OnClosePanel.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.Services.Login;

namespace Velmora.UI.Controllers.Login;

/// <summary>Offers the login on arrival at the map, at most once an install.</summary>
public sealed class FacebookOfferToLoginUIController : Component
{
    public void OnOpenPanel() => MapSceneController.Instance.IsOpenFacebookPanel = true;

    public void OnClosePanel() => MapSceneController.Instance.IsOpenFacebookPanel = false;

    protected override void OnCreate()
    {
        var map = MapSceneController.Instance;
        map.OnNeedOpenFacebookPanel += OpenPanel;
        OnDestroyed(() => map.OnNeedOpenFacebookPanel -= OpenPanel);
    }

    static void OpenPanel()
    {
        var saved = FacebookLogin.Instance.DataController;
        if (saved.FacebookPanelHasShow || saved.FbLogged) return;
        // Leaves before the offer is marked as shown, so a player who has not unlocked the feature
        // yet can still get it on a later request.
        if (!ProgressSystem.Instance.FeatureIsUnlocked(GameFeatureType.OfferFacebook)) return;

        saved.FacebookPanelHasShow = true;
        GlobalEvents.Raise(GlobalEventType.ZarvoOpenFacebookPanel);
        DebugSystem.Log("[Facebook Panel] - Offer Facebook");
    }
}
