namespace Velmora.Engine.Overlap;

/// <summary>A rectangle turned counter-clockwise about its centre.</summary>
public readonly record struct OrientedBox(Vector2 Centre, Vector2 Size, float Degrees = 0)
{
    // As a share of the boxes' reach, so that rounding never makes neighbours overlap, whatever the unit.
    const float Tolerance = 1e-4f;

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(OrientedBox other)
    {
        var gap = other.Centre - Centre;
        var reach = (Size.Length() + other.Size.Length()) / 2;
        if (gap.LengthSquared() >= reach * reach) return false;

        var (mine, theirs) = (Direction, other.Direction);
        foreach (var axis in (ReadOnlySpan<Vector2>)[mine, Across(mine), theirs, Across(theirs)])
        {
            var depth = HalfExtent(Size, mine, axis) + HalfExtent(other.Size, theirs, axis) - Math.Abs(Vector2.Dot(gap, axis));
            if (depth <= Tolerance * reach) return false;
        }
        return true;
    }

    Vector2 Direction => new(float.CosPi(Degrees / 180), float.SinPi(Degrees / 180));

    static Vector2 Across(Vector2 direction) => new(-direction.Y, direction.X);

    static float HalfExtent(Vector2 size, Vector2 direction, Vector2 axis) =>
        (size.X * Math.Abs(Vector2.Dot(direction, axis)) + size.Y * Math.Abs(Vector2.Dot(Across(direction), axis))) / 2;
}
