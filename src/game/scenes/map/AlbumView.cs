/*
 * Builds the collection album: a book whose two pages of content, the collections and the cards of
 * one collection, lie in the same place and are shown in turn, with an enlarged card above them.
 * The static helpers create the pieces and hand back their components through out parameters, and
 * AddTo passes these to CollectionsPanelUIController, which runs the book. AddTo also puts the
 * opening button on the map's Hud and links the album to the wheel.
 */
using Velmora.Gameplay.Meta.Collections;
using Velmora.Scenes.Overlays;
using Velmora.UI.Controllers.Album;
using Velmora.UI.Elements.Album;
using static Velmora.Scenes.Kit;

namespace Velmora.Scenes.Map;

/// <summary>The open book of collections, and the button on the Hud that leads to it.</summary>
public static class AlbumView
{
    /// <summary>
    /// Counts the tiles of an open spread, both pages together. It has to be even, because Tile
    /// gives each page half of them; with 7, the last tile would land on the first place of the
    /// right page.
    /// </summary>
    const int Tiles = CollectionsPanelUIController.COUNT_COLLECTION_AT_PAGE;
    /// <summary>
    /// Distance of each page's middle from the spine, used with either sign.
    /// </summary>
    const float PageX = 360;
    const float FootY = -474;

    /// <summary>Four on the left page; two on the right one, over the reward.</summary>
    static readonly Vector2[] CardPlaces = [new(-520, 186), new(-205, 186), new(-520, -182), new(-205, -182), new(205, 186), new(520, 186)];

    public static void AddTo(MapScene scene)
    {
        // Read once while the scene is built, so the progression must be loaded by then; rows
        // added later get no dot.
        var rows = CollectionsSystem.Instance.CollectionsProgression.progressionElements.Count;
        // Allocated empty and filled through out tiles[i] and out cards[i] as Holding runs through
        // the lazy queries below. The controller gets them after that.
        var (tiles, cards) = (new CollectionGroupUIElement[Tiles], new CollectionCardUIElement[CardPlaces.Length]);
        // One dot for each spread, rounded up. If a spread held 6 tiles, 13 rows would give (13 +
        // 5) / 6 = 3 dots, and no rows would give none.
        var dots = new CollectionPageImageUIElement[(rows + Tiles - 1) / Tiles];
        var view = scene.Add(Layer.Panels, View.Panel("Album",
            Picture("collections/book"),
            Page("Collections", out var albumPage, out var previous, out var next)
                .Holding(Enumerable.Range(0, Tiles).Select(i => Tile(i, out tiles[i])))
                .Holding(Row(18, Enumerable.Range(0, dots.Length).Select(i => Dot(out dots[i]))).At(0, FootY)),
            Page("Cards", out var cardsPage, out var previousInside, out var nextInside)
                .Holding(CardPlaces.Select((place, i) => Photo($"Card{i}", out cards[i], isButton: true).At(place)))
                .Holding(
                    RewardBox(out var reward).At(PageX, -184).TaughtAs("collectionPrize"),
                    TextButton("Back", "album.back", Tone.Blue, out var back, 280, "icons/left").At(-600, FootY)),
            Ribbon("", 600).At(0, 448).Having(out Label header),
            TextButton("Wheel", "album.wheel", Tone.Blue, out var wheel, 470, "wheel/hub").At(505, FootY).TaughtAs("wheelButton"),
            CloseButton(1590, 880, out var close)));
        // Added after the panel and with the preview last, so that the enlarged card covers both
        // the book and the coin counter.
        view.Content.Holding(HudCounters.Coins(), Preview(out var previewPanel, out var preview, out var hide));

        var controller = view.Node.Add(new CollectionsPanelUIController
        {
            Header = header,
            AlbumCanvasGroup = albumPage,
            CollectionsElements = tiles,
            PagesImages = dots,
            PreviousCollectionButton = previous,
            NextCollectionButton = next,
            CollectionCanvasGroup = cardsPage,
            CardElements = cards,
            RewardElement = reward,
            PreviousCollectionButtonInside = previousInside,
            NextCollectionButtonInside = nextInside,
            CardCanvasGroup = previewPanel,
            PreviewCard = preview,
        });
        back.Clicked += controller.ReturnToAlbum;
        hide.Clicked += controller.HideCard;
        // Initialize and Unload form a pair around each showing, so the controller starts afresh
        // whenever the album is reopened.
        view.Showing += controller.Initialize;
        view.Hiding += controller.Unload;

        // Starts inactive. Its node goes to CollectionButtonUIController below, so the scene opens
        // without the button until something activates it.
        scene.AddToBareMapHud(new Node("Album").Sized(160, 160).At(860, 325).Inactive().With(new Button(), out var open)
            .TaughtAs("albumButton").Holding(
                MapPieces.Medallion().At(0, 4),
                Picture("hud/album", 118).At(0, 14),
                Plate(156, 44).At(0, -56).Holding(Caption("album.button", 130, 28).At(0, 1)))
            .HuggingEdges(1, 1));
        scene.AddSystem(new CollectionButtonUIController(open.Node));

        var album = scene.Main.Screen(view);
        scene.Main.OnClick(open).To(album);
        album.OnClick(close).Close();
        // WheelView.AddTo runs here, while the graph is being built, not at the click. It needs
        // the album's screen, so that screen has to exist first.
        album.OnClick(wheel).To(WheelView.AddTo(scene, album));
    }

