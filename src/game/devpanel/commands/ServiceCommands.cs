/*
 * Opens or resets outside services: the ads debugger, the Facebook login and the rating prompt.
 */
using Velmora.Services;
using Velmora.Services.Login;
using Velmora.Services.Rating;
using Velmora.UI.Controllers.Login;

namespace Velmora.DevPanel.Commands;

public sealed class PrototypeAdsCheck() : PrototypeCommand(() => OutsideServices.Current.Ads.ShowMediationDebugger());

public sealed class PrototypeFacebook() : PrototypeResetCommand(Forget, Afterwards.Restart)
{
    /// <summary>
    /// First throws if no login panel is found below the root, and then the saved data is not reset
    /// either.
    /// </summary>
    static void Forget()
    {
        // The login outlives the scene, and would go on showing the user whom it has in memory.
        Run.Current.Root.AllBelow<FacebookPanelUIController>().First().ResetFacebookLogin();
        FacebookLogin.Instance.DataController.Reset();
    }
}

public sealed class PrototypeOpenRatingPanel()
    : PrototypeCommand(() => RatingController.Instance.CheckAndStartPanel(force: true), Afterwards.ClosePanel);

public sealed class PrototypeResetRating(PrototypeRatingInitializeElements prototypeRatingInitializeElements) : PrototypeResetCommand(() =>
{
    RatingController.Instance.Reset();
    /// <summary>
    /// No restart follows, so the elements that depend on the rating must be refreshed here.
    /// </summary>
    prototypeRatingInitializeElements.Initialize();
});
