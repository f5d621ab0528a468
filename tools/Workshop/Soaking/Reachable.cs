namespace Brelvanto.Workshop;

/// <summary>What a finger could operate at this moment.</summary>
internal static class Reachable
{
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.9f)];

    public static IEnumerable<(Control Control, Vector2 Point)> Controls()
    {
        foreach (var control in World.FindAll<Control>())
        {
            if (PointOn(control) is { } point)
                yield return (control, point);
        }
    }

    /// <summary>A point of the screen at which the control is usable and nothing covers it.</summary>
    public static Vector2? PointOn(Control control)
    {
        if (!control.IsUsable)
            return null;
        var area = control.RectNode.ScreenRect();
        foreach (var spot in Spots)
        {
            var point = area.Min + spot * (area.Max - area.Min);
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point)
                && Pointer.FindHandler<Control>(Pointer.HitTest(point)?.Node) == control.Node)
                return point;
        }

        return null;
    }

    /// <summary>The screws that would leave their block if tapped.</summary>
    public static IEnumerable<Screw> FreeScrews(GameManager game) =>
        game.GetScrews().Where(screw => screw.canClick && !screw.IsAnimate && screw.CheckScrewCanOut());
}
