using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>Draws the world's cameras with OpenGL 3.3. It belongs to the thread on which its context is current.</summary>
public sealed partial class Renderer : IDisposable
{
    private const int Samples = 4;

    private static readonly Color Margin = Color.Hex(0x17123A);

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly TextureCache _textures;
    private readonly MeshCache _meshes;
    private readonly PictureProgram _pictures;
    private readonly StillLists _still;
    private readonly StillRuns _runs;
    private readonly Action<DrawList, int, StillLists.Signature> _describe;
    private RenderTarget? _smooth;

    internal Renderer(GL gl)
    {
        NativeHeap.KeepFreedMemory();
        (_gl, _shaders, _textures, _meshes) = (gl, new ShaderLibrary(gl), new TextureCache(gl), new MeshCache(gl));
        (_flatArray, _flatVertices, _transforms) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _pictures = new PictureProgram(gl);
        _runs = new StillRuns(gl, _pictures);
        (_still, _describe) = (new StillLists(gl, _pictures, _runs), Describe);
        DescribeFlatVertices();
    }

    /// <summary>
    /// The draws of the last frame that were left out, or drawn only in part, because later draws cover them with opaque
    /// pixels. Only a frame drawn straight to its output, without multisampling, is looked at.
    /// </summary>
    public int DrawsHidden => _occlusion.Hidden;

    /// <summary>The textures and meshes that the device holds.</summary>
    public int LiveResources => _textures.Count + _meshes.Count;

    /// <summary>How many of the last frame's first lists were copied from a picture of the same lists in earlier frames.</summary>
    public int ListsCopied { get; private set; }

    /// <summary>How many of the last frame's draws were blended in from pictures of the same draws in earlier frames.</summary>
    public int DrawsCopied => _runs.Copied;

    /// <summary>Whether the last frame drawn went through the multisampled target, as a frame with a mesh does.</summary>
    public bool Multisampled { get; private set; }

    /// <summary>
    /// Whether the last frame drawn began by filling its target with the background, rather than with a draw that fills the
    /// view or with a picture kept from earlier frames.
    /// </summary>
    public bool Cleared { get; private set; }

    /// <summary>
    /// Draws the frame, or one list instead, into the window's back buffer, as large as fits, and fills the margins.
    /// </summary>
    public void DrawToWindow(int width, int height, DrawList? instead = null)
    {
        var area = PixelRect.Fit(Screen.Size, width, height);
        Screen.Density = (float)area.Height / Screen.Height;
        if (area.Width != width || area.Height != height)
            Clear(0, new PixelRect(0, 0, width, height), Margin);
        Draw(instead is null ? DrawList.CollectFrame() : [instead], 0, area, keep: instead is null);
    }

    /// <summary>Draws the frame off the screen and reads it back.</summary>
    public Pixels Capture(int width, int height)
    {
        Screen.Density = (float)height / Screen.Height;
        var pixels = Capture(DrawList.CollectFrame(), width, height, keep: true);
        for (var alpha = 3; alpha < pixels.Bytes.Length; alpha += 4)
            pixels.Bytes[alpha] = byte.MaxValue;
        return pixels;
    }

    /// <summary>Draws the lists, the first over its camera's background, off the screen and reads them back.</summary>
    public Pixels Capture(ReadOnlySpan<DrawList> lists, int width, int height) => Capture(lists, width, height, keep: false);

