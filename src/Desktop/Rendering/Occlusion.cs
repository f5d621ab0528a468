using System.Runtime.CompilerServices;
using Texture = Brelvanto.Engine.Texture;

namespace Brelvanto.Desktop;

/// <summary>
/// Finds, in a frame drawn straight to its output, what later draws cover with opaque pixels, so that earlier draws need
/// not fill those pixels: a software renderer pays for every pixel that it fills, and under a pop-up most of the page is
/// hidden. A draw that is wholly covered is left out, and one that is covered in large part is drawn in up to four bands
/// around the cover. Every pixel that is still drawn is drawn as before, so the picture does not change.
/// </summary>
internal sealed class Occlusion
{
    // Covers smaller than this are not looked for, and no draw is cut into bands to spare fewer pixels. A draw of more
    // pictures than the most is neither cut into bands nor looked at for covers.
    private const int LeastPixels = 4096;
    private const int MostCovers = 8;
    private const int MostPictures = 16;
    private const int MostRemembered = 256;
    private const float Tolerance = 0.01f;

    private readonly List<PixelRect> _covers = [];
    private readonly List<PixelRect> _bands = [];
    private readonly List<Cut[]> _cuts = [];
    private readonly Dictionary<(Texture, int, TexelRect), TexelRect?> _opaque = [];

    /// <summary>What a draw does of its pixels: all of them, none, or those of a run of <see cref="Bands"/>.</summary>
    public readonly record struct Cut(int First, int Count)
    {
        public static readonly Cut Whole = new(0, -1);

        public bool IsWhole => Count < 0;
    }

    /// <summary>The draws of the last frame planned that were left out or cut down.</summary>
    public int Hidden { get; private set; }

    public IReadOnlyList<PixelRect> Bands => _bands;

    /// <summary>How the command at <paramref name="index"/> of the list at <paramref name="list"/> is to be drawn.</summary>
    public Cut CutOf(int list, int index) => list < _cuts.Count && index < _cuts[list].Length ? _cuts[list][index] : Cut.Whole;

