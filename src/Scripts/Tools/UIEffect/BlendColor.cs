namespace Brelvanto.UiEffect;

/// <summary>Combines a graphic's colours with one colour, leaving their alpha as it is.</summary>
public sealed class BlendColor : MeshEffect
{
    public enum BlendMode
    {
        Multiply,
        Additive,
        Subtractive,
        Override,
    }

    public BlendMode blendMode { get; set => Change(ref field, value); }

    public Color color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Kept as a setting only: alpha is never blended.</summary>
    public bool blendAlpha { get; set => Change(ref field, value); }

    public override void Modify(GraphicMesh mesh)
    {
        foreach (ref var corner in mesh.Corners)
            corner.Color = Color.From(Vector4.Clamp(Blend(corner.Color).ToVector(), Vector4.Zero, Vector4.One))
                .WithAlpha(corner.Color.A);
    }

    private Color Blend(Color own) => blendMode switch
    {
        BlendMode.Multiply => own * color,
        BlendMode.Additive => own + color,
        BlendMode.Subtractive => own - color,
        _ => color,
    };
}