    private Pixels Capture(ReadOnlySpan<DrawList> lists, int width, int height, bool keep)
    {
        using var target = new RenderTarget(_gl, width, height);
        Draw(lists, target.Framebuffer, target.Area, keep);
        var pixels = new Pixels(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Bytes.AsSpan((height - 1 - row) * width * 4, width * 4);
            _gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return pixels;
    }

    /// <summary>Waits until all that was drawn has reached its buffer.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Frees at once what the last frame did not draw, instead of some seconds later.</summary>
    public void Trim()
    {
        _still.Forget();
        _runs.Forget();
        _textures.Trim();
        _meshes.Trim();
    }

    public void Dispose()
    {
        _smooth?.Dispose();
        _still.Dispose();
        _runs.Dispose();
        _pictures.Dispose();
        _shaders.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
        _gl.DeleteVertexArray(_flatArray);
        _gl.DeleteBuffer(_flatVertices);
        _gl.DeleteBuffer(_transforms);
    }

    // Only meshes have hard edges. Flat pictures bring their own soft ones, so the cameras after the last with a mesh
    // draw straight to the output, at a fraction of the cost of multisampling. Of a frame drawn straight, the first lists
    // may be copied from a picture of them (see StillLists); a list drawn instead of the frame is always drawn.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Draw(ReadOnlySpan<DrawList> lists, uint output, PixelRect area, bool keep = false)
    {
        _drawsSinceFlush = 0;
        var background = lists.IsEmpty ? Margin : lists[0].Camera.Background;
        var smoothed = lists.Length;
        while (smoothed > 0 && lists[smoothed - 1].Transforms.IsEmpty)
            smoothed--;

        Multisampled = smoothed > 0;
        BeginPrograms(lists);
        _occlusion.Plan(lists, area, plan: smoothed == 0);
        var (copied, takeAfter) = (0, 0);
        if (keep)
            _runs.BeginFrame();
        if (keep && smoothed == 0)
        {
            (_background, _area) = (background, area);
            DescribeDraws(lists, area);
            copied = _still.Match(lists, area, _describe);
            takeAfter = _still.TakeAfter;
        }

        (ListsCopied, Cleared) = (copied, smoothed == 0 && copied == 0);
        if (smoothed > 0)
        {
            DrawSmoothed(lists[..smoothed], background, output, area);
        }
        else if (copied > 0)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
            _gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            SetState(MergeState.Open with { DepthWrite = false });
            Scissor(area);
            _still.CopyTo(area);

            // A screenful to rasterise, handed over at once to be made while the rest of the frame is issued.
            HandOverNow();
        }
        else
        {
            Clear(output, area, background);
        }

        for (var i = 0; i < copied; i++)
        {
            foreach (ref readonly var command in lists[i].Commands)
                _textures.Keep(command.Material, command.Texture);
        }

        for (var i = Math.Max(smoothed, copied); i < lists.Length; i++)
        {
            Execute(lists[i], i, area, output, keepRuns: keep && smoothed == 0);
            if (i + 1 == takeAfter)
                _still.Take(output, area, lists);
        }

        if (keep)
            _runs.EndFrame();

        _textures.EndFrame();
        _meshes.EndFrame();
    }

    private void DrawSmoothed(ReadOnlySpan<DrawList> lists, Color background, uint output, PixelRect area)
    {
        if (_smooth?.Area != area with { X = 0, Y = 0 })
        {
            _smooth?.Dispose();
            _smooth = new RenderTarget(_gl, area.Width, area.Height, Samples);
        }

        // Clearing a multisampled screenful is costly, and where a draw fills the view, as a level's backdrop does, nothing
        // of the background would show.
        Cleared = !FillsView(lists[0]);
        if (Cleared)
            Clear(_smooth.Framebuffer, _smooth.Area, background);
        else
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _smooth.Framebuffer);
        (_drawsPerFlush, _fewestAlone) = (SmoothedDrawsPerFlush, SmoothedFewestAlone);
        for (var i = 0; i < lists.Length; i++)
            Execute(lists[i], i, _smooth.Area, _smooth.Framebuffer);
        (_drawsPerFlush, _fewestAlone) = (DrawsPerFlush, 0);

        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, output);
        _gl.BlitFramebuffer(
            0, 0, area.Width, area.Height, area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Binds the framebuffer and fills an area of it, with everything outside left as it is.</summary>
    private void Clear(uint framebuffer, PixelRect area, Color color)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        SetState(MergeState.Open);
        Scissor(area);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
