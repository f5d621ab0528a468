namespace Brelvanto.Workshop;

/// <summary>Finds a screw on the screen, and drags the model round when it is not there.</summary>
public sealed class ScrewFinder(GameRun run, GameManager game)
{
    private const int Outlooks = 600;
    private const float DegreesPerFrame = 18;

    /// <summary>A smaller turn would not pass for a drag.</summary>
    private const float LeastTurn = 5;

    /// <summary>Points of a screw's head to aim at, in the screw's own space.</summary>
    private static readonly Vector3[] Aims =
        [new(0, 0.22f, 0), new(0.24f, 0.15f, 0), new(-0.24f, 0.15f, 0), new(0, 0.15f, 0.24f), new(0, 0.15f, -0.24f)];

    /// <summary>A tap keeps this many pixels clear of an edge, since the model may still be creeping.</summary>
    private static readonly Vector2[] Leeway = [Vector2.Zero, new(0, 1.5f), new(1.3f, -0.75f), new(-1.3f, -0.75f)];

    private static Camera Camera => Camera.Main!;

    /// <summary>Turns the model as need be, and returns a point of the screen at which a tap meets the screw, if any.</summary>
    public Vector2? Reveal(Screw screw, int mostDrags = int.MaxValue)
    {
        if (FindOnScreen(screw) is { } shown)
            return shown;

        for (int i = 0; i < Outlooks; i++)
        {
            var outlook = Vector3.Transform(Outlook(i), screw.Node.Rotation);
            if (!Aims.Any(aim => GameManager.Pick(new Ray(screw.Node.ToWorld(aim) + 16 * outlook, -outlook)) == screw))
                continue;

            // Twice, since a long drag lands a little off.
            for (int drag = 0; drag < 2; drag++)
            {
                Face(Vector3.Transform(Outlook(i), screw.Node.Rotation), screw.Node.Position);
                if (!screw.Exists())
                    return null;
                if (FindOnScreen(screw) is { } found)
                    return found;
                if (--mostDrags == 0)
                    return null;
            }
        }

        return null;
    }

    /// <summary>Drags so that the model's near side moves that way on the screen, and holds still until it has stopped.</summary>
    public void Turn(Vector2 way, float degrees)
    {
        float pixelsPerUnit = Screen.Height / (2 * Camera.HalfHeightAt(10));
        var from = Screen.Size * new Vector2(0.6f, 0.45f);
        var travel = Vector2.Normalize(way) * (degrees / game.viewController.xRotateSpeed * pixelsPerUnit);
        int frames = (int)MathF.Ceiling(degrees / DegreesPerFrame);
        run.Press(from);
        run.Step();
        for (int frame = 1; frame <= frames; frame++)
            run.MoveTo(from + travel * frame / frames);
        run.Step(18);
        run.Release();
    }

    /// <summary>Directions that spiral evenly from a screw's axis down to a little below its block's face.</summary>
    private static Vector3 Outlook(int index)
    {
        const float GoldenAngle = 137.5078f;
        float height = 1 - 1.1f * index / Outlooks;
        var around = Maths.Direction(GoldenAngle * index) * MathF.Sqrt(1 - height * height);
        return new Vector3(around.X, height, around.Y);
    }

    public static Vector2? FindOnScreen(Screw screw)
    {
        foreach (var aim in Aims)
        {
            var point = Camera.WorldToScreen(screw.Node.ToWorld(aim)).XY();
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point)
                && Leeway.All(slip => GameManager.Pick(point + slip) == screw)
                && Pointer.HitTest(point) is null)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Turns a direction that starts at a point of the model towards the camera.</summary>
    private void Face(Vector3 direction, Vector3 at)
    {
        var toCamera = -Camera.ScreenRay(Camera.WorldToScreen(at).XY()).Direction;
        var seen = Vector3.Transform(direction, Maths.FromTo(toCamera, -Vector3.UnitZ));
        float degrees = MathF.Acos(Math.Clamp(-seen.Z, -1, 1)) * Maths.ToDegrees;
        if (degrees >= LeastTurn)
            Turn(seen.XY().Length() > 1e-3f ? -seen.XY() : Vector2.UnitX, degrees);
    }
}
