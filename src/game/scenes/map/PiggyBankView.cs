/*
 * Builds the piggy bank's icon on the Hud, its panel and its help panel. The three are joined by
 * global events rather than by references: one event opens the main panel, another opens the help,
 * and the help raises the first one again to lead back. The closing event is heard by both
 * screens. PiggyBankPanel gets the buttons and labels of the panel, and the icon's button as well.
 */
using Velmora.UI.Controllers.Piggy;
using static Ostrel.Events.GlobalEventType;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The piggy bank on the map: its icon, its panel and the panel that explains it.</summary>
public static class PiggyBankView
{
    const float Width = 1000;
    const float Height = 930;
    /// <summary>
    /// Also places the mark of the maximum: 760 / 2 - 24 = 356, just short of the bar's right end.
    /// The mark of the minimum stays at the bar's origin.
    /// </summary>
    const float BarWidth = 760;

    public static void AddTo(MapScene scene)
    {
        // The pivot is close to the pig's feet, so the breathing below stretches it upwards from
        // the ground instead of from its middle. A change of pivot also needs a new position.
        var pig = Picture("piggy/piggy").At(0, -150).Pivoted(0.5f, 0.06f);
        var view = scene.Add(Layer.Panels, View.Panel("PiggyBank",
            ClosablePanel("piggy.title", Width, Height, out var close).At(0, -20).Holding(
                new Node("Pig").At(0, 205).Holding(
                    MapPieces.Rays(400).At(0, -15),
                    MapPieces.Looping(pig, 2.2f, clip => clip.ScaleY(pig, 1, 1.04f, 1).ScaleX(pig, 1, 0.98f, 1))).Scaled(0.92f),
                Timer(220, out var duration).At(-315, 300),
                IconButton("Help", "icons/help", Tone.Blue, out var help, 80).At(390, 300),
                Counter("ui/coin", 340, out var deposit, 80).At(10, 10),
                Bar(BarWidth, out var fill, 56).At(0, -90).Holding(
                    Mark("piggy.min", out var min),
                    Mark("piggy.max", out var max).At(BarWidth / 2 - 24, 0)),
                Text("", 860, 56, 34).At(0, -236).Having(out Label need),
                MoneyButton("Take", out var take, 400).At(0, -336))));

        // AddIcon is called inside this initializer, so creating the panel's component is also
        // what puts the icon on the Hud.
        view.Node.Add(new PiggyBankPanel
        {
            ButtonBankOpen = AddIcon(scene),
            ButtonHtpOpen = help,
            ButtonTakeDeposit = take,
            CurrentDepositText = deposit,
            MinDepositText = min,
            MaxDepositText = max,
            DurationText = duration,
            NeedText = need,
            Progressor = view.Node.Add(Progressor.Bar(fill)),
        });

        var screen = scene.Main.Screen(view);
        // No route leads here from the icon's button, which goes to PiggyBankPanel; the screen
        // opens only when this event is raised, and the help panel raises it too.
        scene.Main.Portal(ZarvoOpenPiggyBankOnMap).To(screen);
        screen.OnClick(close).Close();
        screen.On(ZarvoClosePiggyBankOnMap).Close();
        AddHelp(scene);
    }

    /// <summary>A bound of the deposit, standing on the bar.</summary>
    static Node Mark(string key, out Label sum) => new Node("Mark").Holding(
        Picture("ui/coin", 72),
        Heading("", 170, 32).At(0, -56).Having(out sum),
        Text(key, 170, 40, 26).At(0, -90));

    /// <summary>
    /// Returns only the button, for the main panel's component; the labels go to PiggyBankOnMap.
    /// That component sits on the surrounding place and not on the icon, because the icon itself
    /// starts inactive.
    /// </summary>
    static Button AddIcon(MapScene scene)
    {
        var icon = new Node("PiggyBank").Sized(160, 210).Inactive().With(new Button(), out var button).TaughtAs("piggyBankButton").Holding(
            MapPieces.Medallion().At(0, 32),
            Picture("hud/piggy-bank", 124).At(0, 40),
            Plate(156, 44).At(0, -38).Holding(Caption("", 130, 28).At(0, 1).Having(out Label deposit)),
            Tag("", 150).Scaled(0.94f).At(4, -84).Having(out Label duration));
        scene.AddToBareMapHud(
            new Node("PiggyBankPlace").At(860, 112).Holding(icon).With(new PiggyBankOnMap(icon, deposit, duration)).HuggingEdges(1, 1));
        return button;
    }

    static void AddHelp(MapScene scene)
    {
        // The multiplier and the period are written into the texts once, while the scene is built,
        // so a later change of the settings does not reach them.
        var settings = PiggyBankSettings.Instance;
        var view = scene.Add(Layer.Panels, View.Panel("PiggyBankHelp",
            ClosablePanel("piggy.helpTitle", 1380, 830, out var close).At(0, -10).Holding(
                Row(28,
                    Step(1, "meta/trophy", Texts.Get("piggy.step1")),
                    Step(2, "hud/piggy-bank", Texts.Format("piggy.step2", settings.depositMultiplier)),
                    Step(3, "shop/coins-5", Texts.Get("piggy.step3"))).At(0, 96),
                Text("", 1200, 50, 32).At(0, -166).Saying(Texts.Format("piggy.period", settings.duration)),
                TextButton("Ok", "common.ok", Tone.Green, out var ok).At(0, -280))));

        var screen = scene.Main.Screen(view);
        scene.Main.Portal(ZarvoOpenPiggyBankHTP).To(screen);
        // Both buttons lead back to the main panel by raising its opening event, instead of merely
        // closing the help.
        screen.OnClick(close).Raise(ZarvoOpenPiggyBankOnMap);
        screen.OnClick(ok).Raise(ZarvoOpenPiggyBankOnMap);
        screen.On(ZarvoClosePiggyBankOnMap).Close();
    }

    /// <summary>
    /// Takes a finished text and not a key, because the second step has a number formatted into it.
    /// Rays is the one from Kit here, not the turning one of MapPieces.
    /// </summary>
    static Node Step(int number, Sprite picture, string text) => Sheet("ui/inset", 392, 420).Holding(
        Rays(290).At(0, 66),
        Picture(picture, 210).At(0, 70),
        Badge(out _).At(-158, 172).Saying($"{number}"),
        Text("", 350, 140, 32).At(0, -125).Saying(text));
}
