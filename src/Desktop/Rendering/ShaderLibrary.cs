using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>Compiles the shaders of assets/Shaders on first use.</summary>
internal sealed partial class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<string, ShaderProgram?> _programs = [];

    /// <summary>Null for a shader that is missing or faulty, which is logged once.</summary>
    public ShaderProgram? Find(string name) =>
        _programs.TryGetValue(name, out var program) ? program : _programs[name] = Build(name);

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program?.Dispose();
        _programs.Clear();
    }

    private static string Source(string name) => Include().Replace(
        Assets.Text("Shaders/" + name, ".glsl") ?? throw new InvalidDataException($"There is no file {name}.glsl."),
        match => Source(match.Groups[1].Value));

    [GeneratedRegex("""^#include "(\w+)(?:\.glsl)?"[ \t]*""", RegexOptions.Multiline)]
    private static partial Regex Include();

    private ShaderProgram? Build(string name)
    {
        var program = gl.CreateProgram();
        try
        {
            Attach(program, ShaderType.VertexShader, "VERTEX", name);
            Attach(program, ShaderType.FragmentShader, "FRAGMENT", name);
            gl.LinkProgram(program);
            if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
                throw new InvalidDataException(gl.GetProgramInfoLog(program));
            return new ShaderProgram(gl, program);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"Shader '{name}': {error.Message}");
            gl.DeleteProgram(program);
            return null;
        }
    }

    private void Attach(uint program, ShaderType type, string stage, string name)
    {
        var source = $"#version 330 core\n#define {stage}\n{Source("Common")}\n#line 1\n{Source(name)}";
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        var fault = gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
        if (fault is not null)
            throw new InvalidDataException($"{stage} {fault}");
    }
}
