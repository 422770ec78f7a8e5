/*
 * Builds the panel where spare cards are traded for stars and returns its screen. AddTo first
 * makes the whole tree of nodes, in which each factory hands its working parts back through out
 * parameters, and then gives those parts to a single controller. The tree has two sibling halves,
 * "Active" and "Inactive", which the controller receives as its two layouts. The controller is
 * initialized whenever the view is showing and unloaded when it is hiding. Closing and trading
 * both lead back to the wheel.
 */
using Velmora.UI.Controllers.Album;
using Velmora.UI.Elements.Album;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The spare cards in a row, over the bar that their stars fill.</summary>
public static class ExchangeView
{
    const float Width = 1860;
    const float Height = 900;
    /// <summary>
    /// The arrows, the switch, the bar and the trade button share this height, so that they stand
    /// in one line.
    /// </summary>
    const float FootY = -318;

    public static ViewNode AddTo(MapScene scene, ViewNode wheel)
    {
        // The array is filled by the lazy Select below, through `out slots[i]`, so its elements
        // exist only once the row has been built. Its length follows the controller's page size,
        // which keeps the two in step.
        var slots = new CollectionCardToExchangeUIElement[WheelOfStarsExchangeOfCardsUIController.CARDS_AT_PAGE];
        var view = scene.Add(Layer.Panels, View.Panel("Exchange", ClosablePanel("exchange.title", Width, Height, out var close).At(0, -24).Holding(
            new Node("Active").As(out var active).Holding(
                Text("exchange.hint", 1300, 56).At(0, 312),
                Sheet("ui/inset", Width - 104, 512).At(0, 14),
                new Node("Page").With(new CanvasGroup(), out var page).Holding(
                    Row(14, Enumerable.Range(0, slots.Length).Select(i => Slot(i, out slots[i]))).At(0, 12),
                    IconButton("Previous", "icons/left", Tone.Blue, out var previous).At(-800, FootY),
                    IconButton("Next", "icons/right", Tone.Blue, out var next).At(800, FootY)),
                AutoSwitch(out var auto).At(-530, FootY),
                CountingBar(560, 64, out var stars).At(30, FootY).Holding(Picture("ui/star", 104).At(-286, 4)),
                TextButton("Trade", "exchange.trade", Tone.Green, out var trade).At(540, FootY)),
            new Node("Inactive").As(out var inactive).Holding(
                Rays(560).At(0, 70),
                Picture("collections/closed-card").Turned(12).At(-130, 60),
                Picture("collections/closed-card").Turned(-12).At(130, 60),
                Picture("hud/album", 280).At(0, 70),
                Text("exchange.nothing", 800, 140, 44).At(0, -240)))));
        // The bar ends at the same constant that the wheel's rule quotes, so a full bar and the
        // printed rule agree.
        stars.SetRange(0, WheelOfStarsExchangeOfCardsUIController.MAX_STARS);

        var controller = view.Node.Add(new WheelOfStarsExchangeOfCardsUIController
        {
            ActiveLayout = active,
            InactiveLayout = inactive,
            Page = page,
            Cards = slots,
            PreviousButton = previous,
            NextButton = next,
            AutoChoiseToggle = auto,
            StarsProgressor = stars,
            ExchangeButton = trade,
        });
        view.Showing += controller.Initialize;
        view.Hiding += controller.Unload;

        var screen = scene.Main.Screen(view);
        screen.OnClick(close).To(wheel);
        // The trade button serves twice: the controller gets it as ExchangeButton, and this route
        // goes back to the wheel.
        screen.OnClick(trade).To(wheel);
        return screen;
    }

    /// <summary>
    /// The index only keeps the button names apart: slot 2 has "Minus2" and "Plus2".
    /// </summary>
    static Node Slot(int index, out CollectionCardToExchangeUIElement slot) => new Node("Slot").Sized(274, 470)
        .Holding(
            Photo("Card", out var card).At(0, 56),
            Sheet("ui/field", 200, 72).At(0, -176).Holding(Heading("", 104, 36).Having(out Label count)),
            IconButton($"Minus{index}", "icons/minus", Tone.Blue, out var minus, 80).At(-94, -178),
            IconButton($"Plus{index}", "icons/plus", Tone.Green, out var plus, 80).At(94, -178))
        .With(new CollectionCardToExchangeUIElement { CollectionCard = card, Count = count, ButtonMinus = minus, ButtonPlus = plus }, out slot);

    static Node AutoSwitch(out Toggle toggle) => new Node("Auto").Sized(350, 90)
        .Holding(
            Sheet("ui/inset", 80, 80).At(-130, 0).Holding(Picture("ui/check", 76).At(6, 6).As(out var mark)),
            Heading("exchange.auto", 250, 36).At(44, 0))
        .With(new Toggle { OnMark = mark }, out toggle);
}
