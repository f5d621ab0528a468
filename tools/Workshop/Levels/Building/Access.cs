namespace Brelvanto.Workshop;

/// <summary>What stands between a screw and the player.</summary>
/// <param name="Holders">The blocks that must have fallen before the screw can leave.</param>
/// <param name="Views">For each of several directions, the blocks that hide the screw from there.</param>
internal sealed record Access(BlockSet Holders, BlockSet[] Views)
{
    // Straight on, and from four sides: as far off as a player comfortably taps a screw.
    private static readonly Vector3[] Directions =
        [Vector3.UnitY, new(0.6f, 0.8f, 0), new(-0.6f, 0.8f, 0), new(0, 0.8f, 0.6f), new(0, 0.8f, -0.6f)];

    // A view counts only when most of the head shows, not a sliver of it.
    private static readonly Vector3[] HeadPoints = [new(0, 0.23f, 0.15f), new(0.13f, 0.23f, -0.08f), new(-0.13f, 0.23f, -0.08f)];

    /// <summary>At the start the player can see the screw but not take it.</summary>
    public bool IsHeldInView => !Holders.IsEmpty && IsInView(default);

    public static Access Survey(IReadOnlyList<Body> bodies, int owner, ScrewGeometry screw)
    {
        OrientedBox head = Padded(screw, screw.HeadBox), path = Padded(screw, screw.PathBox);
        var holders = BlockSet.Of(Enumerable.Range(0, bodies.Count)
            .Where(block => block != owner && (bodies[block].Overlaps(head) || bodies[block].Overlaps(path))));
        var views = new List<BlockSet>();
        foreach (var direction in Directions)
        {
            var view = Screens(bodies, screw, Vector3.Transform(direction, screw.Rotation));
            if (!view.Has(owner) && !views.Any(known => known.IsWithin(view)))
                views.Add(view);
            if (view.IsEmpty)
                break;
        }

        return new Access(holders, [.. views]);
    }

    /// <summary>One of the exit test's boxes, a little larger, so that rounding never lets the game find more in it.</summary>
    public static OrientedBox Padded(ScrewGeometry screw, (Vector3 Center, Vector3 HalfSize) box) =>
        new(box.Center, box.HalfSize + new Vector3(0.012f), screw.Rotation);

    /// <summary>Which of the model's six sides the screw faces, as bits; none unless it is free from the start.</summary>
    public int SidesServed(ScrewGeometry screw) =>
        IsFree(default) ? Enumerable.Range(0, 6).Sum(side => screw.Up[side / 2] * (side % 2 * 2 - 1) > 0.25f ? 1 << side : 0) : 0;

    public bool IsInView(BlockSet gone)
    {
        foreach (var view in Views)
        {
            if (view.IsWithin(gone))
                return true;
        }

        return false;
    }

    public bool IsFree(BlockSet gone) => Holders.IsWithin(gone) && IsInView(gone);

    private static BlockSet Screens(IReadOnlyList<Body> bodies, ScrewGeometry screw, Vector3 outward)
    {
        const float Far = 14;
        var screens = default(BlockSet);
        foreach (var local in HeadPoints)
        {
            var eye = screw.Position + Vector3.Transform(local * screw.Scale, screw.Rotation) + outward * Far;
            for (var block = 0; block < bodies.Count; block++)
            {
                if (!screens.Has(block) && bodies[block].Raycast(eye, -outward, Far, out _))
                    screens = screens.With(block);
            }
        }

        return screens;
    }
}
