/*
 * Drives a stock-or-buy button and a global event listener inside a running test game. The
 * button's callbacks write each step to a list, so the expected text checks both which steps ran
 * and their order. Nodes are hung on the active scene, so the game has to exist before a test
 * builds them.
 */
using Velmora.UI.Elements.Common;

namespace Velmora.Tests.Game.UI;

public sealed class CommonElementsTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(3, false, false, "spend use", "2 in stock")]
    [InlineData(0, true, false, "buy spend use", "300")]
    [InlineData(0, false, false, "buy shop", "300")]
    [InlineData(3, true, true, "", "3 in stock")]
    public void A_stock_button_buys_only_what_is_missing(int stock, bool affordable, bool deckIsBusy, string expected, string shown)
    {
        var steps = new List<string>();
        var (count, cost) = (new Label("{X} in stock"), new Label());
        var element = OnStage(new Node("Booster").With(new Button(), out var button).Holding(
            new Node("Stock").With(count), new Node("Price").With(cost)));
        var stockButton = element.Add(new UseFromStockOrBuyButtonElement
        {
            StockView = count.Node,
            PriceView = cost.Node,
            StockCountText = count,
            CostText = cost,
            CardTransform = element,
        });
        stockButton.Listen(GlobalEventType.ZarvoNoMoney, () => steps.Add("shop"));
        stockButton.Initialize(new(
            () => steps.Add("use"), () => stock, () => 300, () => Try("buy", affordable, 1), () => Try("spend", stock > 0, -1), () => true));
        // Raised before the click: in the last case the click then logs no step and the stock
        // stays at 3.
        if (deckIsBusy) GlobalEvents.Raise(GlobalEventType.AddingCardsToDeckHasStarted);

        button.Click();

        Assert.Equal(expected, string.Join(' ', steps));
        // Single also demands that just one of the two labels shows: the price at zero stock,
        // otherwise the count.
        Assert.Equal(shown, element.AllBelow<Label>().Single(label => label.IsActiveAndEnabled).Text);

        // Logs before it answers, so a refused step is listed too. From stock 0 with enough money,
        // buy makes it 1 and spend takes it back to 0, which shows the price.
        bool Try(string step, bool possible, int change)
        {
            steps.Add(step);
            if (possible) stock += change;
            return possible;
        }
    }

    [Fact]
    public void A_listener_hears_once_while_shown_and_nothing_while_hidden()
    {
        var heard = 0;
        var node = OnStage(new Node("Listener").With(new GlobalEventListener(GlobalEventType.DeckIsEmpty, () => heard++)));

        foreach (var shown in new[] { true, false, true, false })
        {
            node.Active = shown;
            GlobalEvents.Raise(GlobalEventType.DeckIsEmpty);
        }

        // Four raises, two of them while shown; a subscription doubled by the second showing would
        // make it 3.
        Assert.Equal(2, heard);
    }

    static Node OnStage(Node node) => SceneSet.Current.Active.AddChild(node);
}
