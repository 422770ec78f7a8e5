using static Velmora.Workbench.Levels.Shapes.Shape;

namespace Velmora.Workbench.Levels.Shapes;

/// <summary>Things that the rabbit meets on its way.</summary>
public static class FigureShapes
{
    public static Shape Fish =>
        One(400, 0) + Trail(2, new(500, 70, -35), new(590, 150, -35)) + Trail(2, new(500, -70, 35), new(590, -150, 35))
        + One(290, 0) + Column(2, 180) + Column(2, 70, 290) + Column(2, -40, 360) + One(-40, 0, 90)
        + Column(2, -160, 340) + Column(2, -280, 280) + Column(2, -400) + One(-520, 0, 45);

    public static Shape Boat =>
        Trail(3, new(0, 370), new(0, 170))
        + Trail(2, new(110, 340, 30), new(160, 230, 15)) + One(290, 225, 30) + Trail(2, new(-110, 310, -25), new(-210, 220, -25))
        + Row(5, 0) + Trail(2, new(400, 20, 15), new(520, 70, 30)).Mirrored() + Row(4, 0);

    public static Shape Palm =>
        Trail(3, new(0, 270), new(0, 30))
        + Trail(4, new(110, 340, -60), new(460, 330, -105)).Mirrored() + One(0, 365)
        + Trail(2, new(130, 200, 55), new(250, 135, 45)).Mirrored() + Trail(3, new(450, 10), new(670, 10)).Mirrored();

    public static Shape Butterfly =>
        (Trail(2, new(150, 70, -20), new(260, 120, -30)) + One(380, 160, -35) + Trail(2, new(470, 90, -50), new(560, 160, -45))
            + Trail(3, new(150, -130, 20), new(370, -170, 40))).Mirrored()
        + Trail(3, new(0, 150), new(0, -130));

    public static Shape Crab =>
        (Trail(2, new(310, 40, -50), new(430, 110, -35)) + One(470, 220, 10) + One(590, 160, -55)
            + Trail(3, new(300, -110, 70), new(560, -150, 55))).Mirrored()
        + Row(3, 60) + Row(2, 190, 190) + Row(4, -50) + Row(3, -140);

    public static Shape Anchor =>
        Trail(4, new(0, 330), new(0, 60)) + Trail(2, new(130, 300, 90), new(250, 300, 90)).Mirrored() + One(0, -30)
        + Trail(5, new(110, -30, 5), new(540, 70, 35)).Mirrored() + One(600, 190, -10).Mirrored();

    public static Shape Heart =>
        One(0, 110) + (One(100, 170, 20) + One(210, 185) + One(320, 150, -25) + One(340, 30, -10)).Mirrored()
        + Trail(3, new(290, -50, -30), new(110, -150, -45)).Mirrored() + One(0, -175)
        + (One(0, 40) + One(0, -40, 45)).At(640, 0).Mirrored();

    public static Shape Jelly =>
        Arc(5, 520, 520, -36, 36) + Row(4, 400)
        + (Trail(3, new(85, 300, 5), new(95, 150, -5)) + Trail(3, new(260, 300, 15), new(340, 160, 25))).Mirrored()
        + Trail(2, new(630, 430), new(630, 280)).Mirrored();

    public static Shape Turtle =>
        Trail(2, new(-360, 10, 70), new(-500, 60, 70)) + One(370, -20, 60) + Trail(2, new(230, -90, 20), new(280, -150, 30)).Mirrored()
        + Row(5, -10, 145) + Row(4, 90, 145) + Row(3, 190, 145);

    public static Shape Flowers => Blossom.Repeated(3, 520);

    public static Shape Crown =>
        Trail(3, new(0, 365), new(0, 130)) + Trail(3, new(290, 320, -8), new(250, 120, -8)).Mirrored()
        + Trail(3, new(590, 320, -20), new(490, 120, -20)).Mirrored() + Row(7, 0);

    public static Shape Rabbit =>
        Trail(3, new(110, 150, -8), new(165, 330, -18)).Mirrored() + Row(3, 70) + Row(2, -20) + One(0, -30)
        + (Trail(3, new(330, 70, -80), new(600, 130, -75)) + Trail(3, new(330, -40, 85), new(600, -70, 80))).Mirrored();

    static Shape Blossom =>
        One(0, -150) + (One(115, -45, 60) + One(115, 95, -60)).Mirrored() + One(0, 165) + One(0, 25, 45);

    static Shape Column(int count, float x, float step = 206) => Trail(count, new(x, step / 2), new(x, -step / 2));
}
