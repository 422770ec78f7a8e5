/*
 * Draws layouts as text that Shape.Grid turns into cards: a column is 76 units, a line is one
 * rowStep down, and the digit alone sets the layer. Digits two columns apart in a line do not
 * touch; one column apart on neighbouring lines they overlap. The closing quotes set the left
 * margin, so moving them or a line's indent moves cards.
 */
using static Velmora.Workbench.Levels.Shapes.Shape;

namespace Velmora.Workbench.Levels.Shapes;

/// <summary>Peaks, walls and buildings of upright cards.</summary>
public static class GridShapes
{
    /// <summary>
    /// The top card is in column 3, at x 228 and y 0; the 2s are at x 152 and 304, y -108. The
    /// result is not centred until Centred is called.
    /// </summary>
    public static Shape Pyramid => Grid("""
           1
          2 2
         3 3 3
        4 4 4 4
        """);

    public static Shape TwinPeaks => Grid("""
          1       1
         2 2     2 2
        3 3 3   3 3 3
        """);

    public static Shape ThreeHills => Grid("""
          1      1      1
         2 2    2 2    2 2
        3 3 3  3 3 3  3 3 3
        """);

    public static Shape ThreePeaks => Grid("""
           1     1     1
          2 2   2 2   2 2
         3 3 3 3 3 3 3 3 3
        4 4 4 4 4 4 4 4 4 4
        """);

    public static Shape Diamonds => Grid("""
         1    1    1    1
        2 2  2 2  2 2  2 2
         3    3    3    3
        """, rowStep: 124);

    /// <summary>
    /// Layers need not grow downwards: the 1 is covered by the 2s above it and by the 2 below.
    /// </summary>
    public static Shape Goblets => Grid("""
        3 3 3  3 3 3  3 3 3
         2 2    2 2    2 2
          1      1      1
          2      2      2
        """, rowStep: 120);

    /// <summary>
    /// Each tower counts layers from its own top, so one line can mix digits.
    /// </summary>
    public static Shape Castle => Grid("""
        1       1       1
        2   1  2 2  1   2
        3  2 2 3 3 2 2  3
        4   3  4 4  3   4
        """);

    public static Shape Bridge => Grid("""
             1 1 1 1 1
          1 2 2 2 2 2 2 1
         2 3           3 2
        3 4 4         4 4 3
        """);

    public static Shape Temple => Grid("""
               1 1
            1 2 2 2 1
         1 2 3 3 3 3 2 1
        2 3 4 4 4 4 4 3 2
        """, rowStep: 116);

    public static Shape Zigzag => Grid("""
        3     3     3     3
         2   2 2   2 2   2
          1 1   1 1   1 1
           2     2     2
        """);

    public static Shape Wall => Grid("""
         1 1 1 1 1 1 1 1
        2 2 2 2 2 2 2 2 2
         3 3 3 3 3 3 3 3
        """, rowStep: 124);

    public static Shape Crater => Grid("""
             1 1   1 1
            2 2 2 2 2 2
           3 3 3   3 3 3
        4 4 4 4  4  4 4 4 4
        """);

    /// <summary>
    /// Each 1 lies under four 2s, two above and two below.
    /// </summary>
    public static Shape Lattice => Grid("""
        3   3   3   3   3
         2 2 2 2 2 2 2 2
          1   1   1   1
         2 2 2 2 2 2 2 2
        """, rowStep: 120);

    /// <summary>
    /// Only the relative order of digits matters: the side groups start at 2 and have no 1.
    /// </summary>
    public static Shape Gem => Grid("""
              3 3 3 3
         3   2 2 2 2 2   3
        2 2   1 1 1 1   2 2
         3     2 2 2     3
        """, rowStep: 116);

    public static Shape Stairs => Grid("""
        1 1             1 1
         2 2     1     2 2
          3 3   2 2   3 3
           4 4 3 3 3 4 4
        """);

    /// <summary>
    /// The two middle 2s are in columns 7 and 9, straight below two of the 1s.
    /// </summary>
    public static Shape Gate => Grid("""
         1 1 1 1 1 1 1 1
        2 2 2  2 2  2 2 2
         3 3         3 3
        4 4 4       4 4 4
        """);
}
