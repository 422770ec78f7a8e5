/*
 * Opens on either of two events, which tell whether a rewarded ad is ready, and shows the ad offer
 * accordingly. New cards, a finished ad or the close button shut it with the level still running;
 * giving up goes on by scene.GiveUp, which DefeatView leads to the defeat panel.
 */
using Velmora.UI.Controllers.Results;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The last offer before giving up: more cards, for coins or for an ad.</summary>
public static class EndGameView
{
    public static void AddTo(LevelScene scene)
    {
        var adButton = BlankButton("WatchAd", Tone.Blue, out var watchAd, 170, 170).Holding(
            Picture("icons/video", 92).At(0, 24),
            Caption("", 120, 40, Tone.Blue.Outline).At(0, -42).Having(out Label amount));
        // The ad offer has an empty key, so no localized text is attached and its sentence is left
        // to ExtraCardsForAdsPanel.
        var view = scene.Add(Layer.Panels, View.Panel("EndGame",
            ClosablePanel("endGame.title", 940, 780, out var close).Holding(
                Heading("endGame.offer", 780, 40).At(0, 250),
                Row(36,
                    Offer(BoosterButtons.ExtraCards(), "endGame.forCoins", out _),
                    Offer(adButton, "", out var sentence).With(new ExtraCardsForAdsPanel(watchAd, amount, sentence)).As(out var adOffer))
                    .At(0, 15),
                TextButton("GiveUp", "endGame.giveUp", Tone.Red, out var giveUp).At(0, -262))));

        var (main, screen) = (scene.Main, scene.Main.Screen(view));
        OpenOn(ZarvoRewardedIsReadyOnOpenEndGamePanel, withAd: true);
        OpenOn(ZarvoRewardedIsntReadyOnOpenEndGamePanel, withAd: false);
        screen.OnClick(close).Close();
        screen.On(NewCardInDeck).Close();
        screen.On(ZarvoRewardedComplete).Close().Raise(ZarvoGetExtraCards);
        screen.OnClick(giveUp).To(scene.GiveUp);

        // Unless only checks the latch: opening the offer does not end the level. The ad offer is
        // switched before the screen opens, and the row centres whichever offers are active.
        void OpenOn(GlobalEventType answer, bool withAd) =>
            main.Portal(answer).Unless(scene.Ending.Ended).Do(() => adOffer.Active = withAd).To(screen);
    }

    static Node Offer(Node button, string textKey, out Label text) =>
        Sheet("ui/inset", 370, 380).Holding(Text(textKey, 330, 96, 32).At(0, 122).Having(out text), button.At(0, -36));
}
