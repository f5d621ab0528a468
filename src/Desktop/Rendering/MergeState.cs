/*
 * Describes how a draw is blended, culled and tested as one comparable value, and sets OpenGL to
 * match. Of reads the value from a material, OnClearDepth may relax its depth test, and Apply
 * issues the calls. Apply turns each feature on or off explicitly, so that nothing lingers from
 * the state applied before.
 */
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>The fixed-function state of a draw: how its fragments are tested and merged into the picture.</summary>
internal readonly record struct MergeState(
    Blend Blend, Cull Cull, Compare DepthTest, bool DepthWrite, bool ColorWrite, Compare StencilTest,
    bool StencilWrite, int Stencil)
{
    /// <summary>Everything is written and nothing is tested, as a clear needs.</summary>
    public static readonly MergeState Open = new(Blend.Opaque, Cull.None, Compare.Always, true, true, Compare.Always, false, 0);

    public static MergeState Of(Material material)
    {
        // A reference that no stencil test or write uses becomes 0, so that materials differing
        // only there give equal states.
        var stencilled = material.StencilWrite || material.StencilTest != Compare.Always;
        return new MergeState(
            material.Blend, material.Cull, material.DepthTest, material.DepthWrite, material.ColorWrite,
            material.StencilTest, material.StencilWrite, stencilled ? material.StencilReference : 0);
    }

    /// <summary>The same result on a depth buffer that is still clear, without the cost of reading it.</summary>
    public MergeState OnClearDepth() =>
        !DepthWrite && DepthTest is (Compare.Less or Compare.LessOrEqual) ? this with { DepthTest = Compare.Always } : this;

    public void Apply(GL gl)
    {
        Switch(gl, EnableCap.Blend, Blend != Blend.Opaque);
        // The source factor is One, so colours must arrive already multiplied by their alpha.
        // Additive keeps the whole of the colour below but merges alpha as the other modes do.
        gl.BlendFuncSeparate(
            GLEnum.One, Blend == Blend.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.ColorMask(ColorWrite, ColorWrite, ColorWrite, ColorWrite);
        Switch(gl, EnableCap.CullFace, Cull != Cull.None);
        gl.CullFace(Cull == Cull.Front ? TriangleFace.Front : TriangleFace.Back);
        // OpenGL writes no depth while the depth test is disabled, so a state that only writes
        // must enable it too, with a function of Always.
        Switch(gl, EnableCap.DepthTest, DepthWrite || DepthTest != Compare.Always);
        gl.DepthFunc(Function(DepthTest));
        gl.DepthMask(DepthWrite);
        Switch(gl, EnableCap.StencilTest, StencilWrite || StencilTest != Compare.Always);
        gl.StencilFunc(Function(StencilTest), Stencil, 0xFF);
        // The stencil is replaced only where both the stencil and depth tests pass. As with depth,
        // writing needs the test enabled.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilWrite ? StencilOp.Replace : StencilOp.Keep);
    }

    private static void Switch(GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private static GLEnum Function(Compare compare) => compare switch
    {
        Compare.Equal => GLEnum.Equal,
        Compare.NotEqual => GLEnum.Notequal,
        Compare.Less => GLEnum.Less,
        Compare.LessOrEqual => GLEnum.Lequal,
        Compare.Greater => GLEnum.Greater,
        Compare.GreaterOrEqual => GLEnum.Gequal,
        _ => GLEnum.Always,
    };
}
