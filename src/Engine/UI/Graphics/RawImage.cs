/*
 * Draws one quad over the whole rectangle, in the graphic's colour alone when there is no texture;
 * y runs up, so the top left corner takes the area's largest y.
 */
namespace Brelvanto.Engine;

/// <summary>A whole texture stretched over a rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public override Vector2 PreferredSize => Texture is null ? Vector2.Zero : new Vector2(Texture.Width, Texture.Height);

    protected override void Build(GraphicMesh mesh, Rect area, float pixelScale) =>
        mesh.AddQuad(
            Texture, Color, new Vector2(area.Min.X, area.Max.Y), new Vector2(area.Max.X, area.Min.Y), Vector2.Zero, Vector2.One);
}
