/*
 * Starts the game in windows of several shapes and measures where its pictures land. HudPieces
 * picks the edge-hugging holders that show something, Outline turns each into one box in stage
 * units, and AssertApart compares the boxes pair by pair. The corner check converts to window
 * units, because a window of another shape reaches beyond the stage. One more test follows a
 * flying card frame by frame.
 */
using Velmora.Gameplay.Meta.Map;
using Velmora.Workbench.Driving;

namespace Velmora.Tests.Game.UI;

/// <summary>The Hud keeps to the window's edges, and its pieces keep clear of each other and of the rabbit, in every shape of window.</summary>
public sealed class HudLayoutTests
{
    public static TheoryData<int, int> Windows => new() { { 1080, 1080 }, { 1024, 768 }, { 1920, 1080 }, { 2560, 1080 }, { 3440, 1440 }, { 5120, 1440 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void On_the_map_at_a_regions_end_nothing_on_the_Hud_overlaps(int width, int height)
    {
        using var game = new TestGame(new DriverOptions { WindowSize = new(width, height) });
        game.StartOnMap(40);
        // The rabbit belongs to the map and not to the Hud's holders, so it is added by hand to be
        // compared with them.
        var pieces = HudPieces(game).Append((Name: "Rabbit", Node: PlayerOnMap.Instance.SkeletonGraphic)).ToList();

        // Makes sure the map really stands at a region's end; without this piece the overlap check
        // would pass on an easier layout.
        Assert.Contains(pieces, piece => piece.Name == "PiggyBankPlaceAtEdge");
        AssertApart(pieces);
        AssertInCorner(game, "Settings", right: true);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void In_a_level_nothing_on_the_Hud_overlaps(int width, int height)
    {
        using var game = new TestGame(new DriverOptions { WindowSize = new(width, height) });
        game.StartOnMap(40);
        game.Go("Map/Level40", "Briefing/Start");

        AssertApart(HudPieces(game).ToList());
        AssertInCorner(game, "Settings", right: true);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1080, 1080)]
    public void The_stars_card_is_seen_all_the_way_to_its_chest_in_the_corner(int width, int height)
    {
        using var game = new TestGame(new DriverOptions { WindowSize = new(width, height) });
        game.Deal("8H 9S>stars>2D", deck: "7C 2S");
        game.Play("8H");
        // Taken before the tap, so that the loop below keeps watching this same card until it is
        // gone.
        var card = game.Card("stars");
        game.Tap("9S");

        var beyondStage = 0;
        // Ends when the card is destroyed or its group has faded out. A card without a CanvasGroup
        // counts as still showing.
        for (var frame = 0; card.Node.IsAlive && card.Node.Find<CanvasGroup>() is not { Alpha: <= 0 }; frame++)
        {
            // Fails after 600 frames instead of looping forever on a card that never goes away.
            Assert.InRange(frame, 0, 600);
            Assert.Null(TestGame.UnseenBecause(card.Node));
            // The centre is scaled from world to stage units and held against a stage-sized box
            // around the origin. At least one frame must lie outside, or the visibility check
            // above would have proved nothing about the area beyond the stage.
            if (!Box.Around(default, Stage.Size).Contains(card.Node.WorldCentre.XY * Stage.UnitsPerWorldUnit)) beyondStage++;
            game.Step();
        }
        Assert.True(beyondStage > 0, "The card never left the stage.");
    }

    /// <summary>The holders that keep a piece at the window's edges, by the name of the piece, with what they hold.</summary>
    static IEnumerable<(string Name, Node Node)> HudPieces(Driver game) =>
        ViewStack.Visible.Single(view => view.Name == "Hud").Content.AllBelow<HugWindowEdges>()
            .Select(holder => (holder.Node.Name, holder.Node))
            .Where(piece => piece.Node.ActiveInHierarchy && Outline(piece.Node) != null);

    static void AssertApart(List<(string Name, Node Node)> pieces)
    {
        foreach (var (i, first) in pieces.Index())
        {
            // Skipping i + 1 compares each pair once: three pieces give 0-1, 0-2 and 1-2. Each
            // piece needs a visible picture, since Value throws on a null outline.
            foreach (var second in pieces.Skip(i + 1))
            {
                Assert.False(Overlap(Outline(first.Node)!.Value, Outline(second.Node)!.Value), $"{first.Name} overlaps {second.Name}");
            }
        }
    }

    static bool Shows(Image image)
    {
        if (!image.IsActiveAndEnabled || image.Sprite == null || image.Alpha <= 0) return false;
        // Starts at the image's own node and climbs to the root, because a faded group hides
        // everything below it.
        for (var above = image.Node; above != null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { Alpha: <= 0 }) return false;
        }
        return true;
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch are apart: with 0 to 10 and 10 to 20,
    /// 10 &lt; 10 is false.
    /// </summary>
    static bool Overlap(Box a, Box b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>As far from the window's top corner as from the stage's in a window of the stage's shape.</summary>
    static void AssertInCorner(Driver game, string button, bool right)
    {
        var point = game.Buttons.Single(shown => shown.Name.EndsWith($"/{button}")).Point;
        // Half the difference between window and stage is the margin on one side. With a window
        // 2000 units wide, a stage of 1000 and a point at 1400, the button lies at 1900 and so 100
        // from the right edge.
        var fromEdge = right ? Stage.WindowUnits.X - (point.X + (Stage.WindowUnits.X - Stage.Width) / 2) : point.X;
        Assert.InRange(fromEdge, 0, 120);
        Assert.InRange(point.Y + (Stage.WindowUnits.Y - Stage.Height) / 2, 0, 120);
    }

    /// <summary>Where the pictures under a node show, in stage units; null when none does.</summary>
    static Box? Outline(Node node)
    {
        Box? outline = null;
        foreach (var image in node.AllBelow<Image>().Where(Shows))
        {
            var box = image.Node.Bounds;
            // All four corners are converted, because under a rotated node Min and Max alone no
            // longer give the extremes.
            var corners = new[] { box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y) }
                .Select(corner => Stage.FromWorld(image.Node.ToWorld(corner.WithZ(0)))).ToList();
            var shown = new Box(
                new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
                new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
            // Grows the box to hold both: (0,0)-(10,10) joined with (5,5)-(20,8) gives
            // (0,0)-(20,10).
            outline = outline is { } so ? new Box(Vector2.Min(so.Min, shown.Min), Vector2.Max(so.Max, shown.Max)) : shown;
        }
        return outline;
    }
}
