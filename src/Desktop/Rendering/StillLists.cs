using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Brelvanto.Engine.Texture;

namespace Brelvanto.Desktop;

/// <summary>
/// Keeps a picture of the output after the first lists of a frame drawn straight to it, such as the backdrop of a menu,
/// when they ask for the same in two frames running. While the lists that follow ask for exactly what the picture was
/// drawn from, the picture is copied in their place: the same pixels, without the driver's work for each draw or the
/// rasteriser's for each pixel. Lists are compared in full, down to the bits of every vertex, uniform and cut, so that a
/// change of any kind draws them afresh.
/// </summary>
internal sealed class StillLists(GL gl, PictureProgram program, StillRuns draws) : IDisposable
{
    private readonly List<Kept> _kept = [];
    private List<Signature> _current = [];
    private List<Signature> _last = [];
    private int _lastCount;
    private RenderTarget? _picture;

    /// <summary>How many of the first lists of the last frame were copied from the picture.</summary>
    public int Copied { get; private set; }

    /// <summary>After which list of this frame the picture is to be taken; 0 when it is not.</summary>
    public int TakeAfter { get; private set; }

    /// <summary>
    /// Compares the frame's first lists with the last frame's and with the picture's, and gives how many of them the
    /// picture holds as they are now; 0 when they are to be drawn. The draws of every list are compared as the signatures
    /// that this frame has written of them for <see cref="StillRuns"/>, which stop a comparison at the first that differs.
    /// </summary>
    /// <param name="describe">Writes what a list asks for of the output besides its draws, given its place in the frame.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Match(ReadOnlySpan<DrawList> lists, PixelRect area, Action<DrawList, int, Signature> describe)
    {
        var usable = _picture?.Area == area with { X = 0, Y = 0 } ? _kept.Count : 0;
        var (stable, matched, count) = (0, 0, 0);
        for (; count < lists.Length && (stable == count || (matched == count && count < usable)); count++)
        {
            if (_current.Count == count)
                _current.Add(new Signature());
            var signature = _current[count];
            signature.Clear();
            signature.Add(area.X, area.Y, area.Width, area.Height);
            describe(lists[count], count, signature);
            if (stable == count && count < _lastCount && signature.SameAs(_last[count])
                && draws.AllStill(count, lists[count].Commands.Length))
            {
                stable++;
            }

            if (matched == count && count < usable && _kept[count].Holds(signature, draws, count))
                matched++;
        }

        // What was compared now is what the next frame is compared with.
        (_current, _last, _lastCount) = (_last, _current, count);

        Copied = usable > 0 && matched == usable ? usable : 0;
        var commands = 0;
        for (var i = 0; i < stable; i++)
            commands += lists[i].Commands.Length;

        // A single draw costs about what the copy does.
        TakeAfter = stable > Copied && commands > 1 ? stable : 0;
        return Copied;
    }

    /// <summary>Draws the picture over the area of the bound output, within the scissor and merged as set.</summary>
    public void CopyTo(PixelRect area) => program.Draw(_picture!, area.X, area.Y);

    /// <summary>Takes the picture of the area of the output, as the lists up to <see cref="TakeAfter"/> left it.</summary>
    public void Take(uint output, PixelRect area, ReadOnlySpan<DrawList> lists)
    {
        if (_picture?.Area != area with { X = 0, Y = 0 })
        {
            _picture?.Dispose();
            _picture = new RenderTarget(gl, area.Width, area.Height, depthAndStencil: false, readable: true);
        }

        Copy(output, area, _picture.Framebuffer, _picture.Area, output);
        while (_kept.Count < TakeAfter)
            _kept.Add(new Kept());
        _kept.RemoveRange(TakeAfter, _kept.Count - TakeAfter);
        for (var i = 0; i < TakeAfter; i++)
            _kept[i].Take(_last[i], draws, i, lists[i].Commands.Length);
    }

    /// <summary>Frees the picture; the next frames take another when their first lists stay the same.</summary>
    public void Forget()
    {
        _picture?.Dispose();
        _picture = null;
        _kept.Clear();
    }

    public void Dispose() => _picture?.Dispose();

    /// <summary>Copies pixels from one framebuffer's area to another's of the same size, and binds the output again.</summary>
    private void Copy(uint from, PixelRect source, uint to, PixelRect target, uint output)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(
            source.X, source.Y, source.X + source.Width, source.Y + source.Height,
            target.X, target.Y, target.X + target.Width, target.Y + target.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
    }

    /// <summary>What a list of the picture asked for: the list's own signature and those of its draws.</summary>
    private sealed class Kept
    {
        private readonly Signature _list = new();
        private readonly List<Signature> _draws = [];

        public void Take(Signature list, StillRuns draws, int index, int count)
        {
            _list.CopyFrom(list);
            while (_draws.Count < count)
                _draws.Add(new Signature());
            _draws.RemoveRange(count, _draws.Count - count);
            for (var at = 0; at < count; at++)
                _draws[at].CopyFrom(draws.Described(index, at));
        }

