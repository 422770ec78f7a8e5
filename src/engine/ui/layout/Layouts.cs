/*
 * Three ways to fill in the corners that LayoutGroup.Rebuild turns into child positions. Rebuild
 * calls Arrange only when there are children, which Max, Aggregate and the division by the column
 * count rely on. Corners count down from the top, while Alignment.Y counts up from the bottom.
 */
namespace Velmora.Engine.UI.Layout;

/// <summary>From left to right.</summary>
public sealed class RowLayout(float spacing = 0) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Vector2> sizes, Vector2[] corners)
    {
        var (x, height) = (0f, sizes.Max(size => size.Y));
        foreach (var (i, size) in sizes.Index())
        {
            // In a row 100 high, a child of 40 gets 0 at alignment 1 (top) and 60 at alignment 0.
            corners[i] = new Vector2(x, (height - size.Y) * (1 - Alignment.Y));
            x += size.X + spacing;
        }
        // Takes off the spacing added after the last child.
        return new Vector2(x - spacing, height);
    }
}

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Vector2> sizes, Vector2[] corners)
    {
        var (y, width) = (0f, sizes.Max(size => size.X));
        foreach (var (i, size) in sizes.Index())
        {
            corners[i] = new Vector2((width - size.X) * Alignment.X, y);
            y += size.Y + spacing;
        }
        return new Vector2(width, y - spacing);
    }
}

/// <summary>Row by row, in cells the size of the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns, float spacingX = 0, float spacingY = 0) : LayoutGroup
{
    private protected override Vector2 Arrange(List<Vector2> sizes, Vector2[] corners)
    {
        var spacing = new Vector2(spacingX, spacingY);
        // The largest width and the largest height may come from different children.
        var cell = sizes.Aggregate(Vector2.Max);
        var across = Math.Min(columns, sizes.Count);
        foreach (var (i, size) in sizes.Index())
        {
            var (row, column) = Math.DivRem(i, across);
            // Five children in three columns leave one cell missing in row 1, so alignment 0.5
            // shifts that row by half a cell and its spacing. Full rows give 0.
            var missing = Math.Max(0, (row + 1) * across - sizes.Count);
            corners[i] = new Vector2(column + missing * Alignment.X, row) * (cell + spacing) + (cell - size) / 2;
        }
        return new Vector2(across, (sizes.Count + across - 1) / across) * (cell + spacing) - spacing;
    }
}