    /// <summary>Plans the lists of a frame; with <paramref name="plan"/> false, every draw is drawn whole.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Plan(ReadOnlySpan<DrawList> lists, PixelRect area, bool plan)
    {
        _covers.Clear();
        _bands.Clear();
        Hidden = 0;
        while (_cuts.Count < lists.Length)
            _cuts.Add([]);
        for (var i = 0; i < lists.Length; i++)
        {
            if (_cuts[i].Length < lists[i].Commands.Length)
                _cuts[i] = new Cut[Math.Max(lists[i].Commands.Length, _cuts[i].Length * 2)];
            Array.Fill(_cuts[i], Cut.Whole);
        }

        if (!plan)
            return;
        if (_opaque.Count > MostRemembered)
            _opaque.Clear();
        for (var i = lists.Length - 1; i >= 0; i--)
            PlanList(lists[i], area, _cuts[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool WritesDepth(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Material.DepthWrite)
                return true;
        }

        return false;
    }

    /// <summary>Only colour: leaving out some of its pixels changes no depth or stencil that a later draw reads.</summary>
    private static bool CanBeHidden(Material material) =>
        material is { ColorWrite: true, DepthWrite: false, StencilWrite: false };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PixelRect Intersect(PixelRect a, PixelRect b)
    {
        var (left, bottom) = (Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        var (right, top) = (Math.Min(a.X + a.Width, b.X + b.Width), Math.Min(a.Y + a.Height, b.Y + b.Height));
        return new PixelRect(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    private static long AreaOf(PixelRect rect) => rect.IsEmpty ? 0 : (long)rect.Width * rect.Height;

    /// <summary>Not a number for a point behind the eye.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector2 ToPixels(Vector3 position, in Matrix4x4 viewProjection, PixelRect area)
    {
        var clip = Vector4.Transform(new Vector4(position, 1), viewProjection);
        if (clip.W <= 0)
            return new Vector2(float.NaN);
        var device = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector2(area.X + (device.X + 1) / 2 * area.Width, area.Y + (device.Y + 1) / 2 * area.Height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlanList(DrawList list, PixelRect area, Cut[] cuts)
    {
        var viewProjection = list.Camera.ViewMatrix * list.Camera.ProjectionMatrix;
        var depthWritten = WritesDepth(list);
        var commands = list.Commands;
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref readonly var command = ref commands[i];
            if (command.Mesh is not null || command.Count == 0)
                continue;
            var scissor = command.Clip is { } clip ? Renderer.Within(area, clip) : area;
            var vertices = list.Vertices.Slice(command.First, command.Count);
            // Drawing in bands goes over every triangle once for each band: worth it for a few large pictures, not for a
            // run of many small ones, such as a pattern of dots, whose pixels are few.
            if (_covers.Count > 0 && CanBeHidden(command.Material))
            {
                var bounds = Intersect(BoundsOf(vertices, viewProjection, area), scissor);
                cuts[i] = CutAround(bounds, banded: vertices.Length <= 6 * MostPictures);
            }

            if (CanCover(command, depthWritten))
                AddCovers(command, vertices, viewProjection, area, scissor);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Cut CutAround(PixelRect bounds, bool banded)
    {
        if (bounds.IsEmpty)
            return Cut.Whole;
        var (cover, overlap) = (default(PixelRect), 0L);
        foreach (var candidate in _covers)
        {
            var shared = AreaOf(Intersect(candidate, bounds));
            if (shared > overlap)
                (cover, overlap) = (candidate, shared);
        }

        var whole = AreaOf(bounds);
        if (overlap == whole)
        {
            Hidden++;
            return new Cut(_bands.Count, 0);
        }

        if (!banded || overlap < LeastPixels || overlap * 4 < whole)
            return Cut.Whole;

        // Below, above, then left and right of the cover, between its bottom and top.
        Hidden++;
        var first = _bands.Count;
        var (right, top) = (bounds.X + bounds.Width, bounds.Y + bounds.Height);
        var (coverRight, coverTop) = (cover.X + cover.Width, cover.Y + cover.Height);
        var (low, high) = (Math.Max(bounds.Y, cover.Y), Math.Min(top, coverTop));
        AddBand(new PixelRect(bounds.X, bounds.Y, bounds.Width, cover.Y - bounds.Y));
        AddBand(new PixelRect(bounds.X, coverTop, bounds.Width, top - coverTop));
        AddBand(new PixelRect(bounds.X, low, cover.X - bounds.X, high - low));
        AddBand(new PixelRect(coverRight, low, right - coverRight, high - low));
        return new Cut(first, _bands.Count - first);

        void AddBand(PixelRect band)
        {
            if (!band.IsEmpty)
                _bands.Add(band);
        }
    }

    /// <summary>
    /// The whole pixels that the triangles may touch, or all of the area if some lie behind the eye. The box of the world
    /// that holds them is projected, which bounds them on the screen too, at the cost of eight points.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PixelRect BoundsOf(ReadOnlySpan<Vertex> vertices, in Matrix4x4 viewProjection, PixelRect area)
    {
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices)
            (least, most) = (Vector3.Min(least, vertex.Position), Vector3.Max(most, vertex.Position));

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var position = new Vector3(
                (corner & 1) == 0 ? least.X : most.X, (corner & 2) == 0 ? least.Y : most.Y, (corner & 4) == 0 ? least.Z : most.Z);
            var point = ToPixels(position, viewProjection, area);
            if (!float.IsFinite(point.X) || !float.IsFinite(point.Y))
                return area;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var lowest = new Vector2(area.X - 1, area.Y - 1);
        var highest = lowest + new Vector2(area.Width + 2, area.Height + 2);
        (min, max) = (Vector2.Clamp(min - Vector2.One, lowest, highest), Vector2.Clamp(max + Vector2.One, lowest, highest));
        var (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        var (right, top) = ((int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        return new PixelRect(left, bottom, right - left, top - bottom);
    }

    /// <summary>
    /// A flat picture whose opaque texels replace what lies below: the flat shader, merged over or in place of the picture,
    /// on every pixel that it covers, tested against nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool CanCover(in DrawCommand command, bool depthWritten)
    {
        var material = command.Material;
        if (material is not { Shader: "Unlit", ColorWrite: true, DepthWrite: false, StencilTest: Compare.Always }
            || material.Cull != Cull.None || material.Blend == Blend.Additive || material.GetFloat("_Cutoff") > 1)
        {
            return false;
        }

        // A test of depth passes everywhere while the depth buffer is clear, as it is when no draw of the list writes it.
        var passes = material.DepthTest == Compare.Always
            || (!depthWritten && material.DepthTest is Compare.Less or Compare.LessOrEqual);
        return passes && (!material.Numbers.TryGetValue("_BaseColor", out var color) || color.Length < 4 || color[3] == 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCovers(
        in DrawCommand command, ReadOnlySpan<Vertex> vertices, in Matrix4x4 viewProjection, PixelRect area, PixelRect scissor)
    {
        // Runs of text or sparks, of many small pictures, cover nothing to speak of.
        if (vertices.Length % 6 != 0 || vertices.Length > 6 * MostPictures)
            return;
        var texture = (command.Texture ?? command.Material.GetTexture("_BaseMap")).OrNull();
        if (texture == Texture.White)
            texture = null;
        if (texture is { Repeats: true })
            return;
        for (var at = 0; at < vertices.Length; at += 6)
        {
            var quad = vertices.Slice(at, 6);
            if (Opaque(quad, texture, viewProjection, area) is { } cover)
                AddCover(Intersect(cover, scissor));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCover(PixelRect cover)
    {
        if (AreaOf(cover) < LeastPixels)
            return;
        if (_covers.Count < MostCovers)
        {
            _covers.Add(cover);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < _covers.Count; i++)
        {
            if (AreaOf(_covers[i]) < AreaOf(_covers[smallest]))
                smallest = i;
        }

        if (AreaOf(_covers[smallest]) < AreaOf(cover))
            _covers[smallest] = cover;
    }

    /// <summary>
    /// The pixels that a whole picture, as <see cref="Vertex.Quad"/> lays it out and upright on the screen, fills with
    /// texels of full opacity and a colour of full opacity; null if there are none to speak of.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private PixelRect? Opaque(ReadOnlySpan<Vertex> quad, Texture? texture, in Matrix4x4 viewProjection, PixelRect area)
    {
        // Corners: 0 and 5 at the top left, 1 at the top right, 2 and 3 at the bottom right, 4 at the bottom left.
        if (quad[0] != quad[5] || quad[2] != quad[3])
            return null;
        foreach (ref readonly var corner in quad)
        {
            if (corner.Color.A != 1)
                return null;
        }

        var topLeft = ToPixels(quad[0].Position, viewProjection, area);
        var topRight = ToPixels(quad[1].Position, viewProjection, area);
        var bottomRight = ToPixels(quad[2].Position, viewProjection, area);
        var bottomLeft = ToPixels(quad[4].Position, viewProjection, area);
        var upright = Near(topLeft.X, bottomLeft.X) && Near(topRight.X, bottomRight.X) && Near(topLeft.Y, topRight.Y)
            && Near(bottomLeft.Y, bottomRight.Y);
        var (uv0, uv1, uv2, uv4) = (quad[0].Uv, quad[1].Uv, quad[2].Uv, quad[4].Uv);
        var straight = uv0.X == uv4.X && uv1.X == uv2.X && uv0.Y == uv1.Y && uv2.Y == uv4.Y;
        var size = new Vector2(Math.Abs(topRight.X - topLeft.X), Math.Abs(topLeft.Y - bottomLeft.Y));
        if (!upright || !straight || size.X * size.Y < LeastPixels || !float.IsFinite(size.X + size.Y))
            return null;

        // Across the picture, from its left and top edges to its right and bottom ones: on the screen and in the texture.
        var (x0, x1, y0, y1) = (topLeft.X, topRight.X, topLeft.Y, bottomLeft.Y);
        var (u0, u1, v0, v1) = (uv0.X, uv1.X, uv0.Y, uv4.Y);
        var (opaqueU, opaqueV) = ((u0, u1), (v0, v1));
        if (texture is not null)
        {
            if (OpaqueTexels(texture, size, u0, u1, v0, v1) is not { } texels)
                return null;
            opaqueU = texels.U;
            opaqueV = texels.V;
        }

        var (left, right) = Span(x0, x1, u0, u1, opaqueU);
        var (bottom, top) = Span(y0, y1, v0, v1, opaqueV);

        // Whole pixels whose centres lie inside, one more held back on each side.
        var (first, last) = ((int)Math.Ceiling(left - 0.5f) + 1, (int)Math.Floor(right - 0.5f) - 1);
        var (lowest, highest) = ((int)Math.Ceiling(bottom - 0.5f) + 1, (int)Math.Floor(top - 0.5f) - 1);
        return last < first || highest < lowest ? null : new PixelRect(first, lowest, last - first + 1, highest - lowest + 1);

        static bool Near(float a, float b) => Math.Abs(a - b) <= Tolerance;

        // The screen's stretch that a stretch of the texture coordinate covers, from low to high.
        static (float Low, float High) Span(float p0, float p1, float t0, float t1, (float A, float B) texels)
        {
            var (a, b) = t1 == t0 ? (p0, p1) : (Along(texels.A), Along(texels.B));
            return (Math.Min(a, b), Math.Max(a, b));

            float Along(float t) => p0 + (t - t0) / (t1 - t0) * (p1 - p0);
        }
    }

    /// <summary>
    /// Of the texture coordinates from (u0, v0) to (u1, v1), those whose samples are of full opacity at any detail level that
    /// a picture of this size on the screen may read; null if there are none.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ((float, float) U, (float, float) V)? OpaqueTexels(
        Texture texture, Vector2 size, float u0, float u1, float v0, float v1)
    {
        Pixels pixels;
        try
        {
            pixels = texture.Pixels;
        }
        catch (Exception)
        {
            return null;
        }

        var scale = new Vector2(pixels.Width, pixels.Height);
        var (low, high) = (Vector2.Min(new(u0, v0), new(u1, v1)) * scale, Vector2.Max(new(u0, v0), new(u1, v1)) * scale);
        var within = new TexelRect(
            Math.Max(0, (int)Math.Floor(low.X)), Math.Max(0, (int)Math.Floor(low.Y)),
            Math.Min(pixels.Width, (int)Math.Ceiling(high.X)), Math.Min(pixels.Height, (int)Math.Ceiling(high.Y)));
        if (within.Right <= within.Left || within.Bottom <= within.Top)
            return null;
        var key = (texture, texture.Version, within);
        if (!_opaque.TryGetValue(key, out var found))
            _opaque[key] = found = LargestOpaque(pixels, within);
        if (found is not { } opaque)
            return null;

        // A sample blends two texels each way at the level that it reads, and a texel of a smaller level stands for a
        // square of the full-size texels, a little more where a side is odd. The level is reckoned on the high side.
        var stretch = Math.Max((high.X - low.X) / size.X, (high.Y - low.Y) / size.Y);
        var level = texture.Mipmaps && stretch > 0.5f ? Math.Max(0, (int)Math.Ceiling(Math.Log2(stretch)) + 1) : 0;
        var margin = (3 << level) + 1;
        var (left, top) = (opaque.Left + margin, opaque.Top + margin);
        var (right, bottom) = (opaque.Right - margin, opaque.Bottom - margin);
        if (right <= left || bottom <= top)
            return null;

        return ((Coordinate(left, pixels.Width, u0, u1), Coordinate(right, pixels.Width, u0, u1)),
            (Coordinate(top, pixels.Height, v0, v1), Coordinate(bottom, pixels.Height, v0, v1)));

        static float Coordinate(int texel, int count, float from, float to) =>
            Math.Clamp((float)texel / count, Math.Min(from, to), Math.Max(from, to));
    }

    /// <summary>The largest rectangle of texels of full opacity within a part of the picture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static TexelRect? LargestOpaque(Pixels pixels, TexelRect within)
    {
        var width = within.Right - within.Left;
        var heights = new int[width + 1];
        var stack = new Stack<int>();
        var (best, area) = (default(TexelRect), 0L);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            for (var x = 0; x < width; x++)
                heights[x] = pixels.Bytes[(y * pixels.Width + within.Left + x) * 4 + 3] == byte.MaxValue ? heights[x] + 1 : 0;

            // The largest rectangle under the columns of opaque texels that end on this row.
            stack.Clear();
            for (var x = 0; x <= width; x++)
            {
                var height = x < width ? heights[x] : 0;
                while (stack.Count > 0 && heights[stack.Peek()] >= height)
                {
                    var tall = heights[stack.Pop()];
                    var from = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    if ((long)tall * (x - from) > area)
                    {
                        area = (long)tall * (x - from);
                        best = new TexelRect(within.Left + from, y - tall + 1, within.Left + x, y + 1);
                    }
                }

                stack.Push(x);
            }
        }

        return area > 0 ? best : null;
    }

    /// <summary>Texels from the top left: the columns from Left up to Right, the rows from Top down to Bottom.</summary>
    private readonly record struct TexelRect(int Left, int Top, int Right, int Bottom);
}
