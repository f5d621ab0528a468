/*
 * Owns one framebuffer and the storage behind it, all made in the constructor and freed by
 * Dispose. Colour goes to a texture when shaders must fetch it and to a renderbuffer otherwise;
 * depth and stencil share one optional renderbuffer. The constructor leaves the new framebuffer
 * bound, so callers rebind their own output afterwards.
 */
using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>
/// A framebuffer off the screen, with colour, and unless asked otherwise depth and stencil. The colour of a readable one
/// is a texture that shaders may fetch from.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint? _depthStencil;

    /// <summary>
    /// The sample count reaches renderbuffers only. A readable target's texture has one sample, so
    /// with depth and stencil it needs a count of 0 for its attachments to match.
    /// </summary>
    public RenderTarget(GL gl, int width, int height, int samples = 0, bool depthAndStencil = true, bool readable = false)
    {
        (_gl, Area) = (gl, new PixelRect(0, 0, width, height));
        Framebuffer = gl.GenFramebuffer();
        // Both attach methods act on the bound framebuffer and take their size from Area, so these
        // come first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (readable)
            ColorTexture = _color = AttachTexture();
        else
            _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (depthAndStencil)
            _depthStencil = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Framebuffer { get; }

    public PixelRect Area { get; }

    /// <summary>The texture that holds the colour of a readable target; 0 for another.</summary>
    public uint ColorTexture { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        // GL never generates the name 0, so a nonzero one marks the colour as a texture.
        if (ColorTexture != 0)
            _gl.DeleteTexture(ColorTexture);
        else
            _gl.DeleteRenderbuffer(_color);
        if (_depthStencil is { } depthStencil)
            _gl.DeleteRenderbuffer(depthStencil);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        // Zero samples give ordinary, single-sampled storage.
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }

    private uint AttachTexture()
    {
        var texture = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        // The empty span only allocates: texels are undefined until cleared or drawn.
        _gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Area.Width, (uint)Area.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        // The default minifying filter expects mipmaps; with level 0 alone the texture would be
        // incomplete and fetches from it unusable.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        return texture;
    }
}
