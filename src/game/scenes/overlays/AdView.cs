/*
 * Builds the screen of a shown ad: a poster, a close button and a countdown with its bar, seconds
 * and check mark. The buttons leave the view alone and call the ad unit held in screen.Subject.
 * The same screen goes to the StandInPresenter, which also receives countdown.Begin as its
 * callback.
 */
using Velmora.Services;
using Velmora.Services.Ads;
using Velmora.UI.Controllers.StandIns;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class AdView
{
    public static void AddTo(SceneFrame scene)
    {
        var screen = OutsideServices.Current.Ads.Screen;
        var view = scene.Add(Layer.Services, View.Panel("Ad",
            Picture("effects/rays", 2300).Having(out Image rays),
            Sheet("ui/panel", 1290, 790).At(0, -10).Holding(
                PictureButton("Poster", "ads/poster", out var poster).At(0, 4).Scaled(1.08f).Holding(
                    Caption("ad.slogan", 1000, 50).At(0, -252)),
                CloseButton(1290, 790, out var close)),
            new Node("Countdown").At(0, 452).Holding(
                Caption("", 900, 40).At(50, 32).Having(out Label status),
                Bar(900, out var fill, 36).At(50, -26),
                Sheet("blockers/counter-badge", 104, 104).At(-470, 0).Holding(
                    Caption("", 80, 58).Having(out Label seconds),
                    Picture("ui/check", 70).As(out var done))),
            StandInViews.Notice("ad.notice", 900).At(0, -465)));
        view.ShowPreset = view.HidePreset = ViewPreset.Fade;
        view.Dim!.Colour = Palette.Navy;
        rays.Colour = Palette.Sky.WithAlpha(0.55f);
        rays.Node.Add(new BeyondStage());

        poster.Feedback = false;
        // Subject is read at the click, not captured while building, because this one view serves
        // whichever unit the screen holds then. With no subject, a click on the poster or the
        // close button does nothing.
        poster.Clicked += () => screen.Subject?.Click();
        close.Clicked += () => screen.Subject?.Close();
        var countdown = view.Content.Add(new AdCountdown { Seconds = seconds, DoneMark = done, Status = status, Fill = fill });
        view.Node.Add(new StandInPresenter<LocalAdUnit>(screen, countdown.Begin));
    }
}
