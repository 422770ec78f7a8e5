/*
 * Builds the wheel of stars and the panel beside it, and returns their screen. The panel holds
 * three layouts on one spot, for trading, spinning and collecting, and the controller gets the
 * group of each to switch between them. The prizes on the wheel and the number of booster tiles
 * come from the reward configuration, read while the scene is built. Closing leads to the album,
 * and the exchange panel is created here with this screen as its way back.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Scenes.Overlays;
using Velmora.UI.Controllers.Album;
using Velmora.UI.Elements.Common;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The wheel of stars, with a panel beside it.</summary>
public static class WheelView
{
    const float Width = 720;
    const float Height = 800;
    /// <summary>
    /// The exchange button, its locked stand, the spin button and the collect button share this
    /// height, so the main button keeps its place when the layout changes.
    /// </summary>
    const float ButtonY = -270;
    const float PrizeRadius = 262;

    public static ViewNode AddTo(MapScene scene, ViewNode album)
    {
        // Quotes the constant that also ends the bar of the exchange panel.
        var rule = Texts.Format("wheel.rule", WheelOfStarsExchangeOfCardsUIController.MAX_STARS);
        var view = scene.Add(Layer.Panels, View.Panel("Wheel",
            Wheel(out var arrow).At(-400, -30),
            Panel("wheel.title", Width, Height).At(450, -30).Holding(
                Layout("Trade", out var exchangeLayout).Holding(
                    Text("", 580, 110).At(0, 250).Saying(rule),
                    Stars("wheel.spare", out var spare).At(0, 100),
                    Stars("wheel.leftOver", out var leftOver).At(0, -70),
                    TextButton("Exchange", "wheel.exchange", Tone.Green, out var exchange, 400).At(0, ButtonY),
                    new Node("Locked").At(0, ButtonY).As(out var locked).Holding(
                        Text("wheel.nextIn", 400, 44, 30).At(0, 78),
                        TextButton("Timer", "", Tone.Grey, out var timerPlate, 400, "icons/clock").Having(out Label timer))),
                Layout("Ready", out var spinLayout).Holding(
                    Heading("wheel.ready", 560, 54).At(0, 250),
                    MapPieces.Rays(480).At(0, 30),
                    Picture("ui/star", 230).At(0, 45),
                    Plate(240).At(0, -130).With(new CanvasGroup(), out var spinCount).Holding(Caption("wheel.oneSpin", 200)),
                    TextButton("Spin", "wheel.spin", Tone.Green, out var spin, 400).At(0, ButtonY)),
                Layout("Prize", out var collectLayout).Holding(
                    Heading("wheel.won", 560, 54).At(0, 250),
                    MapPieces.Rays(520),
                    CoinsPrize(out var coins, out var coinsCount),
                    BoosterPrizes(out var boosters),
                    TextButton("Collect", "common.collect", Tone.Green, out var collect, 400).At(0, ButtonY)),
                CloseButton(Width, Height, out var close))).InTheDark());
        view.Content.Holding(HudCounters.Coins());
        // It is a button only by its looks: it carries the countdown and must not react to clicks.
        timerPlate.Interactable = false;

        // The three booster lists run in parallel: the object, image and count at one index belong
        // to the same tile, so they must all be taken from `boosters` in the same order.
        var controller = view.Node.Add(new WheelOfStarsUIController
        {
            Arrow = arrow,
            CloseButton = close,
            BackButtons = scene.AddSystem(new DisablerBackButtons()),
            ExchangeLayout = exchangeLayout,
            CanExchangeStarsText = spare,
            HaveStarsText = leftOver,
            ExchangeButton = exchange,
            ExchangeButtonInactive = locked,
            ExchangeButtonTimerText = timer,
            SpinLayout = spinLayout,
            SpinButton = spin,
            SpinCount = spinCount,
            CollectLayout = collectLayout,
            RewardCoinsObject = coins,
            RewardCoinsCountText = coinsCount,
            RewardsBoostersObjects = [.. boosters.Select(slot => slot.Node)],
            RewardsBoostersImages = [.. boosters.Select(slot => slot.Image)],
            RewardsBoostersCounts = [.. boosters.Select(slot => slot.Count)],
            CollectButton = collect,
        });
        view.Showing += controller.Initialize;
        // Unloads on Hidden, whereas the exchange panel's controller does so on Hiding.
        view.Hidden += controller.Unload;

        var screen = scene.Main.Screen(view);
        screen.OnClick(close).To(album);
        // The two screens need each other, so the wheel's is made first and passed in as the
        // target of the exchange's buttons.
        screen.OnClick(exchange).To(ExchangeView.AddTo(scene, screen));
        return screen;
    }

    static Node Layout(string name, out CanvasGroup group) => new Node(name).With(new CanvasGroup(), out group);

    /// <summary>A prize of coins alone: a heap, and the sum on a plate.</summary>
    static Node CoinsPrize(out Node prize, out Label count) => new Node("Coins").Holding(
        Picture("rewards/coins", 270).At(0, 50),
        Counter("ui/coin", 380, out count, 88).At(0, -124)).As(out prize);

    /// <summary>As many tiles as the richest sector has rewards.</summary>
    static Node BoosterPrizes(out List<(Node Node, Image Image, Label Count)> slots)
    {
        var wheel = CollectionsSystem.Instance.WheelOfStars;
        // Sectors with 1, 3 and 2 rewards would give three tiles, enough for any of them. Max
        // throws on an empty sequence, so there must be at least one sector.
        var most = Enumerable.Range(0, WheelOfStarsSettings.Sectors).Max(sector => wheel.GetRewardConfiguration(sector).Count);
        // Made into a list at once, because the tiles are gone through several times, here and in
        // AddTo; a lazy sequence would build new tiles on each pass, and the controller would hold
        // others than those on the panel.
        slots = [.. Enumerable.Range(0, most).Select(_ => BoosterPrize())];
        return Row(24, slots.Select(slot => slot.Node)).At(0, 10);
    }

    /// <summary>
    /// The picture starts without a sprite and the count without a number; both are handed out for
    /// the controller to fill.
    /// </summary>
    static (Node Node, Image Image, Label Count) BoosterPrize()
    {
        var tile = Sheet("ui/tile", 250, 250).Named("Booster").Holding(
            Picture(null, 176).At(0, 22).Having(out Image image),
            Caption("", 220, 48).At(0, -84).Having(out Label count));
        return (tile, image, count);
    }

    static Node Stars(string key, out Label count) => Sheet("ui/inset", 580, 150).Holding(
        Picture("ui/star", 100).At(-220, 2),
        Text(key, 430, 44, 30).At(56, 32),
        Heading("", 430, 40).At(56, -22).Having(out count));

    /// <summary>
    /// The needle and the hub are added after the prizes so that they lie over them.
    /// </summary>
    static Node Wheel(out Node arrow) => new Node("Wheel").Scaled(1.12f)
        .Holding(Picture("wheel/disc"), Picture("wheel/rim"))
        .Holding(Enumerable.Range(0, WheelOfStarsSettings.Sectors).Select(Prize))
        .Holding(Picture("wheel/needle").As(out arrow), Picture("wheel/hub"));

    static Node Prize(int sector)
    {
        var rewards = CollectionsSystem.Instance.WheelOfStars.GetRewardConfiguration(sector);
        // Sine gives x and cosine gives y, so sector 0 is at the top, at (0, 262), and the
        // following ones go clockwise: an angle of 90 degrees would give (262, 0). The step is the
        // controller's own constant, which keeps the pictures in line with its sectors.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(sector * WheelOfStarsUIController.SectorDegrees));
        // A lone reward is drawn at 122; several shrink to 84 each and overlap by 6 to fit into
        // the sector.
        return Row(-6, rewards.Select(reward => RewardIcon(reward, rewards.Count > 1 ? 84 : 122))).At(sin * PrizeRadius, cos * PrizeRadius);
    }
}
