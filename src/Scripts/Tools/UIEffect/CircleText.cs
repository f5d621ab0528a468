namespace Brelvanto;

/// <summary>Bends a text over the top of a circle.</summary>
public sealed class CircleText : MeshEffect
{
    public int radius = 100;

    /// <summary>Multiplies the distances between the characters along the circle.</summary>
    public float spaceCoff = 1;

    public override void Modify(GraphicMesh mesh)
    {
        // Without a circle, or with no spacing to bend along, the characters stay as they are.
        if (radius == 0 || spaceCoff == 0)
            return;
        for (var i = 0; i < mesh.QuadCount; i++)
        {
            var quad = mesh.Quad(i);
            var middle = (quad[0].Position + quad[2].Position) / 2;
            var angle = MathF.PI / 2 - spaceCoff * middle.X / radius;
            var bend = Matrix3x2.CreateTranslation(-middle)
                * Matrix3x2.CreateRotation(angle - MathF.PI / 2)
                * Matrix3x2.CreateTranslation(radius * MathF.Cos(angle), radius * MathF.Sin(angle) + middle.Y - radius);
            foreach (ref var corner in quad)
                corner.Position = Vector2.Transform(corner.Position, bend);
        }
    }
}
