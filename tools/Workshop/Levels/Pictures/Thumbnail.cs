/*
 * Renders a level to a small PNG in one pass: it collects the props, fits the view to their
 * bounds, draws the opaque ones, darkens crevices, blends the glass over them, then averages the
 * samples down and encodes. The stages share a depth and a colour buffer, so their order matters.
 * Smaller Z is nearer to the eye, and colours are kept premultiplied. An instance holds one
 * picture and is used once.
 */
using SkiaSharp;

namespace Brelvanto.Workshop;

/// <summary>Draws a level's model alone, on a clear background, with a small software rasteriser.</summary>
internal sealed class Thumbnail
{
    public const int Size = 384;

    // Drawn this many times too large and then averaged, for smooth edges.
    private const int Oversampling = 3, Canvas = Size * Oversampling;

    private static readonly Vector3 Key = Vector3.Normalize(new(-0.45f, 0.75f, -0.6f));
    /// <summary>
    /// The eye looks along +Z, so -UnitZ points back to it; this is the half vector between light
    /// and eye, where a highlight peaks.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(Key - Vector3.UnitZ);
    private static readonly Vector3 Warm = new(1.06f, 1.03f, 0.98f), Cool = new(0.76f, 0.72f, 0.84f);

    /// <summary>
    /// Starts at the farthest value, so the first surface at a pixel passes the depth test and
    /// empty background counts as far away.
    /// </summary>
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, Canvas * Canvas)];
    private readonly Vector4[] colors = new Vector4[Canvas * Canvas];
    private readonly Vector2 centre;
    private readonly float zoom;

    /// <summary>
    /// The longer side of the bounds fills 96 % of the canvas, about 1106 of 1152 samples, and the
    /// shorter side keeps the same scale.
    /// </summary>
    private Thumbnail(Bounds bounds) =>
        (centre, zoom) = (bounds.Center.XY(), 0.96f * Canvas / MathF.Max(bounds.Size.X, bounds.Size.Y));

    public static byte[] Png(LevelConfig.LevelData level)
    {
        var props = Prop.Of(level).ToList();
        var picture = new Thumbnail(
            Bounds.Around([.. props.SelectMany(prop => prop.Mesh.Positions.Select(at => Vector3.Transform(at, prop.ToView)))]));
        // Nearest first, so that the depth test can reject hidden samples before their costly
        // colouring.
        foreach (var prop in props.Where(prop => prop.Code != "G").OrderBy(prop => prop.ToView.Translation.Z))
            picture.Draw(prop);
        // Must run before the glass is drawn, which would otherwise replace the depths behind it
        // and be darkened itself.
        picture.ShadeCrevices();
        // Farthest first, because glass blends over what is already there, and a nearer pane's
        // depth would reject one behind it.
        foreach (var prop in props.Where(prop => prop.Code == "G").OrderByDescending(prop => prop.ToView.Translation.Z))
            picture.Draw(prop);
        return picture.Encode();
    }

    private static Vector3 Light(Vector3 color, Vector3 normal, string code)
    {
        // Blends from shadow to light tint: fully cool where the dot product is -0.375 or less,
        // fully warm from 0.875 up.
        var lit = color * Vector3.Lerp(Cool, Warm, Maths.Clamp01(0.3f + 0.8f * Vector3.Dot(normal, Key)));
        // Ripples the brightness between 0.79 and 1.11 with the normal, giving streaks that follow
        // the curvature.
        if (code == "M")
            lit *= 0.95f + 0.16f * MathF.Sin(5 * normal.Y - 4 * normal.X);
        var (gloss, tightness) = code is "S" or "G" or "M" ? (0.5f, 60) : (0.07f, 12);
        return Vector3.Min(
            Vector3.One, lit + new Vector3(gloss * MathF.Pow(Maths.Clamp01(Vector3.Dot(normal, Glint)), tightness)));
    }

    private void Draw(Prop prop)
    {
        var mesh = prop.Mesh;
        // Y is negated because canvas rows run downwards; Z is left unscaled for the depth test.
        var points = mesh.Positions.Select(at => Vector3.Transform(at, prop.ToView))
            .Select(at => new Vector3((at.XY() - centre) * new Vector2(zoom, -zoom) + new Vector2(Canvas / 2f), at.Z)).ToArray();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var (i, j, k) = (mesh.Indices[first], mesh.Indices[first + 1], mesh.Indices[first + 2]);
            Vector2 a = points[i].XY(), ab = points[j].XY() - a, ac = points[k].XY() - a;
            // Twice the signed area on the canvas; zero or less means edge-on or facing away, and
            // skipping it also keeps the divisions below from dividing by zero.
            var area = ab.X * ac.Y - ab.Y * ac.X;
            if (area <= 0)
                continue;

            // The default vector stands for corner a itself, since ab and ac are relative to it.
            Vector2 least = a + Vector2.Min(default, Vector2.Min(ab, ac)), most = a + Vector2.Max(default, Vector2.Max(ab, ac));
            for (var y = (int)least.Y; y <= most.Y; y++)
            {
                for (var x = (int)least.X; x <= most.X; x++)
                {
                    // These are the barycentric weights of the second and third corners: at corner
                    // j, v is 1 and w is 0. A negative weight means the sample is outside the
                    // triangle.
                    var v = ((x - a.X) * ac.Y - (y - a.Y) * ac.X) / area;
                    var w = (ab.X * (y - a.Y) - ab.Y * (x - a.X)) / area;
                    var u = 1 - v - w;
                    var (pixel, depth) = (y * Canvas + x, u * points[i].Z + v * points[j].Z + w * points[k].Z);
                    if (u < 0 || v < 0 || w < 0 || depth >= depths[pixel])
                        continue;

                    var color = prop.ColorAt(
                        u * mesh.Positions[i] + v * mesh.Positions[j] + w * mesh.Positions[k],
                        u * mesh.Uvs[i] + v * mesh.Uvs[j] + w * mesh.Uvs[k]);
                    var normal = Vector3.TransformNormal(
                        u * mesh.Normals[i] + v * mesh.Normals[j] + w * mesh.Normals[k], prop.ToView);
                    var lit = new Vector4(Light(color.AsVector3(), Vector3.Normalize(normal), prop.Code), 1);
                    // Blending onto a clear pixel leaves the colour multiplied by its opacity, the
                    // form that Encode divides out again.
                    colors[pixel] = Vector4.Lerp(colors[pixel], lit, color.W);
                    // A hole writes no depth, so surfaces behind it can still be drawn.
                    if (color.W > 0)
                        depths[pixel] = depth;
                }
            }
        }
    }

    // A point lies in a crevice when the surface on both sides of it is, on average, nearer to the eye.
    private void ShadeCrevices()
    {
        (int X, int Y)[] offsets =
        [
            .. Enumerable.Range(0, 12).Select(i => Maths.Direction(i * 137.5f) * zoom * (0.04f + 0.022f * i))
                .Select(way => ((int)way.X, (int)way.Y)),
        ];
        // The twelve offsets spiral outwards and grow with the zoom, so they reach 0.04 to 0.28
        // units on the model whatever its size.
        for (var pixel = 0; pixel < colors.Length; pixel++)
        {
            if (colors[pixel].W == 0)
                continue;

            // A point 0.06 deeper than the mean of an opposite pair adds (0.06 - 0.01) * 9 = 0.45.
            // Each depth is halved before use so two empty neighbours do not overflow; background
            // beside the point makes the term negative, which clamps to 0.
            var (x, y, shade) = (pixel % Canvas, pixel / Canvas, 0f);
            foreach (var (dx, dy) in offsets)
                shade += Maths.Clamp01((depths[pixel] - DepthAt(x + dx, y + dy) / 2 - DepthAt(x - dx, y - dy) / 2 - 0.01f) * 9);
            // The tint's fourth component is 1, so opacity is unchanged.
            colors[pixel] *= Vector4.Lerp(Vector4.One, new Vector4(0.66f, 0.62f, 0.74f, 1), shade / offsets.Length);
        }

        // Offsets beyond the canvas read the nearest edge sample.
        float DepthAt(int x, int y) => depths[Math.Clamp(y, 0, Canvas - 1) * Canvas + Math.Clamp(x, 0, Canvas - 1)];
    }

    private byte[] Encode()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = bitmap.GetPixelSpan();
        for (var pixel = 0; pixel < Size * Size; pixel++)
        {
            var sum = Vector4.Zero;
            // The first sample of the pixel's 3 by 3 square: pixel 385 is row 1, column 1, giving
            // (1152 + 1) * 3 = 3459, which is row 3, column 3.
            var corner = (pixel / Size * Canvas + pixel % Size) * Oversampling;
            for (var i = 0; i < Oversampling * Oversampling; i++)
                sum += colors[corner + i / Oversampling * Canvas + i % Oversampling];
            // Colour is divided by the summed opacity and opacity by the sample count, so an edge
            // with 3 of 9 samples covered keeps its full colour at a third opacity.
            var color = sum.W == 0 ? sum : (sum / sum.W) with { W = sum.W / (Oversampling * Oversampling) };

            // Fifty-two shades to a channel look the same as 256 and pack far smaller.
            for (var channel = 0; channel < 4; channel++)
                bytes[4 * pixel + channel] = (byte)(5 * MathF.Round(Maths.Clamp01(color[channel]) * 51));
        }

        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, 9))!;
        return png.ToArray();
    }
}
