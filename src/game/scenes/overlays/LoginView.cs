/*
 * Builds the dialog that asks for a name and gives it to the login service. The confirm button and
 * submitting the field both end in the local Confirm, while the cancel button, which also stands
 * for going back, ends in login.Cancel. The presenter's callback puts in the default name and
 * focuses the field.
 */
using Velmora.Services;
using Velmora.Services.Login;
using Velmora.UI.Controllers.StandIns;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class LoginView
{
    public static void AddTo(SceneFrame scene)
    {
        var login = OutsideServices.Current.Login;
        var view = scene.Add(Layer.Services, View.Panel("Login",
            Panel("login.title", 940, 640).Holding(
                Sheet("ui/inset", 800, 230).At(0, 100).Holding(
                    Sheet(Tone.Blue.Sprite, 150, 150).At(-290, 0).Holding(Picture("icons/user", 96).At(0, 6)),
                    Heading("login.prompt", 540, 40).At(90, 52),
                    Field("Name", 540, out var name).At(90, -32)),
                StandInViews.Notice("login.notice", 780).At(0, -70),
                Row(40,
                    TextButton("Cancel", "common.cancel", Tone.Blue, out var cancel),
                    TextButton("Confirm", "login.confirm", Tone.Green, out var confirm)).At(0, -188))).InTheDark());

        name.CharacterLimit = LocalSocialLogin.LongestName;
        // An empty or all-blank name turns the confirm button off.
        name.Changed += text => confirm.Interactable = !string.IsNullOrWhiteSpace(text);
        name.Submitted += _ => Confirm();
        confirm.Clicked += Confirm;
        cancel.Clicked += login.Cancel;
        view.BackClicks = cancel;
        view.Node.Add(new StandInPresenter<Action<LoginResult?>>(login.Dialog, _ =>
        {
            name.Text = Texts.Get("login.defaultName");
            name.Focus();
        }));

        void Confirm()
        {
            // Submitting the field does not pass through the button, so the button's state is
            // checked here as well. Blanks at the ends are cut: " Player " is confirmed as
            // "Player".
            if (confirm.Interactable) login.Confirm(name.Text.Trim());
        }
    }
}
