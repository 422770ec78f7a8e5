/*
 * Samples a Catmull-Rom spline at ten steps a segment and adds up the straight distances between
 * samples. At looks up the step where the wanted distance falls and interpolates within it. At
 * least one waypoint is required.
 */
namespace Velmora.Engine.Tweens;

/// <summary>A curve through points, measured so that it can be travelled at an even speed.</summary>
sealed class CatmullRomPath
{
    const int StepsPerSegment = 10;

    readonly List<Vector3> _points = [];
    readonly float[] _distances;

    public CatmullRomPath(Vector3[] waypoints)
    {
        foreach (var point in waypoints)
        {
            // Drops a point within 0.0001 of the last one kept, since repeated points give steps
            // of no length and At divides by that length.
            if (_points.Count == 0 || Vector3.DistanceSquared(point, _points[^1]) > 1e-8f) _points.Add(point);
        }

        // Four points make three segments and 31 entries, the first being 0.
        _distances = new float[(_points.Count - 1) * StepsPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(AtStep(i - 1), AtStep(i));
    }

    /// <param name="share">Of the length, from 0 to 1.</param>
    public Vector3 At(float share)
    {
        if (share >= 1 || _points.Count == 1) return _points[^1];
        var distance = share * _distances[^1];
        var step = 0;
        while (_distances[step + 1] < distance) step++;
        return AtStep(step + (distance - _distances[step]) / (_distances[step + 1] - _distances[step]));
    }

    Vector3 AtStep(float step)
    {
        var segment = (int)(step / StepsPerSegment);
        var t = step / StepsPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Count - 1)];
}
