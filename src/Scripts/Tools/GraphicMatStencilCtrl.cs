namespace Brelvanto;

/// <summary>
/// Changes the stencil reference and alpha cut-off of a group of graphics through one private copy of their material.
/// </summary>
public sealed class GraphicMatStencilCtrl : Component
{
    public Graphic?[]? graphics;

    private Material? material;

    public void SetStencilID(int id)
    {
        Init();
        material?.Set("_Stencil", id);
    }

    public void SetCutoff(float cutoff)
    {
        Init();
        material?.Set("_Cutoff", Maths.Clamp01(cutoff));
    }

    public void Init()
    {
        if (graphics is null || material is not null)
            return;
        foreach (var graphic in graphics)
        {
            if (graphic.Exists())
                graphic.Material = material ??= (graphic.Material.OrNull() ?? Canvas.PlainMaterial).Copy();
        }
    }

    public void DestroyMat()
    {
        material?.Destroy();
        material = null;
    }

    protected override void OnDestroy() => DestroyMat();
}
