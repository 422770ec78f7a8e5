/*
 * Builds the undo, wild-card and extra-cards buttons and wires each to the controller that spends
 * or sells the booster. AddTo puts undo and wild on the Hud, each with an Unlocked that takes it
 * away while its feature is locked; ExtraCards is placed by DeckEmptyView and EndGameView instead.
 * Stock hangs the badge and the price plate on a button and returns the element that its
 * controller works with.
 */
using Velmora.Animations.Cards;
using Velmora.Animations.Cards.Moves;
using Velmora.UI.Controllers.Boosters;
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Level;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The buttons of the three in-level boosters. Each shows its stock in a badge, or else its price on a plate.</summary>
public static class BoosterButtons
{
    public static void AddTo(LevelScene scene) => scene.AddToHud(
        Undo().At(335, -385).With(Unlocked(GameFeatureType.GameBoosters)),
        Wild().At(640, -378).With(Unlocked(GameFeatureType.GameBoosterUniversal)).As(out scene.Targets.boostersElement));

    /// <summary>Takes its node out of the scene while the feature is locked.</summary>
    public static GameFeatureRelated Unlocked(GameFeatureType feature) => new(feature, RelationType.Disable);

    /// <summary>
    /// It carries no lock of its own: a caller that wants one adds Unlocked, as DeckEmptyView does.
    /// </summary>
    public static Node ExtraCards()
    {
        var button = BlankButton("ExtraCards", Tone.Green, out _, 170, 170).Holding(
            Picture("boosters/game-extra-cards", 116).At(0, 22).As(out var cards),
            Caption("", 120, 40, Tone.Green.Outline).At(0, -42).Having(out Label amount));
        return button.With(new UseExtraCardsButtonUIController(Stock(button, cards), amount));
    }

    static Node Undo()
    {
        var button = IconButton("Undo", "icons/undo", Tone.Blue, out _, 132).TaughtAs("undoButton");
        button.With(new UseUndoButtonUIController(Stock(button, button)));
        return new Node("UndoDrawer").With(new UndoDrawer(button)).Holding(button);
    }

    static Node Wild()
    {
        // Made before the button's tree, because the Shadow inside that tree takes this node. Its
        // image starts disabled, so that only the resting card shows at first.
        var leap = new Node("Leaping").With(new Image("cards/wild") { Enabled = false }, out var leaping);
        var button = new Node("Wild").Sized(140, 186).With(new Image(Colour.Clear), new Button()).TaughtAs("wildButton").Holding(
            new Node("Card").Turned(-8).Scaled(0.88f).As(out var card).Holding(
                Picture("cards/shadow").With(new Shadow(leap)),
                Picture("cards/wild").Having(out Image resting),
                leap));
        var attention = new AttractingAttentionToWildCard(ContentLibrary.Current.Settings<CardsAnimationsSettings>(), resting, leaping);
        return button.With(attention, new UseUniversalCardButtonUIController(Stock(button, card)));
    }

    static UseFromStockOrBuyButtonElement Stock(Node button, Node card)
    {
        // Half the size is the top right corner, seen from the middle. For the 140 by 186 wild
        // button that is (70, 93), which puts the badge at (62, 85) and the price plate at (4,
        // -115), just below the button.
        var corner = button.Size / 2;
        button.Holding(
            Badge(out var count).At(corner - new Vector2(8)).As(out var badge),
            Counter("ui/coin", 160, out var price, height: 50).At(4, -corner.Y - 22).As(out var plate));
        count.Text = "{X}";
        return button.Add(new UseFromStockOrBuyButtonElement
        {
            StockView = badge,
            StockCountText = count,
            PriceView = plate,
            CostText = price,
            CardTransform = card,
        });
    }
}
