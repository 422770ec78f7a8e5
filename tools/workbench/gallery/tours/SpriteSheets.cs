/*
 * Shows the SVG files of the art folder page by page, as grids on a canvas above a running game.
 * Ordinal sorting keeps the pages the same whatever the system's language, and each sheet is
 * destroyed before the next is added.
 */
using Velmora.Scenes;

namespace Velmora.Workbench.Gallery.Tours;

/// <summary>Contact sheets of all sprites, drawn by the game's own renderer.</summary>
static class SpriteSheets
{
    const int Columns = 14, Rows = 8;

    public static void Walk(Tour tour)
    {
        var game = tour.NewGame();
        var art = Path.Combine(Repository.Content, "art");
        // A file ui/star.svg becomes the name ui/star, with forward slashes on every system. A
        // page holds 14 * 8 = 112 names.
        var pages = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => Path.GetRelativePath(art, file)[..^".svg".Length].Replace('\\', '/'))
            .Where(name => !name.EndsWith("/pieces"))
            .Chunk(Columns * Rows);
        foreach (var (index, names) in pages.Index())
        {
            var sheet = game.Run.Scenes.Persistent.AddChild(new Node("Sheet").With(new Canvas(int.MaxValue)).Holding(
                new Node("Ground").With(new CoverWindow(), new Image(Palette.Sky)),
                new Node("Grid").Sized(Stage.Size).With(new GridLayout(Columns, 8, 6)).Holding(names.Select(name => Kit.Picture(name, 126)))));
            game.Step();
            tour.Shot($"Sprites{index + 1}");
            sheet.DestroyNow();
        }
    }
}
