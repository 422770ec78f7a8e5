using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Controllers.Lives;
using Velmora.UI.Elements.Counters;

namespace Velmora.Scenes.Overlays;

/// <summary>The lives: full, running low, or gone, with or without a replenisher at hand.</summary>
static class LivesView
{
    const float OfferWidth = 264;

    public static void AddTo(SceneFrame scene, Button opener)
    {
        var hearts = Enumerable.Range(0, LivesSystem.MAX_LIVES).Select(_ => Kit.Picture("ui/heart")).ToList();
        var view = scene.Add(Layer.Overlays, View.Panel("Lives",
            Kit.ClosablePanel("lives.title", 1240, 900, out _).At(0, -50).Holding(
                Kit.Row(18, hearts.Select(Socket)).At(0, 300),
                new Node("Full").As(out var full).Holding(
                    Kit.Picture("rewards/lives", 320).At(0, 40),
                    Kit.Heading("lives.allThere", 1000).At(0, -180)),
                new Node("Wanting").As(out var offers).Holding(
                    Timer().At(0, 200),
                    Kit.Row(16,
                        Offer("", "rewards/life-replenisher", Kit.TextButton("UseReplenisher", "lives.use", Tone.Green, out var use, 224))
                            .Having(out Label replenishers).As(out var replenisher),
                        Offer("lives.one", "ui/heart", Kit.TextButton("WatchAd", "lives.free", Tone.Blue, out var watch, 224, "icons/video")),
                        Offer("lives.refill", "rewards/lives", Kit.CoinButton("BuyForCoins", Tone.Gold, out var forCoins, out _, 224)),
                        Offer("lives.refill", "rewards/lives", Kit.MoneyButton("BuyForMoney", out var forMoney, 224))).At(0, -50)),
                Kit.Text("lives.few", 440, 100, 32).At(-330, -325).As(out var few),
                Kit.Row(16, Kit.Picture("meta/heart-broken", 110), Kit.Heading("lives.none", 0)).At(0, -325).As(out var none),
                Kit.TextButton("Ok", "common.ok", Tone.Green, out var ok).At(0, -325))));
        view.Content.Holding(HudCounters.Coins());

        var panel = view.Content.Add(new LivesPanel
        {
            FullLivesPanel = full,
            FewLivesPanel = few,
            NoLivesThereReplenisherPanel = replenisher,
            NoLivesNoReplenisherPanel = none,
            Offers = offers,
            Hearts = hearts,
            OkButton = ok.Node,
            CountReplenisherText = replenishers,
            IapButtonForRestoreLives = forMoney,
            BuyLivesForSoftCurrencyButton = forCoins,
            GetOneLiveForAds = watch,
            FullLivesProduct = ContentLibrary.Current.Load<ShopProductConfiguration>("Settings/Shop/FullLives"),
            OneLiveProduct = ContentLibrary.Current.Load<ShopProductConfiguration>("Settings/Shop/OneLife"),
            OnSuccessfullPurchase = view.Node.Add(new RewardGiver()).GiveReward,
        });
        view.Showing += panel.Initialize;

        var overlay = new Overlay(view).OpensOn(opener).ClosesOn(ok).OpensOn(
            GlobalEventType.ZarvoStartLevelNoLives, GlobalEventType.ZarvoChallengeStartLevelNoLives, GlobalEventType.ZarvoReplayNoLives);
        overlay.Screen.OnClick(use).Raise(GlobalEventType.ZarvoGetFiveLivesForReplenisher);
    }

    // A lost life leaves its shadow.
    static Node Socket(Node heart) =>
        Kit.Picture("ui/heart").Also(shadow => shadow.Get<Image>().Colour = Colour.Black.WithAlpha(0.2f)).Holding(heart);

    static Node Timer() =>
        Kit.Row(36, Kit.Text("lives.nextIn", 230, 60), Kit.Counter("icons/clock", 220, out var time, 64))
            .With(new LiveTimerController(time));

    static Node Offer(string titleKey, Sprite picture, Node button) =>
        Kit.Sheet("ui/tile", OfferWidth, 390).Holding(
            Kit.Heading(titleKey, OfferWidth - 40, 38).At(0, 145),
            Kit.Picture(picture, 160).At(0, 28),
            button.At(0, -116));
}
