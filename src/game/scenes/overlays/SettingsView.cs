/*
 * Builds the settings panel and its button on the Hud: switches for sound and music, the account
 * row, feedback by mail and the way to the developer view. Switch and Account each build a part
 * together with its controller. Account hands its controller out, because AddTo puts it on the
 * view's node beside the mail sender. The finished overlay is passed on to DeveloperView along
 * with the button.
 */
using Velmora.Scenes.Overlays.Developer;
using Velmora.Services;
using Velmora.Services.Rating;
using Velmora.UI.Controllers.Login;
using Velmora.UI.Elements.Common;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class SettingsView
{
    public static void AddTo(SceneFrame scene)
    {
        scene.AddToHud(IconButton("Settings", "icons/settings", Tone.Blue, out var open).At(875, 475).HuggingEdges(1, 1));
        var view = scene.Add(Layer.Overlays, View.Panel("Settings",
            ClosablePanel("settings.title", 1000, 780, out _).Holding(
                Row(20,
                    Switch(SwitcherType.Sound, "icons/sound", "settings.sound"),
                    Switch(SwitcherType.Music, "icons/music", "settings.music")).At(0, 196),
                Account(out var account).At(0, -26),
                Row(20,
                    TextButton("Feedback", "settings.feedback", Tone.Blue, out var feedback, 420, "icons/mail"),
                    TextButton("Developer", "developer.title", Tone.Blue, out var developer, 420, "icons/wrench")).At(0, -250))));

        var mail = new SendMail
        {
            Email = ServicesSettings.Current.feedbackEmail,
            Subject = Texts.Get("feedback.subject"),
            PleaseTypeHere = Texts.Get("feedback.typeHere"),
            PleaseDontModify = Texts.Get("feedback.dontModify"),
        };
        // Address and texts are read once, while the scene is built, and every click uses that
        // same SendMail.
        feedback.Clicked += mail.EmailUs;
        view.Node.With(mail, account);
        DeveloperView.AddTo(scene, new Overlay(view).OpensOn(open), developer);
    }

    /// <summary>
    /// The looks for on and off lie in the same place, and Toggle receives them as its two marks.
    /// The title is held outside both, so it is there in either state. The type picks the setting
    /// and also names the node, "Sound" or "Music".
    /// </summary>
    static Node Switch(SwitcherType type, string icon, string key) =>
        Sheet("ui/tile", 420, 160).Named(type.ToString())
            .Holding(
                State(Tone.Green, icon, "settings.on").As(out var on),
                State(Tone.Grey, icon, "settings.off").As(out var off),
                Heading(key, 240, 44).At(60, 30))
            .With(new Toggle { OnMark = on, OffMark = off }, new SoundSettingsSwitcher(type));

    /// <summary>
    /// Holds only what differs between on and off: the coloured tile with its icon, and the word at
    /// y = -24, under the switch's title at y = 30.
    /// </summary>
    static Node State(Tone tone, string icon, string key) => new Node("State").Holding(
        Sheet(tone.Sprite, 104, 104).At(-128, 5).Holding(Picture(icon, 62).At(0, 5)),
        Heading(key, 240, 36, tone.Outline).At(60, -24));

    /// <summary>
    /// The login and logout buttons share one place, so only one may be shown at a time. The
    /// controller therefore gets two groups, one for each state: the linked text with logout, and
    /// the unlinked text with login.
    /// </summary>
    static Node Account(out FacebookPanelUIController controller)
    {
        var row = Sheet("ui/inset", 860, 236).Holding(
            Picture("meta/friends", 200).At(-305, 0),
            Column(6,
                Heading("settings.account", 300, 40),
                Text("settings.unlinked", 300, 44, 30).As(out var unlinked),
                Text("", 300, 84, 30).As(out var linked).Having(out Label user),
                Counter("ui/coin", 210, out var coins, 56).As(out var reward)).At(-45, 0),
            TextButton("Login", "login.logIn", Tone.Green, out var login, 280).At(265, 0),
            TextButton("Logout", "login.logOut", Tone.Red, out var logout, 280).At(265, 0));
        // The amount comes from the controller's own RewardCoins, so the label cannot promise
        // something else. A reward of 500 reads "+500".
        coins.Text = "+" + FacebookPanelUIController.RewardCoins.Grouped();
        user.Text = Texts.Get("login.linked");
        controller = new FacebookPanelUIController
        {
            LoginButton = login,
            LogoutButton = logout,
            FbFrame = [linked, logout.Node],
            ShownWhileUnlinked = [unlinked, login.Node],
            RewardFrame = [reward],
            UserID = user,
        };
        return row;
    }
}
