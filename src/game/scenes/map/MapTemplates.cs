/*
 * Pairs the names of the map's pieces with the functions that build them, and lists those pairs in
 * All. Each builder makes a small tree of nodes, collects its buttons, pictures and labels through
 * out parameters, and hands them to the component that drives the piece. A chunk receives the
 * level and chest templates directly, but takes its challenge button from the settings, which must
 * therefore be filled in before a chunk is built.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.UI.Controllers.Chapters;
using Velmora.UI.Controllers.Map;
using Velmora.UI.Elements.Map;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The pieces of the map and of the chapter maps that the settings name.</summary>
public static class MapTemplates
{
    /// <summary>
    /// The numbers run from 1: "Chapter1" shows "chapters/chapter-1", and so on up to 6. Raising
    /// the count needs a picture for each new number.
    /// </summary>
    const int ChapterPictures = 6;

    /// <summary>
    /// The level and chest templates are kept in fields so that All and BuildChunk hand out the
    /// same objects.
    /// </summary>
    static readonly Template LevelButton = new("MapLevelButton", BuildLevelButton);
    static readonly Template ChestButton = new("MapChestButton", () => BuildChestButton("chest-map"));
    static readonly Template ChallengeButton = new("MapChallengeButton", BuildChallengeButton);

    /// <summary>
    /// Each read builds the list anew: the templates held in fields stay the same objects, while
    /// the others are created again.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        LevelButton, ChestButton, ChallengeButton, new("MapChunk", BuildChunk),
        new("ChapterChestButton", () => BuildChestButton("chest-challenge")),
        .. Enumerable.Range(1, ChapterPictures).Select(number => new Template($"Chapter{number}", () => BuildChapter(number))),
    ];

    // A chest may stand on the seam of two chunks, so all pictures are drawn under all buttons. They overlap by a hair.
    static Node BuildChunk() => new Node("Chunk").Sized(Stage.Size)
        .Holding(
            new Node("Background").Sized(Stage.Width + 2, MapView.StripHeight)
                .With(new Canvas((int)Layer.World - 1)).With(new Image { Enabled = false }, out var image),
            new Node("Levels").As(out var levels))
        .With(new ChunkBackground(image) { MaxOffset = 22 }, out var background)
        .With(new MapChunk
        {
            PlaceForLevels = levels,
            Background = background,
            ChestButton = ChestButton,
            LevelButton = LevelButton,
            ChallengeButton = ChallengePrefabsSetting.Instance.mapButtonPrefab!,
        });

    static Node BuildLevelButton()
    {
        // The builder shares these arrays with Star, which fills one place of each per call; the
        // updater then receives the still and the animated stars in the same order, from left to
        // right.
        var (empty, still, animated) = (new Image[3], new Node[3], new Node[3]);
        // The open, current and locked buttons lie on one another, and the component gets all
        // three to choose from. The number and the stars are added once, for whichever is shown.
        return new Node("Level")
            .Holding(
                MapPieces.Rays(300).Inactive().As(out var rays),
                PictureButton("Level", "map/level-open", out var open),
                PictureButton("Level", "map/level-current", out var current).Holding(Ripple()),
                new Node("Level").With(new Image("map/level-locked")).With(new Button { Interactable = false }, out var locked),
                Caption("", 92, 48).At(0, 3).Having(out Label number),
                new Node("Stars").Holding(Enumerable.Range(0, 3).Select(Star)).As(out var stars))
            .With(new MapLevelButton
            {
                EnabledStateButton = open,
                LastOpenedStateButton = current,
                DisabledStateButton = locked,
                Stars = stars,
                IndexText = number,
                ChallengeRays = rays,
            }, out var button)
            .With(new StarsOnMapButtonUpdater(still, animated), out var updater)
            .With(new StarsOnMapButtonController(button, updater));

        // The three stars form an arc: i = 0 gives (-46, -58) turned by -16, i = 1 gives (0, -72)
        // upright, and i = 2 gives (46, -58) turned by 16. They must be made in rising order,
        // because each one passes empty[0] on, and that is set only by the first, which passes
        // itself twice.
        Node Star(int i) => Picture("ui/star-empty", 52).Having(out empty[i]).At((i - 1) * 46, i == 1 ? -72 : -58).Turned((i - 1) * 16)
            .With(new MapLevelButtonEmptyStars(empty[0], empty[i]))
            .Holding(
                Picture("ui/star", 52).Inactive().As(out still[i]),
                MapPieces.StarThatPlaysIn(52, turn: i).Inactive().As(out animated[i]));
    }

    /// <summary>A ring that keeps spreading from the level to play next.</summary>
    static Node Ripple()
    {
        var ring = Picture("effects/ring", 150);
        // The ring has faded out by key 0.9, so its jump from scale 1.6 back to 0.9 is not seen
        // when the loop restarts.
        return MapPieces.Looping(ring, 1.5f, clip => clip.Scale(ring, 0.9f, 1.6f).Fade(ring, (0, 0), (0.15f, 0.9f), (0.9f, 0)));
    }

    /// <summary>
    /// One builder serves the map and the chapters; only the folder of pictures differs. Both
    /// wallet marks share one spot and start inactive, so the component should show no more than
    /// one of them.
    /// </summary>
    static Node BuildChestButton(string folder) => new Node("Chest")
        .Holding(new Node("Chest").Sized(140, 130).At(0, 14).With(new Button(), out var button).Holding(
            MapPieces.Chest(folder, 160, out var picture).At(0, 8),
            WalletMark("wallet-simple").As(out var simple),
            WalletMark("wallet-special").As(out var special)))
        .With(new ChestOnMapButton { Button = button, Picture = picture, SimpleWalletMark = simple, SpecialWalletMark = special });

    static Node WalletMark(string folder) => new Node("Wallet").At(54, -26).Turned(-12).Inactive()
        .Holding(Picture($"{folder}/back", 84), Picture($"{folder}/front", 84), Picture($"{folder}/flap", 84));

    static Node BuildChallengeButton() => new Node("Signpost")
        .Holding(new Node("Chapter").Scaled(0.9f).With(new Image("map/chapter"), out var image).With(new Button(), out var button)
            .Holding(Caption("", 100, 34, Palette.Wood).At(0, -39).Having(out Label number)))
        .With(new MapChallengeButton { Button = button, Image = image, LockedSprite = "map/chapter-locked", IndexText = number });

    /// <summary>
    /// The chest stands at the same place in every chapter, so each chapter picture has to leave
    /// room for it on its right side.
    /// </summary>
    static Node BuildChapter(int number) => Picture($"chapters/chapter-{number}").Holding(
        new Node("FinalChest").Sized(200, 190).At(570, -14).With(new Button(), out var button)
            .Holding(
                MapPieces.Chest("chest-final", 236, out var picture).At(0, 12),
                Tag("chapter.prize", 170).At(4, -112).As(out var labels))
            .With(new ChallengeFinishChestButton { Button = button, Picture = picture, Labels = labels }));
}
