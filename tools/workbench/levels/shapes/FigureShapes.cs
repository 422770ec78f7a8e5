/*
 * Draws figures by placing single cards, short trails and rows by hand, then joining them with +
 * from back to front. Mirrored supplies the other half of what is symmetrical from left to right,
 * and Pair does so from top to bottom. Parts that differ between the sides are written out twice.
 * Coordinates are relative to each figure's own origin, which need not be its middle.
 */
using static Velmora.Workbench.Levels.Shapes.Shape;

namespace Velmora.Workbench.Levels.Shapes;

/// <summary>Things that the rabbit meets on its way.</summary>
public static class FigureShapes
{
    /// <summary>
    /// The body is a ring of pairs, laid out of order on purpose of stacking: those at x -205 and
    /// -15 come last, and so lie over their neighbours on both sides. The tail is written twice
    /// because Mirrored flips only x.
    /// </summary>
    public static Shape Fish =>
        One(430, 0) + Trail(2, new(520, 85, -35), new(610, 160, -35)) + Trail(2, new(520, -85, 35), new(610, -160, 35))
        + One(310, 0) + Pair(-110, 185) + Pair(200, 104) + Pair(-400, 104) + Pair(85, 150) + Pair(-305, 150)
        + Pair(-205, 170) + Pair(-15, 170) + One(-530, 0, 45);

    /// <summary>
    /// The hull is two rows at the same height. The front row of 4 is shifted by half a step, so
    /// each of its cards bridges two of the 5 behind, and it also lies over the raised ends.
    /// </summary>
    public static Shape Boat =>
        Trail(3, new(0, 370), new(0, 170))
        + Trail(2, new(110, 340, 30), new(160, 230, 15)) + One(290, 225, 30) + Trail(2, new(-110, 310, -25), new(-210, 220, -25))
        + Row(5, 0) + Trail(2, new(400, 20, 15), new(520, 70, 30)).Mirrored() + Row(4, 0);

    public static Shape Palm =>
        Trail(3, new(0, 270), new(0, 30))
        + Trail(4, new(120, 355, -75), new(470, 335, -88)).Mirrored() + One(0, 365)
        + Trail(2, new(130, 215, 55), new(250, 145, 45)).Mirrored() + Trail(3, new(450, 10), new(670, 10)).Mirrored();

    public static Shape Butterfly =>
        (Trail(2, new(130, 70, -20), new(255, 120, -30)) + One(380, 160, -35) + Trail(2, new(470, 90, -50), new(560, 160, -45))
            + Trail(3, new(150, -130, 20), new(370, -170, 40))).Mirrored()
        + Trail(3, new(0, 150), new(0, -130));

    public static Shape Crab =>
        (Trail(2, new(300, 50, -60), new(430, 110, -45)) + One(540, 180, -15) + Trail(3, new(310, -130, 75),
            new(560, -150, 65))).Mirrored()
        + Row(4, -40) + Row(3, 70) + Row(3, -150) + Row(2, 185, 200);

    /// <summary>
    /// Each arm runs from its tip to x = 95, so the inner cards lie on top. The two arms stay 190
    /// apart there, but both reach over the foot of the shank at x = 0.
    /// </summary>
    public static Shape Anchor =>
        Trail(4, new(0, 330), new(0, -30)) + Trail(2, new(130, 290, 90), new(250, 290, 90)).Mirrored()
        + Trail(5, new(520, 60, 30), new(95, -35)).Mirrored() + One(590, 170, -10).Mirrored();

    public static Shape Heart =>
        (One(345, 30) + One(320, 160, -25) + One(210, 185)).Mirrored() + One(0, 90) + One(100, 165, 20).Mirrored()
        + Trail(3, new(290, -65, -30), new(110, -145, -45)).Mirrored() + One(0, -175)
        + Trail(3, new(620, 130, -10), new(680, -90, 10)).Mirrored();

    public static Shape Jelly =>
        Arc(5, 560, 560, -36, 36) + Row(4, 440)
        + (Trail(2, new(85, 320, 5), new(100, 200, -5)) + Trail(2, new(275, 320, 15), new(340, 205, 25))).Mirrored()
        + Trail(3, new(630, 500), new(630, 260)).Mirrored();

    /// <summary>
    /// Rows of 5, 4 and 3 are centred, so each is offset by half a step from the one before. The
    /// trails at the left and right differ and are not mirrored; only the lower pair is.
    /// </summary>
    public static Shape Turtle =>
        Row(5, -20) + Row(4, 85) + Row(3, 190)
        + Trail(2, new(-420, 10, 70), new(-560, 70, 70)) + Trail(2, new(420, -30, 75), new(520, -50, 75))
        + Trail(2, new(220, -100, 15), new(260, -160, 25)).Mirrored();

    public static Shape Flowers => Blossom.Repeated(3, 540);

    /// <summary>
    /// The band of 7 comes last, so that it lies over the lower ends of the five points.
    /// </summary>
    public static Shape Crown =>
        Trail(3, new(0, 365), new(0, 130)) + Trail(3, new(290, 320, -8), new(250, 120, -8)).Mirrored()
        + Trail(3, new(590, 320, -20), new(490, 120, -20)).Mirrored() + Row(7, 0);

    public static Shape Rabbit =>
        Trail(3, new(130, 320, -14), new(100, 150, -6)).Mirrored() + Row(3, 55) + Row(2, -35)
        + (Trail(3, new(300, 105, -80), new(600, 160, -78)) + Trail(3, new(290, -55, 90), new(600, -60, 88))).Mirrored();

    /// <summary>
    /// The four petals go down first and the turned middle card lies on them. One blossom has 7
    /// cards, so Flowers has 21.
    /// </summary>
    static Shape Blossom =>
        (One(105, -70, 60) + One(105, 70, -60)).Mirrored() + One(0, 0, 45) + Pair(0, 175);

    /// <summary>Two cards, as far above the middle as below it.</summary>
    static Shape Pair(float x, float y) => One(x, y) + One(x, -y);
}
