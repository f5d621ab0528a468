namespace Brelvanto.Engine;

/// <summary>Small arithmetic that System.Numerics lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Not clamped.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the two, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static bool Approximately(float a, float b) => Math.Abs(a - b) <= 1e-5f * Math.Max(1, Math.Abs(a));

    /// <summary>The shorter turn from one angle to the other.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians));

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The turn about z, then x, then y. In a product <c>a * b</c>, b is applied first.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * ToRadians, x * ToRadians, z * ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);
        var (y, z) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));

        static float Wrap(float radians) => Math.Abs(radians) < 1e-5f ? 0 : Repeat(radians * ToDegrees, 360);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * ToRadians);

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var dot = Vector3.Dot(from, to);
        return dot < -0.99999f
            ? AngleAxis(180, Vector3.Cross(from, Math.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY))
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        var dot = Math.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * ToDegrees;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float step)
    {
        var angle = Angle(from, to);
        return angle == 0 ? to : Quaternion.Slerp(from, to, Math.Min(1, step / angle));
    }

    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var m = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        m.Translation = position;
        return m;
    }

    /// <summary>Axis by axis, taking the fallback where the divisor is zero.</summary>
    public static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) => new(
        by.X == 0 ? fallback.X : value.X / by.X,
        by.Y == 0 ? fallback.Y : value.Y / by.Y,
        by.Z == 0 ? fallback.Z : value.Z / by.Z);
}
