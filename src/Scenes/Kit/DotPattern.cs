namespace Brelvanto.Scenes;

/// <summary>Staggered rows of dots. Each is a quad of its own, which costs far less to fill than a tiled picture.</summary>
public sealed class DotPattern : Graphic
{
    private const float Pitch = 96;
    private const float Radius = 6;

    protected override void Build(GraphicMesh mesh, Rect area, float pixelScale)
    {
        var dot = Assets.Texture("Art/Kit/Circle");
        var half = new Vector2(Radius, -Radius);
        for (var row = 0; (row + 0.5f) * Pitch / 2 < area.Height; row++)
        {
            for (var x = (0.25f + row % 2 * 0.5f) * Pitch; x < area.Width; x += Pitch)
            {
                var middle = area.Min + new Vector2(x, (row + 0.5f) * Pitch / 2);
                mesh.AddQuad(dot, Color, middle - half, middle + half, Vector2.Zero, Vector2.One);
            }
        }
    }
}
