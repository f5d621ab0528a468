using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>The attribute locations that Common.glsl declares.</summary>
internal static class VertexInputs
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Color = 3;
    public const uint Uv1 = 4;

    /// <summary>The first of four, one for each row of the matrix.</summary>
    public const uint Model = 5;

    /// <summary>Feeds an attribute from the bound buffer; stride and offset count floats.</summary>
    public static void Feed(GL gl, uint location, int size, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location, size, VertexAttribPointerType.Float, false, (uint)stride * sizeof(float), offset * sizeof(float));
    }

    /// <summary>Sets what a shader reads from the attributes that a draw does not feed.</summary>
    public static void SetDefaults(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 0f, -1f);
        gl.VertexAttrib4(Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib2(Uv1, 0f, 0f);
        gl.VertexAttrib4(Model, 1f, 0f, 0f, 0f);
        gl.VertexAttrib4(Model + 1, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4(Model + 2, 0f, 0f, 1f, 0f);
        gl.VertexAttrib4(Model + 3, 0f, 0f, 0f, 1f);
    }
}
