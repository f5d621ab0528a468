using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>
/// Draws a picture kept in a readable <see cref="RenderTarget"/> back over the pixels of the output that it was taken
/// from, texel for pixel, within the scissor and merged as the caller has set. Unlike a blit of framebuffers, it is one
/// draw: a software driver saves and restores much of its state around a blit.
/// </summary>
internal sealed class PictureProgram : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D uPicture;
        uniform ivec2 uOrigin;
        out vec4 fragColor;
        void main() { fragColor = texelFetch(uPicture, ivec2(gl_FragCoord.xy) - uOrigin, 0); }
        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly int _origin;
    private readonly uint _emptyArray;

    public PictureProgram(GL gl)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        uint[] shaders = [Compile(ShaderType.VertexShader, VertexSource), Compile(ShaderType.FragmentShader, FragmentSource)];
        foreach (var shader in shaders)
            gl.AttachShader(_program, shader);
        gl.LinkProgram(_program);
        foreach (var shader in shaders)
            gl.DeleteShader(shader);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Drawing kept pictures did not link: {gl.GetProgramInfoLog(_program)}");
        gl.UseProgram(_program);
        gl.Uniform1(gl.GetUniformLocation(_program, "uPicture"), 0);
        _origin = gl.GetUniformLocation(_program, "uOrigin");
        _emptyArray = gl.GenVertexArray();
    }

    /// <summary>Draws the picture with its bottom left corner at the given pixel of the bound output.</summary>
    public void Draw(RenderTarget picture, int x, int y)
    {
        _gl.UseProgram(_program);
        _gl.Uniform2(_origin, x, y);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture);
        _gl.BindVertexArray(_emptyArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _gl.DeleteProgram(_program);
        _gl.DeleteVertexArray(_emptyArray);
    }

    private uint Compile(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Drawing kept pictures did not compile: {_gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
