using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>What a draw lets a shader leave out, for the shaders whose text names the shortcut.</summary>
[Flags]
internal enum Shortcuts
{
    None = 0,

    /// <summary>WHITE_BASE_MAP: the draw's _BaseMap is white, so that sampling it changes nothing.</summary>
    WhiteBaseMap = 1,

    /// <summary>NO_CUTOFF: the draw's _Cutoff is 0 or less, so that no fragment is faint enough to be dropped.</summary>
    NoCutoff = 2,

    /// <summary>NO_GLOSS: the x of the draw's _Finish, how glossy it is, is 0.</summary>
    NoGloss = 4,

    /// <summary>NO_METAL: the y of the draw's _Finish, how metallic it is, is 0.</summary>
    NoMetal = 8,

    /// <summary>NO_GLASS: the z of the draw's _Finish, how glassy it is, is 0.</summary>
    NoGlass = 16,

    /// <summary>
    /// UNCUT: the draw's _BaseMap and _AlphaMap are white, the alpha of its _BaseColor is at least 0.03 and the z of its
    /// _Finish within 0 and 1, so that a block shader's surface is never faint enough for its cut to drop a fragment.
    /// </summary>
    Uncut = 32,

    /// <summary>NO_OUTLINE: the draw's _OutlineOn is 0, so that a block is not flushed with the colour of alarm.</summary>
    NoOutline = 64,

    /// <summary>WHITE_LIGHT: the draw's _LightTint is white, or left at its initial white, so that it tints nothing.</summary>
    WhiteLight = 128,

    All = 255,
}

/// <summary>Compiles the shaders of assets/Shaders on first use, once for each set of shortcuts that they are asked for.</summary>
internal sealed partial class ShaderLibrary(GL gl) : IDisposable
{
    private static readonly (Shortcuts Shortcut, string Name)[] Names =
    [
        (Shortcuts.WhiteBaseMap, "WHITE_BASE_MAP"), (Shortcuts.NoCutoff, "NO_CUTOFF"),
        (Shortcuts.NoGloss, "NO_GLOSS"), (Shortcuts.NoMetal, "NO_METAL"), (Shortcuts.NoGlass, "NO_GLASS"),
        (Shortcuts.Uncut, "UNCUT"), (Shortcuts.NoOutline, "NO_OUTLINE"), (Shortcuts.WhiteLight, "WHITE_LIGHT"),
    ];

    private readonly Dictionary<string, Family> _families = [];

    // A frame asks for runs of draws with one shader, and mostly by the same string.
    private Family? _last;

    /// <summary>
    /// Null for a shader that is missing or faulty, which is logged once. Of the shortcuts, those that the shader does not
    /// offer are ignored.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ShaderProgram? Find(string name, Shortcuts shortcuts = Shortcuts.None)
    {
        var family = FamilyOf(name);
        shortcuts &= family.Offered;
        ref var slot = ref family.Programs[(int)shortcuts];
        if (!slot.Built)
            slot = (true, Build(name, shortcuts));
        return slot.Program;
    }

    /// <summary>The shortcuts whose names the shader's text holds, which are all that it may be given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Shortcuts Offered(string name) => FamilyOf(name).Offered;

    public void Dispose()
    {
        foreach (var family in _families.Values)
        {
            foreach (var (_, program) in family.Programs)
                program?.Dispose();
        }

        _families.Clear();
        _last = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Family FamilyOf(string name)
    {
        if (_last is { } last && (ReferenceEquals(last.Name, name) || last.Name == name))
            return last;
        if (!_families.TryGetValue(name, out var family))
            _families[name] = family = new Family(name, OfferedBy(name));
        return _last = family;
    }

    private static string Source(string name) => Include().Replace(
        Assets.Text("Shaders/" + name, ".glsl") ?? throw new InvalidDataException($"There is no file {name}.glsl."),
        match => Source(match.Groups[1].Value));

    [GeneratedRegex("""^#include "(\w+)(?:\.glsl)?"[ \t]*""", RegexOptions.Multiline)]
    private static partial Regex Include();

    private static Shortcuts OfferedBy(string name)
    {
        try
        {
            var source = Source(name);
            return Names.Where(shortcut => source.Contains(shortcut.Name, StringComparison.Ordinal))
                .Aggregate(Shortcuts.None, (all, shortcut) => all | shortcut.Shortcut);
        }
        catch (InvalidDataException)
        {
            // Building the shader logs what is wrong.
            return Shortcuts.None;
        }
    }

    private ShaderProgram? Build(string name, Shortcuts shortcuts)
    {
        var program = gl.CreateProgram();
        try
        {
            var defines = string.Concat(Names.Where(shortcut => shortcuts.HasFlag(shortcut.Shortcut))
                .Select(shortcut => $"#define {shortcut.Name}\n"));
            Attach(program, ShaderType.VertexShader, "VERTEX", defines, name);
            Attach(program, ShaderType.FragmentShader, "FRAGMENT", defines, name);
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

    private void Attach(uint program, ShaderType type, string stage, string defines, string name)
    {
        var source = $"#version 330 core\n#define {stage}\n{defines}{Source("Common")}\n#line 1\n{Source(name)}";
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        var fault = gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
        if (fault is not null)
            throw new InvalidDataException($"{stage} {fault}");
    }

    /// <summary>A shader's programs, each built on first asking, by the set of shortcuts that it leaves out.</summary>
    private sealed class Family(string name, Shortcuts offered)
    {
        public string Name { get; } = name;

        public Shortcuts Offered { get; } = offered;

        public (bool Built, ShaderProgram? Program)[] Programs { get; } = new (bool, ShaderProgram?)[(int)Shortcuts.All + 1];
    }
}
