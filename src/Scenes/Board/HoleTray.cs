/*
 * Draws a pill-shaped tray as three quads, rebuilt on each draw from where the game's holes stand
 * at that moment. The update counts the holes that can still take a screw and eases the alarm
 * level, and the next draw turns that level into a colour.
 */
namespace Brelvanto.Scenes;

/// <summary>The pill behind the holes. It is as long as their row, and blushes when only one of them is left.</summary>
public sealed class HoleTray(GameManager game) : View
{
    private static readonly Color Calm = Theme.Track.WithAlpha(0.3f);
    private static readonly Color Alarmed = Theme.Close.WithAlpha(0.7f);

    private readonly Material material = Material.Flat();
    private readonly Texture disc = Assets.Texture("Art/Kit/Circle");
    /// <summary>
    /// Runs from 0 (calm) to 1 (alarmed).
    /// </summary>
    private float alarm;

    public override void Draw(DrawList list)
    {
        // The pattern needs at least four holes and takes the third as the middle; with fewer,
        // nothing is drawn.
        if (game.holes is not [var first, _, var middle, .., var last])
            return;

        // The holes pop up from the middle outwards, and the tray grows with them.
        float radius = 0.56f * middle.Node.WorldScale.X;
        // The floor of 1e-4 avoids dividing by zero while the middle hole has no size. With scales
        // 0.3 and 0.6 the result is 0.5, so each end stands halfway out.
        float grown = Math.Min(1, first.Node.LocalScale.X / Math.Max(middle.Node.LocalScale.X, 1e-4f));
        var centre = middle.Node.Position + Vector3.UnitZ * 0.01f;
        var left = centre with { X = Maths.Lerp(centre.X, first.Node.Position.X, grown) };
        var right = centre with { X = Maths.Lerp(centre.X, last.Node.Position.X, grown) };
        var color = Color.Lerp(Calm, Alarmed, alarm) * first.View.Color;
        var cap = Vector3.UnitX * radius;
        Span<Vertex> quads = stackalloc Vertex[18];
        // Each cap shows half of the disc, and the strip between them stretches its centre column,
        // so the ends stay round at any length.
        Strip(quads, left - cap, left, 0, 0.5f);
        Strip(quads[6..], left, right, 0.5f, 0.5f);
        Strip(quads[12..], right, right + cap, 0.5f, 1);
        list.AddTriangles(quads, material, disc, SortingOrder, list.DepthOf(centre));

        void Strip(Span<Vertex> into, Vector3 from, Vector3 to, float fromU, float toU)
        {
            Vertex.Quad(into, (from + to) / 2, (to - from) / 2, Vector3.UnitY * radius, color);
            foreach (ref var vertex in into[..6])
                vertex.Uv = vertex.Uv with { X = Maths.Lerp(fromU, toU, vertex.Uv.X) };
        }
    }

    protected override void OnUpdate()
    {
        int free = 0;
        foreach (var hole in game.holes)
            free += hole.CanScrewIn() ? 1 : 0;
        // A full change takes a third of a second, and no free hole alarms as one does.
        alarm = Maths.Clamp01(alarm + (free <= 1 ? 3 : -3) * Time.Delta);
    }
}
