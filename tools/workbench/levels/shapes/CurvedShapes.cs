/*
 * Composes layouts from arcs, trails and rows, mostly by building one side and mirroring it. The
 * order of the terms is the stacking order, so moving a term changes which cards are covered. A
 * call to Mirrored binds only to the term before it, unless brackets enclose a sum. Cards at x = 0
 * are added outside it, because it would lay two on the same spot.
 */
using static Velmora.Workbench.Levels.Shapes.Shape;

namespace Velmora.Workbench.Levels.Shapes;

/// <summary>Fans, rings and garlands.</summary>
public static class CurvedShapes
{
    public static Shape ThreeFans => (Arc(2, 300, 300, 28, 14).Mirrored() + One(0, 300) + Row(2, 130)).Repeated(3, 510);

    public static Shape TwinFans => (Fan(3, 15) + Row(2, 80)).At(440, 0).Mirrored() + Trail(3, new(0, 300), new(0, 80));

    /// <summary>
    /// The rows hold 7, 6, 5 and 4 cards. The second starts half a step further in, at 31.25
    /// instead of 37.5 degrees with steps of 12.5, so its cards fall between those behind.
    /// </summary>
    public static Shape Peacock =>
        Arc(7, 1000, 1000, -37.5f, 37.5f) + Arc(6, 900, 900, -31.25f, 31.25f) + Arc(5, 800, 800, -26, 26)
        + Arc(4, 700, 700, -22.5f, 22.5f);

    public static Shape Shell =>
        Arc(5, 500, 500, -52, 52) + Arc(4, 400, 400, -42, 42) + Arc(3, 290, 290, -46, 46)
        + Trail(4, new(680, 470), new(680, 200)).Mirrored();

    /// <summary>
    /// The outer bow is laid from 21 degrees inwards and then from 28 outwards, so the cards at 21
    /// are covered from both sides, and the top card and those at 42 end up free.
    /// </summary>
    public static Shape Rainbow =>
        Arc(3, 1000, 1000, 21, 7).Mirrored() + Arc(3, 1000, 1000, 28, 42).Mirrored() + One(0, 1000)
        + One(0, 780) + Arc(4, 780, 780, 8, 32).Mirrored();

    /// <summary>
    /// Angles about 180 follow the bottom of the circle and give tilts near -180. Shape.Centred
    /// folds these back: -141 becomes 39.
    /// </summary>
    public static Shape Smile =>
        Arc(8, 1000, 1000, 141, 219) + Arc(7, 890, 890, 145, 215) + Trail(2, new(110, -640), new(190, -635, -10)).Mirrored();

    public static Shape Ring => Loop(4, 440, 180) + Trail(3, new(690, 110), new(690, -110)).Mirrored() + One(0, 0, 90);

    public static Shape TwinRings => Loop(2, 230, 180).At(420, 0).Mirrored() + Trail(3, new(0, 110), new(0, -110));

    public static Shape Waves => Wave(120) + Wave(-120);

    public static Shape Garland => Swag.Repeated(3, 520) + Trail(2, new(0, 190), new(0, 110)).Repeated(3, 520);

    public static Shape Sunrise =>
        Rays(-60, -30, 0, 30, 60) + Row(2, 60) + One(0, 0) + Trail(3, new(480, 0), new(700, 0)).Mirrored();

    public static Shape Pinwheels =>
        (One(0, 0, 45) + Row(2, 0, 190) + (One(115, 150, -20) + One(115, -150, 20)).Mirrored()).Repeated(3, 500);

    public static Shape Wings => Feathers.Mirrored() + Trail(3, new(0, 130), new(0, -130));

    static Shape Feathers =>
        Trail(6, new(160, 80, -5), new(680, 170, -30)) + Trail(4, new(170, -150, -5), new(500, -110, -25));

    static Shape Swag => One(0, -130) + Trail(2, new(75, -118, 10), new(145, -90, 20)).Mirrored();

    /// <summary>
    /// Needs at least 2 cards a side, since Curve divides by count - 1. With 3 and a step of 15
    /// they stand at 15, 30 and 45 degrees.
    /// </summary>
    static Shape Fan(int cardsEachSide, float step) =>
        One(0, 300) + Arc(cardsEachSide, 300, 300, step, step * cardsEachSide).Mirrored();

    /// <summary>Held together at the sides, and free at the top and the bottom.</summary>
    static Shape Loop(int cardsEachQuarter, float width, float height)
    {
        var quarter = Curve(cardsEachQuarter, t =>
        {
            // Ends where x is exactly 78 for any width, so the two middle cards are 156 apart and
            // clear each other. The width must be at least 78, or Asin gives NaN. For 440 the
            // angle runs from 58 to about 10.2 degrees.
            var angle = float.Lerp(58, float.RadiansToDegrees(MathF.Asin(78 / width)), t) / 180;
            return new Spot(width * float.SinPi(angle), height * float.CosPi(angle) + 10);
        });
        return (One(width, 0) + quarter + new Shape(quarter.Spots.Select(spot => spot with { Y = -spot.Y }))).Mirrored();
    }

    /// <summary>Free at its middle and at both ends.</summary>
    static Shape Wave(float y)
    {
        Spot At(float x) => new(x, y + 55 * float.CosPi(x / 330), -18 * float.SinPi(x / 330));
        // The trough at 330 is laid first and covered from both sides; 660 and the crest at 0 stay
        // free.
        return new Shape([At(330), At(440), At(550), At(660), At(220), At(110)]).Mirrored() + new Shape([At(0)]);
    }

    /// <summary>
    /// Needs at least one angle, because Aggregate has no seed and throws on an empty list.
    /// </summary>
    static Shape Rays(params float[] angles) =>
        angles.Select(angle => Trail(2, new(0, 312), new(0, 375)).Turned(angle)).Aggregate((back, front) => back + front);
}