    /// <summary>
    /// The canvas group lets the controller fade or block a whole page, arrows included. That is
    /// why each page has its own pair of arrows.
    /// </summary>
    static Node Page(string name, out CanvasGroup group, out Button previous, out Button next) =>
        new Node(name).With(new CanvasGroup(), out group).Holding(
            IconButton("Previous", "icons/left", Tone.Blue, out previous, 112).At(-856, 0),
            IconButton("Next", "icons/right", Tone.Blue, out next, 112).At(856, 0));

    /// <summary>
    /// Builds one collection's tile. The unlock text, the counter and the completed row share one
    /// spot below the title, as they stand for different states of a collection; the element gets
    /// all three.
    /// </summary>
    static Node Tile(int index, out CollectionGroupUIElement tile)
    {
        const int perPage = Tiles / 2;
        // The first half of the indices fills the left page from the top down, the rest the right
        // one. With 6 tiles, index 4 goes right at 240 - 1 * 236 = 4. A step of 236 leaves 10
        // units between tiles 226 high.
        return Sheet("ui/tile", 630, 226).Named($"Collection{index}").At(index < perPage ? -PageX : PageX, 240 - index % perPage * 236)
            .With(new Button(), out var button).With(new CanvasGroup(), out var group).TaughtAs($"collection{index}")
            .Holding(
                Picture(null, 182).At(-204, 5).Having(out Image cover),
                Heading("", 380, 38).At(98, 46).Having(out Label title),
                Text("", 380, 50, 30).At(98, -28).Having(out Label unlock),
                CountingBar(340, 54, out var progress).At(98, -30).As(out var counter),
                Row(12, Picture("ui/check", 58), Heading("album.complete", 0, 38, Palette.Green)).At(98, -30).As(out var complete),
                Tag("album.new", 120).At(-258, 74).As(out var markNew))
            .With(new CollectionGroupUIElement
            {
                Button = button,
                Group = group,
                CardImage = cover,
                LabelText = title,
                CloseLevelText = unlock,
                Counter = counter,
                Progressor = progress,
                CompleteText = complete,
                MarkNew = markNew,
            }, out tile);
    }

    /// <summary>
    /// The navy disc lies on a gold one and leaves a ring 4 units wide. Hiding the navy disc turns
    /// the dot solid gold, which marks it as active.
    /// </summary>
    static Node Dot(out CollectionPageImageUIElement dot) =>
        new Node("Dot").Sized(34, 34).With(new Image(Palette.Gold) { CornerRadius = 17 })
            .Holding(new Node("Inactive").Sized(26, 26).With(new Image(Palette.Navy) { CornerRadius = 13 }).As(out var inactive))
            .With(new CollectionPageImageUIElement(inactive), out dot);

    /// <summary>
    /// Offer and complete fill the same box, one for before the reward is taken and one for after.
    /// Within the offer, the promise and the claim button also share a place. RewardRow builds its
    /// tiles with the given function, as the rewards differ between collections.
    /// </summary>
    static Node RewardBox(out CollectionRewardForCompleteUIElement box) => Sheet("ui/inset", 600, 336)
        .Holding(
            new Node("Reward").As(out var offer).Holding(
                Row(8).At(0, 62).With(new RewardRow(reward => RewardTile(reward, 138)), out var rewards),
                Text("album.reward", 500, 110).At(0, -86).As(out var promise),
                TextButton("Claim", "common.claim", Tone.Green, out var claim).At(0, -88)),
            new Node("Complete").As(out var complete).Holding(
                Rays(320).At(0, 36),
                Picture("meta/trophy", 210).At(0, 42),
                Heading("album.rewardTaken", 540, 42).At(0, -108)))
        .With(new CollectionRewardForCompleteUIElement
        {
            Rewards = rewards,
            RewardLayer = offer,
            TextCompleteLayer = complete,
            Promise = promise,
            ClaimButton = claim,
        }, out box);

    /// <summary>A click anywhere puts the enlarged card back; the cross only says so.</summary>
    static Node Preview(out CanvasGroup group, out CollectionCardUIElement card, out Button hide) =>
        new Node("Preview").With(new CanvasGroup(), out group).Holding(
            new Node("HideCard").With(new CoverWindow(), new Image(Colour.Hex(0x08162E).WithAlpha(0.8f)))
                .With(new Button { Feedback = false }, out hide),
            MapPieces.Rays(1100),
            Photo("Enlarged", out card).Holding(Picture("ui/button-close", 60).At(128, 168)));
}
