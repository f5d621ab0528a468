namespace Brelvanto.Scenes;

/// <summary>The screw's shapes, each turned from a profile. The texture coordinates are those that its shader reads.</summary>
public static class ScrewMeshes
{
    private const float Radius = ScrewGeometry.HeadRadius;
    private const float Height = ScrewGeometry.HeadHeight;
    private const int HeadSides = 16;
    private const int HeadPart = 0;
    private const int ShankPart = 1;
    private const int ShadowPart = -1;
    private const int ThreadRings = 10;

    /// <summary>From the foot upwards: a darker lip, a light rim, then the dome.</summary>
    private static readonly Ring[] HeadProfile =
    [
        new(Radius, 0, 90, 0.55f),
        new(Radius, 0.1f, 72, 0.9f),
        new(0.275f, 0.15f, 50, 1.22f),
        new(0.22f, 0.19f, 32, 1),
        new(0, Height, 0, 1),
    ];

    private static readonly Ring[] ShadowProfile = [new(0.43f, 0.012f, 0, 0), new(0.28f, 0.012f, 0, 0.8f)];

    private static readonly Ring[] UndersideProfile = [new(0, 0, 180, 0.55f), new(Radius, 0, 180, 0.55f)];

    private static readonly Ring[] ShankProfile =
    [
        new(0, -0.62f, 180, 0.9f),
        .. Enumerable.Range(0, ThreadRings).Select(i =>
            new Ring(i % 2 == 0 ? 0.095f : 0.145f, -0.54f + 0.06f * i, 90, i % 2 == 0 ? 0.45f : 1.1f)),
    ];

    /// <summary>The head alone, for outlines.</summary>
    public static Mesh Head { get; } = Turn((HeadProfile, HeadSides, HeadPart), (UndersideProfile, HeadSides, HeadPart));

    /// <summary>In an opaque block: the head and its contact shadow.</summary>
    public static Mesh Seated { get; } = Turn((ShadowProfile, HeadSides, ShadowPart), (HeadProfile, HeadSides, HeadPart));

    /// <summary>The whole screw.</summary>
    public static Mesh Loose { get; } =
        Turn((HeadProfile, 24, HeadPart), (UndersideProfile, 24, HeadPart), (ShankProfile, 8, ShankPart));

    /// <summary>What a tap has to hit: a drum well wider than the head.</summary>
    public static Mesh PickArea { get; } =
        Turn(([new(0, 0, 180, 0), new(0.45f, 0, 90, 0), new(0.42f, 0.27f, 90, 0), new(0, 0.27f, 0, 0)], 8, HeadPart));

    private static Mesh Turn(params (Ring[] Profile, int Sides, int Part)[] pieces)
    {
        var (positions, normals, uvs, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(), new List<int>());
        foreach (var (profile, sides, part) in pieces)
        {
            foreach (var (index, ring) in profile.Index())
            {
                int first = positions.Count;
                var lean = Maths.Direction(ring.Lean);
                for (int side = 0; side < sides; side++)
                {
                    var outward = Maths.Direction(360f * side / sides);
                    positions.Add(new Vector3(outward.X * ring.Radius, ring.Y, outward.Y * ring.Radius));
                    normals.Add(new Vector3(outward.X * lean.Y, lean.X, outward.Y * lean.Y));
                    uvs.Add(new Vector2(ring.Shade, part));

                    var (here, next) = (first + side, first + (side + 1) % sides);
                    if (index > 0 && profile[index - 1].Radius > 0)
                        indices.AddRange([here - sides, here, next - sides]);
                    if (index > 0 && ring.Radius > 0)
                        indices.AddRange([next - sides, here, next]);
                }
            }
        }

        return new Mesh([.. positions], [.. normals], [.. uvs], [.. indices]);
    }

    /// <param name="Lean">Degrees between the surface's normal and the screw's axis.</param>
    private readonly record struct Ring(float Radius, float Y, float Lean, float Shade);
}
