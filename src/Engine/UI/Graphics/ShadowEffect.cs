/*
 * Rewrites a finished mesh so that recoloured, shifted copies of its quads come before the quads
 * themselves, and so lie beneath them.
 */
namespace Brelvanto.Engine;

/// <summary>Draws a tinted, shifted copy of a graphic behind it.</summary>
public class ShadowEffect : MeshEffect
{
    public Color EffectColor { get; set => Change(ref field, value); } = new(0, 0, 0, 0.5f);

    public Vector2 Distance { get; set => Change(ref field, value); } = new(1, -1);

    public override void Modify(GraphicMesh mesh) => PutCopiesBehind(mesh, [Distance]);

    protected void PutCopiesBehind(GraphicMesh mesh, ReadOnlySpan<Vector2> offsets)
    {
        // The lists are copied first because Clear empties them; each copy then repeats both in
        // step, keeping four corners to a texture.
        GraphicVertex[] corners = [.. mesh.Vertices];
        Texture?[] textures = [.. mesh.Textures];
        mesh.Clear();
        foreach (var offset in offsets)
        {
            mesh.Textures.AddRange(textures);
            foreach (var corner in corners)
            {
                // The copy fades with its corner: an effect alpha of 0.5 on a corner of 0.5 gives
                // 0.25.
                var color = EffectColor.WithAlpha(EffectColor.A * corner.Color.A);
                mesh.Vertices.Add(corner with { Position = corner.Position + offset, Color = color });
            }
        }

        mesh.Vertices.AddRange(corners);
        mesh.Textures.AddRange(textures);
    }
}
