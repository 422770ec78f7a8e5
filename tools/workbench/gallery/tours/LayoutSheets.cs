/*
 * Draws the layouts of the progression in small, map levels first and challenge chapters after
 * them, and photographs them page by page. Walk gathers the layouts and splits them into pages,
 * and Cell parses one and builds its table and caption. DealSampleFaces must run before the
 * sketch, which is made from the same parsed layout.
 */
using Velmora.Gameplay.Core.Generation;
using Velmora.Scenes;
using Velmora.Scenes.Level;
using Velmora.Workbench.Levels;

namespace Velmora.Workbench.Gallery.Tours;

/// <summary>Contact sheets of all layouts, each in its area, drawn by the real card view.</summary>
static class LayoutSheets
{
    const int Columns = 4, Rows = 5;
    const float Scale = 0.29f;

    public static void Walk(Tour tour)
    {
        var game = tour.NewGame();
        var progression = LevelProgression.Instance;
        var chapters = progression.challengeRegionConfigurations.SelectMany(region => region.chapters);
        // Each level gives its list of layouts, its single layout and its special first one;
        // OfType drops those that are null.
        var layouts = progression.levels.Concat(chapters.SelectMany(chapter => chapter.levelConfigurations))
            .SelectMany(level => level.CardsLayoutAssets.Append(level.CardsLayoutAsset).Append(level.CardsLayoutAssetSpecialFirstLayout))
            .OfType<TextAsset>();
        foreach (var (index, page) in layouts.Chunk(Columns * Rows).Index())
        {
            // The canvas has the highest order, so that the sheet covers the running game. It must
            // be destroyed after its picture, or it would stay under the next one.
            var sheet = game.Run.Scenes.Persistent.AddChild(new Node("Sheet").With(new Canvas(int.MaxValue))
                .Holding(new Node("Ground").With(new CoverWindow(), new Image(Palette.Navy)))
                .Holding(page.Select(Cell)));
            game.Settle();
            tour.Shot($"Layouts{index + 1}");
            sheet.DestroyNow();
        }
    }

    static Node Cell(TextAsset asset, int position)
    {
        var layout = asset.Parse<CardsLayoutJsonStruct>();
        DealSampleFaces(layout);
        var area = LayoutGeometry.Area;
        // The table is scaled about its own origin, so moving it back by the scaled centre of the
        // area puts the area in the middle of the cell, 16 units down to leave room for the
        // caption.
        var table = new Node("Table").At(new Vector2(0, -16) - area.Centre * Scale).Holding(
            new Node("Area").At(area.Centre).Sized(area.Size).With(new Image(Palette.Sky)),
            CardsGenerator.Sketch(layout, CardTemplate.Card));
        table.LocalScale = new Vector3(Scale);

        var caption = Kit.Caption("", width: 400, size: 26).At(0, 86).Having(out Label label);
        label.Text = Path.GetFileNameWithoutExtension(asset.Name);
        // Steps from the middle of the page: position 0 gives (-1.5, 2) and position 19 gives
        // (1.5, -2). The row relies on whole-number division.
        var fromMiddle = new Vector2(position % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - position / Columns);
        return new Node("Layout").At(fromMiddle * Stage.Size / new Vector2(Columns, Rows)).Holding(table, caption);
    }

    // Random cards are all written as the same face.
    static void DealSampleFaces(CardsLayoutJsonStruct layout)
    {
        foreach (var card in layout.cardsLayout.Where(card => card.conf.Random))
        {
            var face = CardProperties.GetRandom();
            (card.conf.Properties.type, card.conf.Properties.suit) = (face.type, face.suit);
        }
    }
}
