using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>
/// Keeps pictures of runs of draws within a list that ask for the same in two frames running, such as a panel's cards
/// around the one that sparkles, and blends the picture in their place while they still do. A run holds only draws that
/// merge by premultiplied alpha and touch neither depth nor stencil, so that drawing them onto a clear picture and that
/// picture onto the output gives what drawing them onto the output does, to the rounding of a step of colour. Each draw
/// is compared in full, as <see cref="StillLists"/> compares lists, so that a change of any kind draws its run afresh.
/// <para>
/// A run is drawn on a canvas of the output's size and copied from there into its picture, which is never drawn on. A
/// software driver may otherwise, in every later frame that reads a picture it once drew into, wait for the rasteriser
/// to finish all that the frame has issued so far.
/// </para>
/// </summary>
internal sealed class StillRuns : IDisposable
{
    /// <summary>The fewest draws that a picture is kept of: blending one in costs about what a draw does.</summary>
    public const int FewestDraws = 4;

    // The pictures that a frame uses hold no more pixels than this many outputs of its size.
    private const int MostScreens = 2;

    private readonly GL _gl;
    private readonly PictureProgram _program;
    private readonly List<Picture> _pictures = [];
    private RenderTarget? _canvas;
    private Frame _now = new(), _last = new();
    private int _frame;
    private long _pixels;

    public StillRuns(GL gl, PictureProgram program) => (_gl, _program) = (gl, program);

    /// <summary>How many draws of the last frame were blended in from kept pictures.</summary>
    public int Copied { get; private set; }

    public void BeginFrame()
    {
        _frame++;
        (Copied, _pixels) = (0, 0);
    }

    /// <summary>The signature of a draw of this frame, cleared, for the caller to write.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public StillLists.Signature Describing(int list, int at)
    {
        var signature = _now.Slot(list, at, _frame);
        signature.Clear();
        return signature;
    }

    /// <summary>Whether the draw asks for what the same draw of the last frame asked for.</summary>
    public bool Still(int list, int at) =>
        _last.Has(list, at, _frame - 1) && _now.Of(list, at).SameAs(_last.Of(list, at));

    /// <summary>Whether each of the first <paramref name="count"/> draws of the list is <see cref="Still"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AllStill(int list, int count)
    {
        for (var at = 0; at < count; at++)
        {
            if (!Still(list, at))
                return false;
        }

        return true;
    }

    /// <summary>The signature that this frame wrote of a draw.</summary>
    public StillLists.Signature Described(int list, int at) => _now.Of(list, at);

    /// <summary>
    /// The picture of the run of draws from <paramref name="at"/> on, if one is kept that they ask for. It is looked for by
    /// what the draws ask for, not by their place in the list, which a draw that comes or goes ahead of them moves.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Picture? Find(int list, int at, int count, PixelRect area)
    {
        if (Kept(list, at, count, area) is not { } picture)
            return null;
        picture.UsedIn = _frame;
        Copied += picture.Count;
        _pixels += (long)picture.Box.Width * picture.Box.Height;
        return picture;
    }

    /// <summary>Whether a picture of the box may be kept besides those that the frame has used so far.</summary>
    public bool MayTake(PixelRect box, PixelRect area) =>
        _pixels + (long)box.Width * box.Height <= MostScreens * (long)area.Width * area.Height;

