namespace Brelvanto.Workshop;

/// <summary>A recipe's parts, centred and in the units of the screen, with the rotation of their starting view.</summary>
internal sealed record Model(IReadOnlyList<Solid> Solids, Quaternion View)
{
    // The room between the holes and the booster bar, less the height of a screw head.
    private const float HalfWidth = 4.95f, HalfHeight = 4.65f, Radius = 5.6f;

    /// <summary>Roughly how much surface there is for screws, to tell which subjects suit the big levels.</summary>
    public float Bulk => Carpenter.Cut(this, Carpenter.FinestDetail, 0)
        .Select(solid => new Body(solid)).Where(body => !body.Solid.IsTrim && body.Breadth > 1).Sum(body => body.Area);

    public static Model Framed(IReadOnlyList<Solid> solids, Quaternion view)
    {
        var points = solids.SelectMany(solid => new Body(solid).Vertices).ToList();
        var centre = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        var overflow = points.Select(point => Vector3.Transform(point - centre, view)).Max(seen => MathF.Max(
            seen.Length() / Radius, MathF.Max(MathF.Abs(seen.Y) / HalfHeight, float.Hypot(seen.X, seen.Z) / HalfWidth)));
        return new Model([.. solids.Select(solid => solid.Moved(Quaternion.Identity, -centre).Scaled(1 / overflow))], view);
    }
}
