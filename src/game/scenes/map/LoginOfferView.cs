/*
 * Builds the overlay that offers a login for a reward of coins. One controller on the view's node
 * receives the button, the label and the counter, and a second one follows the overlay's opening
 * and closing. The overlay itself opens and closes by global events.
 */
using Velmora.UI.Controllers.Login;
using Velmora.UI.Elements.Common;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

public static class LoginOfferView
{
    public static void AddTo(MapScene scene)
    {
        var view = scene.Add(Layer.Overlays, View.Panel("LoginOffer",
            ClosablePanel("loginOffer.title", 900, 860, out _).Holding(
                Sheet("ui/inset", 760, 300).At(0, 176).Holding(Picture("meta/friends").Scaled(1.15f)),
                Text("loginOffer.text", 740, 100).At(0, -44),
                Counter("ui/coin", 300, out var coins).At(8, -158).As(out var reward),
                TextButton("Login", "login.logIn", Tone.Green, out var login, 380, "icons/user").At(0, -294),
                Heading("", 740, 40).At(0, -294).Having(out Label user))));

        // The label and the login button stand on the same spot, and the controller gets them in
        // opposite lists, since only one of them can be read there at a time.
        user.Text = Texts.Get("login.linked");
        var countdown = reward.Add(new Progressor { Duration = 1.2f });
        // The fraction is cut off, not rounded: 37.8 is shown as "+37".
        countdown.ValueChanged += left => coins.Text = "+" + ((int)left).Grouped();
        view.Node.With(new FacebookPanelUIController
        {
            LoginButton = login,
            FbFrame = [user.Node],
            ShownWhileUnlinked = [login.Node],
            RewardFrame = [reward],
            CoinsVisualization = countdown,
            UserID = user,
        });

        var offer = view.Node.Add(new FacebookOfferToLoginUIController());
        view.Showing += offer.OnOpenPanel;
        view.Hidden += offer.OnClosePanel;
        new Overlay(view).OpensOn(GlobalEventType.ZarvoOpenFacebookPanel).ClosesOn(GlobalEventType.ZarvoCloseFacebookPanel);
    }
}
