/*
 * Puts the coins and lives plates on the Hud and builds the views they lead to. AddTo turns each
 * plate into a button, records its icon as a scene target and passes the button to ShopView or
 * LivesView as the opener. Coins gives other views a plate of their own, without the plus or the
 * button.
 */
using Velmora.UI.Elements.Common;
using Velmora.UI.Elements.Counters;

namespace Velmora.Scenes.Overlays;

/// <summary>The coins and the lives in the top left corner, each a button that leads to more of them.</summary>
public static class HudCounters
{
    const float Top = 476;
    /// <summary>
    /// Icons are placed from half the plate's width: the coin at 26 - 155 = -129 from the middle,
    /// the heart on the narrower plate at 26 - 133 = -107.
    /// </summary>
    const float CoinsWidth = 310;
    const float LivesWidth = 266;

    public static void AddTo(SceneFrame scene)
    {
        var coins = CoinsPlate().Named("Shop").Holding(Plus(CoinsWidth)).With(new Button(), out var shop);
        var lives = Lives().Holding(Plus(LivesWidth)).With(new Button(), out var moreLives);
        scene.AddToHud(coins.HuggingEdges(-1, 1), lives.HuggingEdges(-1, 1));
        // Taken by position: the coin is the first node held in CoinsPlate, the heart the first in
        // Lives. Anything new on those plates has to come after them, or it becomes the target.
        scene.Targets.coinsElement = coins.Children[0];
        scene.Targets.livesElement = lives.Children[0];

        LivesView.AddTo(scene, moreLives);
        ShopView.AddTo(scene, shop);
        PurchaseWaitView.AddTo(scene);
    }

    /// <summary>For a view that deals in coins to lay over the dimmed Hud's.</summary>
    public static Node Coins() => CoinsPlate().HuggingEdges(-1, 1);

    /// <summary>In its place on the stage.</summary>
    static Node CoinsPlate() =>
        Kit.Plate(CoinsWidth).At(-768, Top)
            .Holding(
                Kit.Picture("ui/coin", 92).At(26 - CoinsWidth / 2, 0),
                Kit.Caption("", 168, 40).At(8, 1).Having(out Label balance))
            .With(new Progressor { Max = float.MaxValue }.Driving(balance, value => Digits.Grouped((int)value)))
            .With(new TextCounter(), out var counter)
            .With(new CoinsCounterUIController(counter));

    static Node Lives() =>
        Kit.Plate(LivesWidth).Named("Lives").At(-436, Top)
            .Holding(
                Kit.Picture("ui/heart", 92).At(26 - LivesWidth / 2, -2)
                    .Holding(Kit.Caption("", 60, 44, Tone.Red.Outline).At(0, 5).Having(out Label count)),
                Kit.Caption("", 124, 36).At(8, 1).Having(out Label timer))
            .With(new LiveTimerController(timer, count));

    /// <summary>
    /// Stays 34 short of the plate's right end whatever the width: x is 121 for 310 and 99 for 266.
    /// </summary>
    static Node Plus(float plateWidth) =>
        Kit.Sheet(Tone.Green.Sprite, 84, 84).Scaled(0.62f).At(plateWidth / 2 - 34, 0).Holding(Kit.Picture("icons/plus", 56).At(0, 4));
}
