namespace Brelvanto.Engine;

/// <summary>Converts between the screen and rectangles on a canvas.</summary>
public static class ScreenSpace
{
    /// <summary>The upright rectangle of the screen that encloses the node.</summary>
    public static Rect ScreenRect(this RectNode node, Canvas? canvas = null)
    {
        canvas ??= CanvasOf(node);
        var area = node.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var local = area.Min + area.Size * new Vector2(corner % 2, corner / 2);
            var point = canvas.WorldToScreen(node.ToWorld(new Vector3(local, 0)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    public static Vector2 ScreenCenter(this RectNode node) => node.ScreenRect().Center;

    /// <summary>A point of the screen in the node's own space; not a number while the node is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this RectNode node, Vector2 point, Canvas? canvas = null)
    {
        // Solved in the node's plane, because panels are often scaled to zero along z, which leaves no inverse matrix.
        canvas ??= CanvasOf(node);
        var span = Vector2.Max(Vector2.Abs(node.Size), new Vector2(100));
        var origin = canvas.WorldToScreen(node.Position);
        var right = (canvas.WorldToScreen(node.ToWorld(Vector3.UnitX * span.X)) - origin) / span.X;
        var up = (canvas.WorldToScreen(node.ToWorld(Vector3.UnitY * span.Y)) - origin) / span.Y;
        return Matrix3x2.Invert(new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y), out var toLocal)
            ? Vector2.Transform(point, toLocal)
            : new Vector2(float.NaN);
    }

    private static Canvas CanvasOf(Node node) =>
        Canvas.Of(node) ?? throw new InvalidOperationException($"'{node.Path}' is not on a canvas.");
}
