/*
 * Evaluates a curve by nested linear interpolation, keeping no state.
 */
namespace Brelvanto;

public static class BezierCurve
{
    /// <summary>Samples a quadratic curve at <paramref name="segments"/> points, both ends included.</summary>
    public static Vector3[] QuardaticBezier(Vector3 start, Vector3 mid, Vector3 end, int segments)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 2);
        var points = new Vector3[segments];
        for (int i = 0; i < segments; i++)
        {
            // Dividing by segments - 1 makes the last t exactly 1: three points give 0, 0.5 and 1.
            float t = i / (segments - 1f);
            points[i] = Vector3.Lerp(Vector3.Lerp(start, mid, t), Vector3.Lerp(mid, end, t), t);
        }

        return points;
    }
}
