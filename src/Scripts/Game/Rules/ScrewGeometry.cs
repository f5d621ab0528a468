namespace Brelvanto;

/// <summary>
/// The shapes that decide whether a screw can leave and whether it can be seen. The screw's origin lies on its
/// block's face, and it leaves along its own +y.
/// </summary>
public readonly record struct ScrewGeometry(
    Vector3 Position, Quaternion Rotation, float Scale, float Radius = ScrewGeometry.DefaultRadius)
{
    public const float DefaultRadius = 0.25f;
    public const float HeadRadius = 0.3f;
    public const float HeadHeight = 0.22f;
    public const int ExposureRays = 5;
    public const float ExposureRayLength = 10;

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The head itself, as it stands in the way of other screws.</summary>
    public (Vector3 Center, Vector3 HalfSize) BodyBox => Box(HeadHeight / 2, 0.27f, HeadHeight / 2);

    /// <summary>The room above the head, which must be clear of other blocks and of other screws.</summary>
    public (Vector3 Center, Vector3 HalfSize) HeadBox => Box(Radius + 0.26f, Radius, Radius);

    /// <summary>The way of the shank, which must be clear of other blocks.</summary>
    public (Vector3 Center, Vector3 HalfSize) PathBox => Box(0.5f * Radius + 0.22f, Radius / 2.1f, 1.65f * Radius);

    public Vector3 ExposureOrigin => Position + Up * (Scale * Radius);

    /// <summary>The screw is exposed when any one of these rays meets neither a block nor a screw.</summary>
    public Vector3 ExposureDirection(int ray)
    {
        int steps = (ray - ExposureRays) / 2;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(5 * steps));
        return Vector3.Transform(Vector3.UnitY, Rotation * tilt);
    }

    private (Vector3, Vector3) Box(float height, float halfWidth, float halfHeight) =>
        (Position + Up * (Scale * height), Scale * new Vector3(halfWidth, halfHeight, halfWidth));
}