    /// <summary>
    /// Keeps a picture of the box for the run of draws from <paramref name="at"/> on, for the frames that ask for the same,
    /// and binds the canvas, clear over the box placed at its corner, for the run to be drawn on; <see cref="Fill"/> then
    /// copies it into the picture.
    /// </summary>
    public Picture Take(int list, int at, int count, PixelRect box, PixelRect area)
    {
        // The run's last picture covers the same box, and no run of this frame has found it.
        var picture = _pictures.Find(kept => kept.List == list && kept.Box == box && kept.UsedIn != _frame);
        if (picture is null)
        {
            picture = new Picture(new RenderTarget(_gl, box.Width, box.Height, depthAndStencil: false, readable: true), list);
            _pictures.Add(picture);
        }

        (picture.Box, picture.Area, picture.UsedIn) = (box, area, _frame);
        _pixels += (long)box.Width * box.Height;
        while (picture.Signatures.Count < count)
            picture.Signatures.Add(new StillLists.Signature());
        picture.Signatures.RemoveRange(count, picture.Signatures.Count - count);
        for (var i = 0; i < count; i++)
            picture.Signatures[i].CopyFrom(_now.Of(list, at + i));

        if (_canvas?.Area != area with { X = 0, Y = 0 })
        {
            _canvas?.Dispose();
            _canvas = new RenderTarget(_gl, area.Width, area.Height, depthAndStencil: false);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _canvas.Framebuffer);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, 0, (uint)box.Width, (uint)box.Height);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        return picture;
    }

    /// <summary>Copies the run drawn on the canvas into its picture, texel for texel, and leaves no scissor set.</summary>
    public void Fill(Picture picture)
    {
        var (width, height) = (picture.Box.Width, picture.Box.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _canvas!.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, picture.Target.Framebuffer);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Blends the picture into the bound output, within the scissor that the caller has set to its box.</summary>
    public void Blend(Picture picture) => _program.Draw(picture.Target, picture.Box.X, picture.Box.Y);

    /// <summary>Frees the pictures that this frame did not use, and makes its draws the ones that the next is held to.</summary>
    public void EndFrame()
    {
        for (var i = _pictures.Count - 1; i >= 0; i--)
        {
            if (_pictures[i].UsedIn == _frame)
                continue;
            _pictures[i].Dispose();
            _pictures.RemoveAt(i);
        }

        if (_pictures.Count == 0)
            FreeCanvas();
        (_now, _last) = (_last, _now);
    }

    /// <summary>Frees every picture; the next frames take others when their runs stay the same.</summary>
    public void Forget()
    {
        foreach (var picture in _pictures)
            picture.Dispose();
        _pictures.Clear();
        FreeCanvas();
    }

    public void Dispose() => Forget();

    /// <summary>A run's pixels, premultiplied by how much they cover, over a box of the output.</summary>
    internal sealed class Picture(RenderTarget target, int list) : IDisposable
    {
        public RenderTarget Target => target;

        /// <summary>The frame's list that the run lies in.</summary>
        public int List => list;

        /// <summary>The pixels of the output that the picture covers.</summary>
        public PixelRect Box { get; set; }

        /// <summary>The output's area when the picture was taken.</summary>
        public PixelRect Area { get; set; }

        public List<StillLists.Signature> Signatures { get; } = [];

        public int Count => Signatures.Count;

        public int UsedIn { get; set; }

        public void Dispose() => target.Dispose();
    }

    private void FreeCanvas()
    {
        _canvas?.Dispose();
        _canvas = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Picture? Kept(int list, int at, int count, PixelRect area)
    {
        foreach (var picture in _pictures)
        {
            if (picture.List == list && picture.Area == area && at + picture.Count <= count && Holds(picture, list, at))
                return picture;
        }

        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Holds(Picture picture, int list, int at)
    {
        for (var i = 0; i < picture.Count; i++)
        {
            if (!_now.Of(list, at + i).SameAs(picture.Signatures[i]))
                return false;
        }

        return true;
    }

    /// <summary>The signatures of one frame's draws, by list and place.</summary>
    private sealed class Frame
    {
        private readonly List<List<StillLists.Signature>> _lists = [];
        private readonly List<(int Frame, int Count)> _described = [];

        public StillLists.Signature Slot(int list, int at, int frame)
        {
            while (_lists.Count <= list)
            {
                _lists.Add([]);
                _described.Add((0, 0));
            }

            var slots = _lists[list];
            while (slots.Count <= at)
                slots.Add(new StillLists.Signature());
            _described[list] = (frame, _described[list].Frame == frame ? Math.Max(_described[list].Count, at + 1) : at + 1);
            return slots[at];
        }

        public bool Has(int list, int at, int frame) =>
            list < _described.Count && _described[list].Frame == frame && at < _described[list].Count;

        public StillLists.Signature Of(int list, int at) => _lists[list][at];
    }
}
