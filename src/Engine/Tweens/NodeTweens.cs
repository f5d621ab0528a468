namespace Brelvanto.Engine;

/// <summary>Tweens of a node's transform. Each has the node as its target and the out-quad ease.</summary>
public static class NodeTweens
{
    public static void StopTweens(this Entity target, bool complete = false) => Tween.StopAll(target, complete);

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, to, seconds);

    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tween.Value(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tween.Value(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.Value(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds);

    /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
    public static Tween TweenLocalBy(this Node node, Vector3 offset, float seconds) => Tween.Custom(node, seconds, () =>
    {
        var from = node.LocalPosition;
        return t => node.LocalPosition = from + offset * t;
    });

    public static Tween TweenAnchored(this RectNode node, Vector2 to, float seconds) =>
        Tween.Value(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    public static Tween TweenAnchoredX(this RectNode node, float to, float seconds) =>
        Tween.Value(
            node, () => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, to, seconds);

    public static Tween TweenAnchoredY(this RectNode node, float to, float seconds) =>
        Tween.Value(
            node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenSizeDelta(this RectNode node, Vector2 to, float seconds) =>
        Tween.Value(node, () => node.SizeDelta, value => node.SizeDelta = value, to, seconds);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float seconds) => Tween.Custom(node, seconds, () =>
    {
        var from = node.Rotation;
        return t => node.Rotation = Quaternion.Slerp(from, to, t);
    });

    /// <summary>
    /// Turns each local angle the shorter way or, with <paramref name="wholeTurns"/>, through its whole difference.
    /// </summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds, bool wholeTurns = false) =>
        Tween.Custom(node, seconds, () =>
        {
            var from = node.LocalEuler;
            var turn = wholeTurns
                ? to - from
                : new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
            return t => node.LocalEuler = from + turn * t;
        });

    /// <summary>Turns the shorter way to a local angle about z.</summary>
    public static Tween TweenAngle(this Node node, float to, float seconds) =>
        node.TweenLocalEuler(new Vector3(0, 0, to), seconds);

    /// <summary>Turns on by these angles, however many turns they make, about the node's own axes or the world's.</summary>
    public static Tween TweenTurnBy(this Node node, Vector3 angles, float seconds, Space space = Space.Local) =>
        Tween.Custom(node, seconds, () =>
        {
            var (local, world) = (node.LocalRotation, node.Rotation);
            return space == Space.Local
                ? t => node.LocalRotation = local * Maths.Euler(angles * t)
                : t => node.Rotation = Maths.Euler(angles * t) * world;
        });

    /// <summary>
    /// Goes from where the node is through the world points at an even pace; a curved path is a Catmull-Rom spline.
    /// </summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float seconds, bool curved = false) =>
        Tween.Custom(node, seconds, () =>
        {
            var path = new TweenPath(node.Position, points, curved);
            return t => node.Position = path.At(t);
        });

    /// <summary>
    /// Shakes the local position and ends where it began. Vibrato is shakes a second, randomness their scatter in degrees.
    /// </summary>
    public static Tween ShakePosition(this Node node, float seconds, Vector3 strength, int vibrato = 10,
        float randomness = 90, bool fadeOut = true, bool snap = false) =>
        Tween.Custom(node, seconds, () =>
        {
            var (rest, shake) = (node.LocalPosition, new Shake(seconds, strength, vibrato, randomness, fadeOut));
            return t => node.LocalPosition = rest + (snap ? Vector3.Round(shake.At(t)) : shake.At(t));
        }).Eased(Ease.Linear);

    public static Tween ShakeRotation(
        this Node node, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Tween.Custom(node, seconds, () =>
        {
            var (rest, shake) = (node.LocalEuler, new Shake(seconds, strength, vibrato, randomness, fadeOut));
            return t => node.LocalEuler = rest + shake.At(t);
        }).Eased(Ease.Linear);

    public static Tween TweenFloat(this Material material, string name, float to, float seconds) =>
        Tween.Value(material, () => material.GetFloat(name), value => material.Set(name, value), to, seconds);

    public static Tween TweenColor(this SpriteView view, Color to, float seconds) =>
        Tween.Value(view, () => view.Color, value => view.Color = value, to, seconds);

    public static Tween TweenAlpha(this SpriteView view, float to, float seconds) =>
        Tween.Value(view, () => view.Color.A, alpha => view.Color = view.Color.WithAlpha(alpha), to, seconds);
}
