/*
 * Builds the view in which a chest is opened and connects it to a ChestPanel. Add lays out the
 * chests, fountain, card rows and buttons, hands them to the panel, then ties the panel's events
 * to the main flow: Opening opens the view's screen, Claimed runs the route that leaves it. AddTo
 * does this for the map and lets a MapChestController feed the panel. Cards are not part of the
 * layout; the panel gets a template for them.
 */
using Velmora.Gameplay.Meta.Chests;
using Velmora.Scenes.Effects;
using Velmora.Scenes.Map;
using Velmora.UI.Controllers.Chests;
using Velmora.UI.Elements.Chests;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Chests;

/// <summary>The view in which a chest is opened.</summary>
public static class ChestView
{
    /// <summary>
    /// Both the width of a card and the spacing given to the panel; a full row of 6 spans 1500.
    /// </summary>
    const float CardPitch = 250;
    /// <summary>
    /// Also the distance between the rows, which puts the second at 205 - 300 = -95.
    /// </summary>
    const float CardHeight = 300;

    /// <summary>For the chests on the paths of the map and of the chapters.</summary>
    public static void AddTo(MapScene scene)
    {
        var chests = scene.AddSystem(new MapChestController());
        var panel = Add(scene, "Chest", "chest.title", "chest.reroll", "chest-map", challengeFolder: "chest-challenge");
        // The controller only raises events; these two handlers are its whole link to the panel.
        chests.OnChestInitialize += panel.Initialize;
        chests.OnRerollContent += panel.RerollContent;
    }

    /// <summary>
    /// Without a challengeFolder only one chest is built and the panel's ChallengeChestAnimator
    /// stays null.
    /// </summary>
    public static ChestPanel Add(
        MapScene scene, string name, string titleKey, string moreKey, string folder, string? challengeFolder = null)
    {
        var chests = new Node("Chests").At(0, 10).Holding(ChestRigs.Opening(folder, out var box));
        Animator? challengeChest = null;
        // Stands on the same spot as the first chest, so the panel needs an animator for each.
        if (challengeFolder != null) chests.AddChild(ChestRigs.Opening(challengeFolder, out challengeChest));

        // The fountain sits at 10 - 170 = -160, lowered by as much as the chest sinks in its
        // "open" clip; change both through Sinking. The caption and the three buttons share the
        // height of -440 and start inactive.
        var view = scene.Add(Layer.Panels, View.Panel(name,
            chests,
            new Node("Mouth").At(0, 10 - ChestRigs.Sinking).With(Fountain(), out var fountain),
            Ribbon(titleKey, 600).At(0, 450),
            CardRow().At(0, 205).As(out var firstRow),
            CardRow().At(0, 205 - CardHeight).As(out var secondRow),
            Caption("", 1100, 54).At(0, -440).Inactive().Having(out Label choose),
            Row(40,
                TextButton("Open", "chest.open", Tone.Green, out var open, 400).Inactive(),
                TextButton("More", moreKey, Tone.Blue, out var more, 420, "icons/video").Inactive(),
                TextButton("Claim", "common.claim", Tone.Green, out var claim, 420).Inactive()).At(0, -440)).InTheDark());

        var panel = view.Node.Add(new ChestPanel
        {
            BoxAnimator = box,
            ChallengeChestAnimator = challengeChest,
            OpenButton = open,
            ClaimButton = claim,
            MoreButton = more,
            ChestOpenPS = fountain,
            CardTemplate = new Template("ChestCard", Card),
            RowsForCards = [firstRow, secondRow],
            MaxCardsInARow = 6,
            CardPitch = CardPitch,
            Mouth = fountain.Node,
            ClickToChooseText = choose,
        });
        // Going back takes the panel's own step instead of closing the view past it.
        view.OnBack = panel.Proceed;
        // Tied to the view being hidden, not to the claim, so the panel is unloaded whichever way
        // the view goes.
        view.Hidden += () => panel.Unload(full: true);

        var leave = scene.Main.Route();
        // The condition is a lambda, asked when the route runs and not while the scene is built,
        // because the same panel can show either chest. Only a challenge chest makes the chapter
        // panel reload.
        leave.Close().If(() => panel.ShowsChallengeChest).Raise(GlobalEventType.ZarvoReloadChallengeChapterPanel);
        panel.Opening += scene.Main.Screen(view).Open;
        panel.Claimed += () => leave.Run();
        return panel;
    }

    static Node CardRow() => new Node("Cards").Sized(0, CardHeight).With(new RowLayout { Alignment = new Vector2(0, 0.5f) });

    /// <summary>
    /// It does not play on enable, as the burst would otherwise go off when the view appears; the
    /// panel holds it as ChestOpenPS. The "with" makes a changed copy, so the shared Confetti stays
    /// as it is.
    /// </summary>
    static ParticleEmitter Fountain() => new(
        Particles.Flash(6, Particles.Gold[1]),
        Particles.Sparks(40, 1900, Particles.Gold),
        Particles.Confetti with { Burst = 60, Direction = (40, 140), Speed = (700, 1500) })
    {
        PlayOnEnable = false,
    };

    /// <summary>
    /// The back is added last and so covers front, icon and amount: a new card lies face down. The
    /// highlight is a sibling of the picture, so turning or scaling CardImageTransform leaves it
    /// alone.
    /// </summary>
    static Node Card() => new Node("Card").Sized(CardPitch, CardHeight).With(new Button(), out var button)
        .Holding(
            new Node("Picture").As(out var picture).Holding(new Node("Sides").Scaled(1.22f).Holding(
                Picture("chest-card/front"),
                Picture(null, 124).At(0, 28).Having(out Image icon),
                Caption("", 120, 34).At(0, -70).Having(out Label amount),
                new Node("Darkening").Sized(172, 228).At(0, 3).Inactive().As(out var darkening)
                    .With(new Image(Palette.Navy.WithAlpha(0.66f)) { CornerRadius = 20 }),
                Picture("chest-card/back").As(out var shirt))),
            new Node("Highlight")
                .With(new ParticleEmitter(Particles.Sparks(14, 800, Particles.Gold)) { PlayOnEnable = false }, out var highlight))
        .With(new ChestRewardCardElement
        {
            ThisButton = button,
            CardImageTransform = picture,
            ShirtObject = shirt,
            DarkenObject = darkening,
            Icon = icon,
            AmountText = amount,
            CardHightlightPS = highlight,
            Looks = ContentLibrary.Current.Settings<RewardsVisualisationSettings>(),
        });
}
