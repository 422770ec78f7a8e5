using Velmora.Gameplay.Core.Generation;

namespace Velmora.Workbench.Levels.Shapes;

/// <summary>Where one card lies: stage units with y up, and degrees counter-clockwise.</summary>
public readonly record struct Spot(float X, float Y, float Tilt = 0);

/// <summary>Spots from the back to the front. In <c>a + b</c>, b lies on a.</summary>
public sealed class Shape(IEnumerable<Spot> spots)
{
    const float GridColumn = 76;

    public IReadOnlyList<Spot> Spots { get; } = [.. spots];

    public static Shape operator +(Shape back, Shape front) => new([.. back.Spots, .. front.Spots]);

    public static Shape One(float x, float y, float tilt = 0) => new([new Spot(x, y, tilt)]);

    /// <summary>Cards side by side, centred, that do not touch.</summary>
    public static Shape Row(int count, float y, float step = 2 * GridColumn) => One(0, y).Repeated(count, step);

    /// <summary>A trail of cards in even steps, each on the one before.</summary>
    public static Shape Trail(int count, Spot first, Spot last) =>
        Curve(count, t => new Spot(float.Lerp(first.X, last.X, t), float.Lerp(first.Y, last.Y, t),
            float.Lerp(first.Tilt, last.Tilt, t)));

    /// <summary>Cards along an ellipse about the origin, between two angles in degrees clockwise from the top.</summary>
    /// <param name="lean">1 turns each card to point away from the middle; 0 keeps it upright.</param>
    public static Shape Arc(int count, float width, float height, float from, float to, float lean = 1) => Curve(count, t =>
    {
        var angle = float.Lerp(from, to, t);
        return new Spot(width * float.SinPi(angle / 180), height * float.CosPi(angle / 180), -angle * lean);
    });

    /// <param name="spotAt">Called with even steps from 0 to 1.</param>
    public static Shape Curve(int count, Func<float, Spot> spotAt) =>
        new(Enumerable.Range(0, count).Select(i => spotAt(i / (count - 1f))));

    /// <summary>
    /// A picture of upright cards, half a card to a character. Each digit is a card, and higher digits lie on lower ones.
    /// </summary>
    public static Shape Grid(string picture, float rowStep = 108) => new(picture.Split('\n')
        .SelectMany((line, row) => line.Select((mark, column) => (mark, Spot: new Spot(column * GridColumn, -row * rowStep))))
        .Where(cell => char.IsDigit(cell.mark))
        .OrderBy(cell => cell.mark)
        .Select(cell => cell.Spot));

    public Shape At(float x, float y) => new(Spots.Select(spot => spot with { X = spot.X + x, Y = spot.Y + y }));

    public Shape Turned(float degrees) => new(Spots.Select(spot =>
    {
        var place = Vector2.Transform(new Vector2(spot.X, spot.Y), Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        return new Spot(place.X, place.Y, spot.Tilt + degrees);
    }));

    /// <summary>Each card together with its mirror image about x = 0.</summary>
    public Shape Mirrored() => new(Spots.SelectMany(spot => new[] { new Spot(-spot.X, spot.Y, -spot.Tilt), spot }));

    /// <summary>Copies side by side, centred on the original.</summary>
    public Shape Repeated(int count, float step) =>
        new(Enumerable.Range(0, count).SelectMany(i => At((i - (count - 1) / 2f) * step, 0).Spots));

    /// <summary>Moved so that its outline is centred on the origin, in whole units, with no card upside down.</summary>
    public Shape Centred()
    {
        var corners = Spots
            .SelectMany(spot => LayoutGeometry.Corners(new OrientedBox(new Vector2(spot.X, spot.Y), Footprint.CardSize, spot.Tilt)))
            .ToList();
        var middle = (corners.Aggregate(Vector2.Min) + corners.Aggregate(Vector2.Max)) / 2;
        return new(Spots.Select(spot =>
            new Spot(Whole(spot.X - middle.X), Whole(spot.Y - middle.Y), Whole(MathF.IEEERemainder(spot.Tilt, 180)))));

        // Through int, so that no "-0" is written.
        static float Whole(float value) => (int)MathF.Round(value);
    }
}
