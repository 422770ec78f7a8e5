/*
 * Shows the coins of a level going into the piggy bank, with a pig, falling coins and a filling
 * bar. A Progressor drives both the bar and the total label and is handed to PiggyBankOnLevel,
 * whose Depositing event writes the gain and triggers the clip built in Pig. A portal on a global
 * event opens the panel.
 */
using Velmora.Scenes.Chests;
using Velmora.Scenes.Map;
using Velmora.UI.Controllers.Piggy;
using Velmora.UI.Elements.Common;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Level;

/// <summary>The piggy bank swallows the level's share. The victory panel takes its place by itself.</summary>
public static class PiggyBankDepositView
{
    const string DepositTrigger = "deposit";
    const int FallingCoins = 5;

    public static void AddTo(LevelScene scene)
    {
        var view = scene.Add(Layer.Panels, View.Panel("PiggyBankDeposit",
            Pig(out var animator, out var gain).At(0, -30),
            Ribbon("piggy.title", 600).At(0, 450),
            Bar(860, out var fill, 76).At(20, -350).Holding(
                Picture("ui/coin", 112).At(-420, 0),
                Caption("", 640, 44).At(0, 1).Having(out Label total))).InTheDark());

        var bar = new Progressor { Duration = 1.3f }.Driving(fill);
        // The limit is compared with the uncut value, but the label shows whole coins: with a Max
        // of 1000, 999.6 reads as 999 and the full text waits for 1000.
        bar.Driving(total, coins =>
            coins >= bar.Max ? Texts.Get("piggy.full") : $"{((int)coins).Grouped()} / {((int)bar.Max).Grouped()}");
        view.Node.With(bar).Add(new PiggyBankOnLevel(bar) { CoinPositionOffset = new Vector3(-0.56f, 2.4f, 0) }).Depositing += coins =>
        {
            gain.Text = "+" + coins.Grouped();
            // A deposit of zero still sets the gain label but drops no coins.
            if (coins > 0) animator.SetTrigger(DepositTrigger);
        };
        scene.Main.Portal(GlobalEventType.ZarvoOpenPiggyBankOnLevel).To(scene.Main.Screen(view));
    }

    static Node Pig(out Animator animator, out Label gain)
    {
        var pig = Picture("piggy/piggy").Pivoted(0.5f, 0.06f).At(0, -210).Scaled(1.4f);
        var sum = Caption("", 420, 84, Tone.Gold.Outline).At(400, 210).Having(out gain);
        gain.Colour = Colour.Hex(0xFFE27A);
        // Transparent at the start, so that no coin hangs in the air before its turn.
        var coins = Enumerable.Range(0, FallingCoins)
            .Select(_ => Picture("ui/coin", 64).At(-61, 140).With(new CanvasGroup { Alpha = 0 })).ToList();

        var rig = new Rig();
        var clip = rig.Clip(DepositTrigger, 1.5f)
            .ScaleY(pig, 1, 1, 0.94f, 1.02f, 0.94f, 1.02f, 0.94f, 1.08f, 1)
            .ScaleX(pig, 1, 1, 1.04f, 1, 1.04f, 1, 1.04f, 0.97f, 1)
            .Scale(sum, (0, 0), (0.15f, 1.2f), (0.25f, 1));
        foreach (var (i, coin) in coins.Index())
        {
            // Each coin falls for 0.24 s and starts 0.13 s after the one before, so neighbours
            // overlap. Coin 0 runs from 0.02 to 0.26 and coin 4 from 0.54 to 0.78, well inside the
            // clip's 1.5 s.
            var (drops, lands) = (0.02f + i * 0.13f, 0.26f + i * 0.13f);
            var group = coin.Get<CanvasGroup>();
            clip.Y(coin, (drops, 190), (lands, 0)).Eased(Ease.InQuad)
                .Value(0, alpha => group.Alpha = alpha, (drops, 0), (drops + 0.04f, 1), (lands - 0.02f, 1), (lands, 0));
        }

        animator = new Animator().State("waiting").State(DepositTrigger).On(DepositTrigger);
        return new Node("Pig").Holding([ChestRigs.Glow(1100), MapPieces.Rays(900), pig, .. coins, sum]).With(rig, animator);
    }
}
