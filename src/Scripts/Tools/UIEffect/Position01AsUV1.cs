namespace Brelvanto;

/// <summary>Gives each vertex its place in the rectangle as a second texture coordinate, for a detail texture.</summary>
public sealed class Position01AsUV1 : MeshEffect
{
    private const string TexelSizeProperty = "_DetailTex_TexelSize";
    private const float Tolerance = 1e-10f;

    public bool checkRectSizeChange;
    public bool autoGetTextureSize;
    public Vector4 textureSize;

    private Vector2 lastSize;

    public void ManualRefresh() => Refresh();

    public override void Modify(GraphicMesh mesh)
    {
        if (autoGetTextureSize)
            textureSize = Graphic?.Material?.GetVector(TexelSizeProperty) ?? Vector4.Zero;
        if (textureSize.LengthSquared() < Tolerance)
            return;
        var size = RectNode.Size;
        foreach (ref var corner in mesh.Corners)
            corner.Uv1 = (corner.Position + size / 2) / size / textureSize.AsVector2();
    }

    protected override void OnUpdate()
    {
        if (!checkRectSizeChange || Vector2.DistanceSquared(RectNode.Size, lastSize) < Tolerance)
            return;
        lastSize = RectNode.Size;
        Refresh();
    }
}
