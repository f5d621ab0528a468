using Silk.NET.OpenGL;
using Texture = Brelvanto.Engine.Texture;

namespace Brelvanto.Desktop;

/// <summary>A linked shader, and how the properties of a material reach its uniforms.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private const string BaseMap = "_BaseMap";

    private readonly GL _gl;
    private readonly uint _program;
    private readonly List<Uniform> _uniforms = [];

    /// <summary>A sampler's place in this list is its texture unit.</summary>
    private readonly List<(string Name, bool IsArray)> _samplers = [];

    public ShaderProgram(GL gl, uint program)
    {
        (_gl, _program) = (gl, program);
        gl.UseProgram(program);
        for (uint i = 0; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out var length, out var type).Replace("[0]", "");
            if (type is UniformType.Sampler2D or UniformType.Sampler2DArray)
            {
                gl.Uniform1(gl.GetUniformLocation(program, name), _samplers.Count);
                _samplers.Add((name, type == UniformType.Sampler2DArray));
            }
            else
            {
                _uniforms.Add(new Uniform(gl, program, name, type, length));
            }
        }
    }

    /// <summary>Whether the program reads the time, so that what it draws may change from frame to frame by itself.</summary>
    public bool ReadsTime => _uniforms.Exists(uniform => uniform.Name == "uTime");

    /// <summary>
    /// Makes this the current program, with <paramref name="baseMap"/> in place of the material's own if given.
    /// </summary>
    public void Use(Material material, Material camera, Texture? baseMap, TextureCache textures)
    {
        _gl.UseProgram(_program);
        foreach (var uniform in _uniforms)
            uniform.Set(material.Numbers.GetValueOrDefault(uniform.Name) ?? camera.Numbers.GetValueOrDefault(uniform.Name));

        for (var unit = 0; unit < _samplers.Count; unit++)
        {
            var (name, isArray) = _samplers[unit];
            if (isArray)
                textures.Bind(unit, material.Textures.GetValueOrDefault(name) as TextureArray);
            else
                textures.Bind(unit, name == BaseMap && baseMap is not null ? baseMap : material.GetTexture(name));
        }
    }

    public void Dispose() => _gl.DeleteProgram(_program);
}
