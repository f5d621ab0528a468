/*
 * Looks up one shader uniform, keeps a copy of its numbers and of those it began with, and uploads
 * only when a call to Set alters that copy. Uploads go to the program that OpenGL has in use, so
 * the caller must have this one active before calling Set.
 */
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>A numeric uniform that remembers its value, so that only changes reach the driver.</summary>
internal sealed class Uniform
{
    private readonly GL _gl;
    private readonly UniformType _type;
    private readonly int _location;
    private readonly int _size;
    private readonly float[] _initial;
    private readonly float[] _current;

    public Uniform(GL gl, uint program, string name, UniformType type, int length)
    {
        (_gl, _type, Name) = (gl, type, name);
        _location = gl.GetUniformLocation(program, name);
        // How many floats one element takes, so a three-component vector array of length 2 holds 3
        // * 2 = 6 numbers.
        _size = type switch
        {
            UniformType.Float or UniformType.Int or UniformType.Bool => 1,
            UniformType.FloatVec2 => 2,
            UniformType.FloatVec3 => 3,
            UniformType.FloatVec4 => 4,
            UniformType.FloatMat4 => 16,
            _ => throw new InvalidDataException($"A material cannot fill {name}, a {type}."),
        };
        _initial = new float[_size * length];
        gl.GetUniform(program, _location, out _initial[0]);
        _current = [.. _initial];
    }

    public string Name { get; }

    /// <summary>Null restores the value that the shader's text gives. Numbers beyond the uniform's size are dropped.</summary>
    public void Set(float[]? numbers)
    {
        numbers ??= _initial;
        var given = numbers.AsSpan(0, Math.Min(numbers.Length, _current.Length));
        // Only the numbers given are compared, so a shorter array leaves the rest as they were,
        // and an empty one uploads nothing.
        if (given.SequenceEqual(_current.AsSpan(0, given.Length)))
            return;
        given.CopyTo(_current);

        // Rounds up to whole elements: four numbers for a three-component vector make (4 + 2) / 3
        // = 2, and the second element's missing numbers come from the stored copy.
        var count = (uint)((given.Length + _size - 1) / _size);
        switch (_type)
        {
            case UniformType.Float:
                _gl.Uniform1(_location, count, in _current[0]);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(_location, count, in _current[0]);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(_location, count, in _current[0]);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(_location, count, in _current[0]);
                break;
            case UniformType.FloatMat4:
                _gl.UniformMatrix4(_location, count, false, in _current[0]);
                break;
            default:
                // Int and Bool end here; the cast drops any fraction, so 2.9 is sent as 2.
                _gl.Uniform1(_location, (int)_current[0]);
                break;
        }
    }
}
