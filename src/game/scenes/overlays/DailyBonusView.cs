/*
 * Builds the daily bonus panel, with a plain collect button and one that collects more for a
 * video. The DailyBonus component receives the buttons and the amount's label, and is told of each
 * showing and hiding of the view. Global events open and close the overlay.
 */
using Velmora.Gameplay.Meta.Daily;
using Velmora.Scenes.Effects;
using Velmora.Scenes.Map;
using Velmora.Services.Ads;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Overlays;

public static class DailyBonusView
{
    public static void AddTo(SceneFrame scene)
    {
        // Kept in a variable because the looping clip needs the very node it is wrapped around.
        // Both tracks of the clip end where they begin (-3, 3, -3 and 1, 1.04, 1), so the loop
        // starts over without a jump.
        var calendar = Picture("meta/daily-bonus", 350);
        var view = scene.Add(Layer.Overlays, View.Panel("DailyBonus",
            Panel("daily.title", 1040, 900).At(0, -20).Holding(
                new Node("Prize").At(0, 186).Holding(
                    MapPieces.Rays(440),
                    MapPieces.Looping(calendar, 2.6f, clip => clip.Turn(calendar, -3, 3, -3).Scale(calendar, 1, 1.04f, 1)),
                    new Node("Twinkles").With(new ParticleEmitter(Particles.Twinkles(7, new(560, 280), Particles.Gold)))),
                Counter("ui/coin", 380, out var reward, 96).At(10, -52),
                Text("daily.text", 880, 96, 32).At(0, -178),
                Row(30,
                    TextButton("CollectPlus", "daily.watch", Tone.Blue, out var collectPlus, 490, "icons/video")
                        .With(new CanvasGroup(), out var canvasGroupCollectPlus),
                    TextButton("Collect", "common.collect", Tone.Green, out var collect, 380)
                        .With(new CanvasGroup(), out var canvasGroupCollect))
                    .At(0, -316))));
        // Going back stands for the plain collect button, so it starts no video.
        view.BackClicks = collect;

        var bonus = view.Node.Add(new DailyBonus
        {
            CollectButton = collect,
            CollectPlusButton = collectPlus,
            CanvasGroupCollect = canvasGroupCollect,
            CanvasGroupCollectPlus = canvasGroupCollectPlus,
            RewardText = reward,
        });
        view.Showing += bonus.OnOpenPanel;
        view.Hidden += bonus.OnClosePanel;
        // The click only asks for the ad. Its first callback raises the event for a received
        // reward, the second tells the bonus that it failed; closing the panel is left to
        // ZarvoCloseDailyBonusPanel.
        new Overlay(view).OpensOn(ZarvoOpenDailyBonusPanel).ClosesOn(ZarvoCloseDailyBonusPanel).Screen.OnClick(collectPlus).Do(() =>
            AdsSystem.Instance.ShowRewarded(
                () => GlobalEvents.Raise(ZarvoOnRewardForAdsReceived), bonus.CollectPlusFailed, AdPlacements.CoinsForAds));
    }
}
