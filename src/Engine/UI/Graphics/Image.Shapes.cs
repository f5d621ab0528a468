/*
 * Builds the quads for the sliced, tiled and filled modes of an image. Build picks one method,
 * which lays its pieces out through a Picture, measuring right and down from the top left corner.
 * Picture turns those points into the rectangle's space, where y runs up, and adds the quads to
 * the mesh.
 */
namespace Brelvanto.Engine;

public partial class Image
{
    private void AddSlices(in Picture picture, Vector2 spriteSize, Vector4 border)
    {
        var bleed = Bleed * DetailScale;
        // The fill narrows the picture before the bleed is added to both sides: 100 wide, half
        // filled, with a bleed of 4 gives 58, running from -4 to 54.
        var size = (picture.Size * new Vector2(FillAmount, 1)) + new Vector2(2 * bleed);
        var edges = border * DetailScale;

        // Edges that would overlap shrink together, so the corners stay round.
        edges *= Math.Min(1, Math.Min(size.X / Math.Max(edges.X + edges.Z, 1), size.Y / Math.Max(edges.Y + edges.W, 1)));
        // Rows run downward, so W is the top border and Y the bottom one. Where the edges had to
        // shrink, the middle has no width: edges of 20 and 20 in a width of 30 become 15 and 15,
        // and Add drops the empty column.
        ReadOnlySpan<float> x = [0, edges.X, size.X - edges.Z, size.X];
        ReadOnlySpan<float> y = [0, edges.W, size.Y - edges.Y, size.Y];
        ReadOnlySpan<float> u = [0, border.X / spriteSize.X, 1 - (border.Z / spriteSize.X), 1];
        ReadOnlySpan<float> v = [0, border.W / spriteSize.Y, 1 - (border.Y / spriteSize.Y), 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                picture.Add(
                    new Vector2(x[column] - bleed, y[row] - bleed),
                    new Vector2(x[column + 1] - bleed, y[row + 1] - bleed),
                    new Vector2(u[column], v[row]),
                    new Vector2(u[column + 1], v[row + 1]));
            }
        }
    }

    private static void AddTiles(in Picture picture, Vector2 tile)
    {
        for (var y = 0f; y < picture.Size.Y; y += tile.Y)
        {
            for (var x = 0f; x < picture.Size.X; x += tile.X)
            {
                var from = new Vector2(x, y);
                // The last tile of a row or column is cut, not squeezed: with tiles 40 wide in a
                // width of 100, the third is 20 wide and shows the texture up to 0.5.
                var to = Vector2.Min(from + tile, picture.Size);
                picture.Add(from, to, Vector2.Zero, (to - from) / tile);
            }
        }
    }

    private void AddFill(in Picture picture)
    {
        switch (FillDirection)
        {
            case FillDirection.LeftToRight:
                picture.AddPart(Vector2.Zero, new Vector2(FillAmount, 1));
                break;
            case FillDirection.RightToLeft:
                picture.AddPart(new Vector2(1 - FillAmount, 0), Vector2.One);
                break;
            case FillDirection.BottomToTop:
                picture.AddPart(new Vector2(0, 1 - FillAmount), Vector2.One);
                break;
            case FillDirection.TopToBottom:
                picture.AddPart(Vector2.Zero, new Vector2(1, FillAmount));
                break;
            default:
                AddSweep(picture, FillDirection == FillDirection.Clockwise ? 1 : -1);
                break;
        }
    }

    // A fan from twelve o'clock, an eighth of a turn to a triangle, so that each ends on one side of the square.
    private void AddSweep(in Picture picture, int sense)
    {
        var eighths = FillAmount * 8;
        // A fill of 0.3 is 2.4 eighths, so three triangles end at 1, 2 and 2.4. The end corner is
        // passed twice because the mesh holds only quads.
        for (var i = 0; i < eighths; i++)
        {
            var end = picture.Corner(OnSquare(Math.Min(i + 1, eighths) * sense));
            picture.Mesh.AddQuad(
                picture.Texture, picture.Corner(new Vector2(0.5f)), picture.Corner(OnSquare(i * sense)), end, end);
        }

        static Vector2 OnSquare(float eighths)
        {
            // Dividing by the larger of the two pushes the point from the circle out to the
            // square's side: 0 gives (0.5, 0), the middle of the top, and 1 gives (1, 0), the top
            // right corner.
            var (sin, cos) = MathF.SinCos(eighths * MathF.PI / 4);
            return new Vector2(0.5f) + (new Vector2(sin, -cos) * 0.5f / Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    /// <summary>The picture's place in the mesh. Its points are measured right and down from the top left corner.</summary>
    private readonly record struct Picture(GraphicMesh Mesh, Texture? Texture, Color Color, Vector2 TopLeft, Vector2 Size)
    {
        public GraphicVertex Corner(Vector2 uv) => new(Place(uv * Size), Color, uv);

        public void AddPart(Vector2 uvFrom, Vector2 uvTo) => Add(uvFrom * Size, uvTo * Size, uvFrom, uvTo);

        public void Add(Vector2 from, Vector2 to, Vector2 uvFrom, Vector2 uvTo)
        {
            // Pieces without width or height are left out, which lets callers pass collapsed
            // slices or an empty fill.
            if (to.X > from.X && to.Y > from.Y)
                Mesh.AddQuad(Texture, Color, Place(from), Place(to), uvFrom, uvTo);
        }

        Vector2 Place(Vector2 point) => new(TopLeft.X + point.X, TopLeft.Y - point.Y);
    }
}
