using static Velmora.Workbench.Levels.Shapes.Shape;

namespace Velmora.Workbench.Levels.Shapes;

/// <summary>Fans, rings and garlands.</summary>
public static class CurvedShapes
{
    public static Shape ThreeFans => (Fan(2, 16) + One(0, 130)).Repeated(3, 520);

    public static Shape TwinFans => (Fan(3, 15) + Row(2, 80)).At(440, 0).Mirrored() + Trail(3, new(0, 300), new(0, 80));

    public static Shape Peacock =>
        Arc(8, 900, 900, -38, 38) + Arc(5, 780, 780, -27, 27) + Arc(4, 660, 660, -23.5f, 23.5f) + One(0, 560);

    public static Shape Shell =>
        Arc(7, 520, 520, -54, 54) + Arc(4, 400, 400, -39, 39) + Arc(3, 290, 290, -44, 44) + Trail(3, new(680, 460), new(680, 240)).Mirrored();

    public static Shape Rainbow =>
        One(0, 1000) + Arc(6, 1000, 1000, 7, 42).Mirrored() + One(0, 780) + Arc(4, 780, 780, 8, 32).Mirrored();

    public static Shape Smile =>
        Arc(9, 1000, 1000, 140, 220) + Arc(8, 890, 890, 145, 215) + Trail(2, new(170, -640), new(170, -670)).Mirrored();

    public static Shape Ring => Loop(4, 440, 180) + Trail(3, new(690, 110), new(690, -110)).Mirrored() + One(0, 0, 90);

    public static Shape TwinRings => Loop(2, 230, 180).At(420, 0).Mirrored() + Trail(3, new(0, 110), new(0, -110));

    public static Shape Waves => Wave(0) + Wave(0).At(0, -240);

    public static Shape Garland => Swag.Repeated(3, 530) + Trail(2, new(0, 130), new(0, 160)).Repeated(3, 530);

    public static Shape Sunrise =>
        Rays(-60, -30, 0, 30, 60) + Row(2, 60) + One(0, 0) + Trail(3, new(480, 0), new(700, 0)).Mirrored();

    public static Shape Pinwheels => (Trail(2, new(0, 0, 45), new(0, 0, -45)) + Row(2, 104, 170) + Row(2, -104, 170)).Repeated(4, 390);

    public static Shape Wings => Feathers.Mirrored() + Trail(3, new(0, 130), new(0, -130));

    static Shape Feathers =>
        Trail(6, new(160, 80, -5), new(680, 170, -30)) + Trail(4, new(170, -150, -5), new(500, -110, -25));

    static Shape Swag => One(0, -130) + Trail(2, new(85, -115, 12), new(165, -80, 24)).Mirrored();

    static Shape Fan(int cardsEachSide, float step) =>
        One(0, 300) + Arc(cardsEachSide, 300, 300, step, step * cardsEachSide).Mirrored();

    /// <summary>Held together at the sides, and free at the top and the bottom.</summary>
    static Shape Loop(int cardsEachQuarter, float width, float height)
    {
        var quarter = Curve(cardsEachQuarter, t =>
        {
            var angle = float.Lerp(58, float.RadiansToDegrees(MathF.Asin(78 / width)), t) / 180;
            return new Spot(width * float.SinPi(angle), height * float.CosPi(angle) + 10);
        });
        return (One(width, 0) + quarter + new Shape(quarter.Spots.Select(spot => spot with { Y = -spot.Y }))).Mirrored();
    }

    /// <summary>Free at its middle and at both ends.</summary>
    static Shape Wave(float y)
    {
        Spot At(float x) => new(x, y + 55 * float.CosPi(x / 330), -18 * float.SinPi(x / 330));
        return new Shape([At(330), At(440), At(550), At(660), At(220), At(110)]).Mirrored() + new Shape([At(0)]);
    }

    static Shape Rays(params float[] angles) =>
        angles.Select(angle => Trail(2, new(0, 300), new(0, 365)).Turned(angle)).Aggregate((back, front) => back + front);
}