        /// <summary>
        /// Whether the list at <paramref name="index"/> asks for the same now; its signature holds its count of draws.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool Holds(Signature list, StillRuns draws, int index)
        {
            if (!list.SameAs(_list))
                return false;
            for (var at = 0; at < _draws.Count; at++)
            {
                if (!draws.Described(index, at).SameAs(_draws[at]))
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// All that a list asks for, as bits, as the things that it names, and as stretches of the vertices of a draw list. A
    /// stretch is held as a place in its list while the list stays as it was, and compared with the vertices there, which spares
    /// copying them in every frame; a signature that is kept beyond the next frame holds a copy of them.
    /// </summary>
    internal sealed class Signature
    {
        private readonly List<int> _bits = [];
        private readonly List<object?> _things = [];
        private readonly List<Stretch> _stretches = [];
        private readonly List<Vertex[]> _copies = [];

        public void Clear()
        {
            _bits.Clear();
            _things.Clear();
            _stretches.Clear();
        }

        /// <summary>So many of the list's vertices from the first.</summary>
        public void Add(DrawList list, int first, int count) => _stretches.Add(new Stretch(list, list.Stamp, first, count, null));

        public void Add(int value) => _bits.Add(value);

        public void Add(int a, int b, int c, int d)
        {
            _bits.Add(a);
            _bits.Add(b);
            _bits.Add(c);
            _bits.Add(d);
        }

        public void Add(float value) => _bits.Add(BitConverter.SingleToInt32Bits(value));

        public void Add<T>(ReadOnlySpan<T> values) where T : unmanaged => _bits.AddRange(MemoryMarshal.Cast<T, int>(values));

        public void Add<T>(in T value) where T : unmanaged => Add(new ReadOnlySpan<T>(in value));

        public void Name(object? thing) => _things.Add(thing);

        /// <summary>A texture, with all that its copy on the device is made from.</summary>
        public void Name(Entity? texture)
        {
            _things.Add(texture);
            if (texture is null)
                return;
            _bits.Add(texture.IsDestroyed ? 1 : 0);
            if (texture is Texture picture)
                Add(picture.Version, picture.Repeats ? 1 : 0, picture.Mipmaps ? 1 : 0, picture.Width);
            else if (texture is TextureArray { Layers.Count: > 0 } array)
                Add(TextureCache.VersionOf(array));
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public bool SameAs(Signature other)
        {
            if (!CollectionsMarshal.AsSpan(_bits).SequenceEqual(CollectionsMarshal.AsSpan(other._bits))
                || _things.Count != other._things.Count)
            {
                return false;
            }

            for (var i = 0; i < _things.Count; i++)
            {
                var (mine, theirs) = (_things[i], other._things[i]);
                if (!ReferenceEquals(mine, theirs) && !(mine is string text && text.Equals(theirs)))
                    return false;
            }

            if (_stretches.Count != other._stretches.Count)
                return false;
            for (var i = 0; i < _stretches.Count; i++)
            {
                var (mine, theirs) = (_stretches[i], other._stretches[i]);
                if (!mine.Holds || !theirs.Holds
                    || !MemoryMarshal.AsBytes(mine.Vertices).SequenceEqual(MemoryMarshal.AsBytes(theirs.Vertices)))
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>Makes this signature the same as the other, with copies of its stretches of vertices.</summary>
        public void CopyFrom(Signature other)
        {
            Clear();
            _bits.AddRange(other._bits);
            _things.AddRange(other._things);
            for (var i = 0; i < other._stretches.Count; i++)
            {
                // A stretch whose list has been begun again since can no longer be known, and is the same as nothing.
                if (!other._stretches[i].Holds)
                {
                    _stretches.Add(new Stretch(null, 0, 0, 0, null));
                    continue;
                }

                var vertices = other._stretches[i].Vertices;
                if (_copies.Count == i)
                    _copies.Add([]);
                if (_copies[i].Length < vertices.Length)
                    _copies[i] = new Vertex[vertices.Length];
                vertices.CopyTo(_copies[i]);
                _stretches.Add(new Stretch(null, 0, 0, vertices.Length, _copies[i]));
            }
        }

        /// <summary>Vertices of a draw list, or a copy of them.</summary>
        private readonly record struct Stretch(DrawList? List, int Stamp, int First, int Count, Vertex[]? Copy)
        {
            /// <summary>Whether <see cref="Vertices"/> are those that the stretch was made of.</summary>
            public bool Holds => Copy is not null || (List is not null && List.Stamp == Stamp);

            public ReadOnlySpan<Vertex> Vertices =>
                Copy is not null ? Copy.AsSpan(0, Count) : List!.Vertices.Slice(First, Count);
        }
    }
}
