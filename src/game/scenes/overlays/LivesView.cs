/*
 * Builds the panel for the lives, with nodes for each of its states: all lives there, offers of
 * more, and two lines for having none. They are built together and handed to LivesPanel, which is
 * initialized at every showing. The lives button on the Hud and three global events open the
 * overlay; the ok button closes it. Purchases are paid out through a RewardGiver on the view's
 * node.
 */
using Velmora.Gameplay.Meta.Lives;
using Velmora.Gameplay.Meta.Rewards;
using Velmora.UI.Controllers.Lives;
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Counters;

namespace Velmora.Scenes.Overlays;

/// <summary>The lives: full, running low, or gone, with or without a replenisher at hand.</summary>
static class LivesView
{
    /// <summary>
    /// Four offers with three gaps of 16 take 4 * 264 + 48 = 1104 before padding, inside the
    /// panel's 1280. With the replenisher's offer hidden, the other three take 824.
    /// </summary>
    const float OfferWidth = 264;
    /// <summary>
    /// Leaves 16 on either side of the button on its card: (264 - 232) / 2.
    /// </summary>
    const float ButtonWidth = 232;

    public static void AddTo(SceneFrame scene, Button opener)
    {
        // ToList is needed because the hearts are used twice, in the sockets and as the panel's
        // Hearts. A lazy query would make new pictures the second time, and the panel would then
        // change hearts that are not on the stage.
        var hearts = Enumerable.Range(0, LivesSystem.MAX_LIVES).Select(_ => Kit.Picture("ui/heart")).ToList();
        var useButton = Kit.TextButton("UseReplenisher", "lives.use", Tone.Green, out var use, ButtonWidth);
        var watchButton = Kit.TextButton("WatchAd", "lives.free", Tone.Blue, out var watch, ButtonWidth, "icons/video");
        var view = scene.Add(Layer.Overlays, View.Panel("Lives",
            Kit.ClosablePanel("lives.title", 1280, 900, out _).At(0, -50).Holding(
                Kit.Row(18, hearts.Select(Socket)).At(0, 306),
                new Node("Full").As(out var full).Holding(
                    Kit.Rays(500).At(0, 40),
                    Bouquet(300).At(0, 50),
                    Kit.Heading("lives.allThere", 1000).At(0, -196)),
                new Node("Wanting").As(out var offers).Holding(
                    Kit.Row(30, Kit.Heading("lives.few", 0, 38).As(out var few), Timer()).At(0, 212),
                    Kit.Sheet("ui/inset", 0, 0).With(new RowLayout(16) { FitContent = true, Padding = new(22, 18) }).Holding(
                        Offer("", Kit.Picture("rewards/life-replenisher", 160), useButton)
                            .Having(out Label replenishers).As(out var replenisherOffer),
                        Offer("lives.one", Kit.Picture("rewards/lives", 160), watchButton),
                        Offer("lives.refill", Bouquet(136), Kit.CoinButton("BuyForCoins", Tone.Gold, out var forCoins, out _, ButtonWidth)),
                        Offer("lives.refill", Bouquet(136), Kit.MoneyButton("BuyForMoney", out var forMoney, ButtonWidth)))
                        .At(0, -50).With(new PanelBasic())),
                OutOfLives("lives.noneButReplenisher").As(out var replenisher),
                OutOfLives("lives.none").As(out var none),
                Kit.TextButton("Ok", "common.ok", Tone.Green, out var ok).At(0, -334))));
        view.Content.Holding(HudCounters.Coins());

        var panel = view.Content.Add(new LivesPanel
        {
            FullLivesPanel = full,
            FewLivesPanel = few,
            NoLivesThereReplenisherPanel = replenisher,
            NoLivesNoReplenisherPanel = none,
            Offers = offers,
            ReplenisherOffer = replenisherOffer,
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
        // Runs at each showing, since the number of lives may have changed since the last one.
        view.Showing += panel.Initialize;

        // One overlay answers to the button and to the three events, so the panel is the same
        // whichever way it is reached.
        var overlay = new Overlay(view).OpensOn(opener).ClosesOn(ok).OpensOn(
            GlobalEventType.ZarvoStartLevelNoLives, GlobalEventType.ZarvoChallengeStartLevelNoLives, GlobalEventType.ZarvoReplayNoLives);
        // The panel is not given this button, unlike those for the ad, the coins and the money.
        // Its click goes out as a global event.
        overlay.Screen.OnClick(use).Raise(GlobalEventType.ZarvoGetFiveLivesForReplenisher);
    }

    // A lost life leaves its shadow.
    static Node Socket(Node heart) =>
        Kit.Picture("ui/heart").Also(shadow => shadow.Get<Image>().Colour = Colour.Black.WithAlpha(0.16f)).Holding(heart);

    /// <summary>
    /// Sizes and offsets are fractions of size, so the group keeps its shape at 300 and at 136. At
    /// 300 the outer hearts are 204 wide at x = -126 and 126, y = 42, and the middle one is 270
    /// wide at y = -18.
    /// </summary>
    static Node Bouquet(float size) =>
        new Node("Hearts").Holding(
            Kit.Picture("ui/heart", size * 0.68f).At(-size * 0.42f, size * 0.14f).Turned(20),
            Kit.Picture("ui/heart", size * 0.68f).At(size * 0.42f, size * 0.14f).Turned(-20),
            Kit.Picture("ui/heart", size * 0.9f).At(0, -size * 0.06f));

    /// <summary>
    /// Lies at -332, almost exactly where the ok button is (-334). Of the two lines and that
    /// button, only one can be shown at a time without covering another.
    /// </summary>
    static Node OutOfLives(string key) => Kit.Row(16, Kit.Picture("meta/heart-broken", 110), Kit.Heading(key, 0, 42)).At(0, -332);

    /// <summary>
    /// Passes the time label alone, while the plate on the Hud gives the same controller a label
    /// for the count too.
    /// </summary>
    static Node Timer() =>
        Kit.Row(4, Kit.Text("lives.nextIn", 230, 60), Kit.Timer(190, out var time))
            .With(new LiveTimerController(time));

    /// <summary>
    /// Places the picture and the button itself, so callers pass them in without a position.
    /// </summary>
    static Node Offer(string titleKey, Node picture, Node button) =>
        Kit.Sheet("ui/tile", OfferWidth, 390).Holding(
            Kit.Heading(titleKey, OfferWidth - 40, 38).At(0, 145),
            picture.At(0, 28),
            button.At(0, -116));
}
