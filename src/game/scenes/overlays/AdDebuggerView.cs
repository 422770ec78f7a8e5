/*
 * Builds the panel that reports on the rewarded and the interstitial ad unit: whether an ad is
 * ready and how often one was shown. Unit makes a row and hands back a refresh action; AddTo
 * chains both actions onto the view's Showing, so the figures are those of the latest showing. A
 * StandInPresenter joins the view to ads.Debugger, and the close button closes that debugger, not
 * the view.
 */
using Velmora.Services;
using Velmora.Services.Ads;
using Velmora.UI.Controllers.StandIns;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class AdDebuggerView
{
    public static void AddTo(SceneFrame scene)
    {
        var ads = OutsideServices.Current.Ads;
        var view = scene.Add(Layer.Services, View.Panel("AdDebugger",
            ClosablePanel("adDebugger.title", 980, 600, out var close).Holding(
                Unit("adDebugger.rewarded", ads.Rewarded, out var showRewarded).At(0, 115),
                Unit("adDebugger.interstitial", ads.Interstitial, out var showInterstitial).At(0, -50),
                StandInViews.Notice("adDebugger.notice", 820).At(0, -195))));

        close.Clicked += () => ads.Debugger.Close();
        view.Showing += showRewarded + showInterstitial;
        view.Node.Add(new StandInPresenter<LocalAdNetwork>(ads.Debugger));
    }

    static Node Unit(string nameKey, LocalAdUnit unit, out Action refresh)
    {
        var row = Sheet("ui/inset", 840, 150).Holding(
            Sheet(Tone.Blue.Sprite, 100, 100).At(-340, 0).Holding(Picture("icons/video", 60).At(0, 5)),
            Heading(nameKey, 380, 40).At(-70, 24),
            Text("", 380, 44, 30).At(-70, -28).Having(out Label shown),
            Picture("ui/check", 56).At(165, 0).As(out var loaded),
            Heading("", 200, 34).At(300, 0).Having(out Label state));
        // Asks the unit anew at each run instead of keeping what it said when the row was built.
        // The check mark and the state text both follow IsReady.
        refresh = () =>
        {
            loaded.Active = unit.IsReady;
            state.Text = Texts.Get(unit.IsReady ? "adDebugger.loaded" : "adDebugger.empty");
            shown.Text = Texts.Format("adDebugger.shown", unit.TimesShown);
        };
        return row;
    }
}
