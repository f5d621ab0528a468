using Silk.NET.OpenGL;

namespace Brelvanto.Desktop;

/// <summary>A framebuffer off the screen, with colour, and unless asked otherwise depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint? _depthStencil;

    public RenderTarget(GL gl, int width, int height, int samples = 0, bool depthAndStencil = true)
    {
        (_gl, Area) = (gl, new PixelRect(0, 0, width, height));
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (depthAndStencil)
            _depthStencil = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Framebuffer { get; }

    public PixelRect Area { get; }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        if (_depthStencil is { } depthStencil)
            _gl.DeleteRenderbuffer(depthStencil);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, buffer);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
        return buffer;
    }
}
