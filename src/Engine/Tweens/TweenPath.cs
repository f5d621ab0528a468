/*
 * Turns a start and a list of points into one polyline, smoothed if asked, and keeps beside each
 * point the distance walked to reach it. The constructor does all the measuring; At then finds the
 * first segment whose end reaches the wanted distance and interpolates within it. Neither list
 * changes afterwards, so their indexes stay matched.
 */
namespace Brelvanto.Engine;

/// <summary>A line through points, walked by the share of its length.</summary>
internal sealed class TweenPath
{
    private const int CurveResolution = 10;

    private readonly List<Vector3> _points;
    private readonly List<float> _distances = [0];

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> points, bool curved)
    {
        _points = points.Count > 0 && points[0] == start ? [.. points] : [start, .. points];
        if (curved)
            _points = Curve(_points);
        for (var i = 1; i < _points.Count; i++)
            _distances.Add(_distances[^1] + Vector3.Distance(_points[i - 1], _points[i]));
    }

    public Vector3 At(float share)
    {
        var distance = share * _distances[^1];
        for (var i = 1; i < _points.Count; i++)
        {
            if (distance <= _distances[i])
                return Vector3.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }

    private static List<Vector3> Curve(List<Vector3> knots)
    {
        List<Vector3> curve = [knots[0]];
        for (var i = 0; i + 1 < knots.Count; i++)
        {
            // At either end of the line the end knot stands in for its missing neighbour.
            var (a, b, c, d) = (knots[Math.Max(i - 1, 0)], knots[i], knots[i + 1], knots[Math.Min(i + 2, knots.Count - 1)]);
            for (var step = 1; step <= CurveResolution; step++)
            {
                var t = (float)step / CurveResolution;
                // A Catmull-Rom cubic: t = 0 gives b and t = 1 gives c, so the curve passes
                // through every knot.
                curve.Add(b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2);
            }
        }

        return curve;
    }
}
