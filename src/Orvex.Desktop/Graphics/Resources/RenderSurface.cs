/*
 * Renders into a framebuffer of its own and leaves the colours in a texture. With samples above
 * zero, drawing goes to a second, multisampled framebuffer and Resolve carries the colour over to
 * the picture; with none, both fields name one framebuffer. The order is to draw into Target, call
 * Resolve, then sample, read or show the picture. Seal can follow once drawing is over, and
 * Dispose frees the picture as well.
 */
namespace Orvex.Desktop;

/// <summary>An off-screen picture to draw into, with depth and, when asked, several samples a pixel.</summary>
internal sealed unsafe class RenderSurface : IDisposable
{
    private const ClearBufferMask ColorAndDepth = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;

    private readonly GL _gl;
    /// <summary>
    /// Holds at least the depth buffer from construction until Seal, so an empty list marks a
    /// sealed surface.
    /// </summary>
    private readonly List<uint> _workBuffers = [];
    private readonly uint _pictureFrame;
    private readonly uint _drawingFrame;
    private readonly int _samples;

    public RenderSurface(GL gl, GpuTexture picture, int samples, GLEnum depthFormat = GLEnum.DepthComponent24)
    {
        _gl = gl;
        Picture = picture;
        _samples = samples;
        _pictureFrame = _drawingFrame = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, _pictureFrame);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
        // New texture storage has undefined contents, hence the clear. A scissor left on would
        // confine it to a rectangle.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (samples > 0)
        {
            _drawingFrame = _gl.GenFramebuffer();
            _gl.BindFramebuffer(GLEnum.Framebuffer, _drawingFrame);
            AttachWorkBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }

        // The buffer joins whichever framebuffer is bound by now, the multisampled one if there is
        // one. A format with stencil bits needs the joint attachment point to serve both tests.
        var holdsStencil = depthFormat is GLEnum.Depth24Stencil8 or GLEnum.Depth32fStencil8;
        AttachWorkBuffer(holdsStencil ? GLEnum.DepthStencilAttachment : GLEnum.DepthAttachment, depthFormat, samples);
    }

    public GpuTexture Picture { get; }

    public DrawTarget Target => new(_drawingFrame, Picture.Width, Picture.Height, _samples);

    /// <summary>Makes what was drawn readable as <see cref="Picture"/>.</summary>
    public void Resolve()
    {
        if (_drawingFrame != _pictureFrame)
        {
            Blit(_drawingFrame, _pictureFrame, ClearBufferMask.ColorBufferBit);
        }

        // Drawing and blitting touch only level 0, so the smaller levels are rebuilt even when
        // nothing was blitted.
        Picture.RefreshMipmaps();
    }

    /// <summary>
    /// Framebuffer 0 is the window's. The picture lands unscaled in its lower left corner.
    /// </summary>
    public void CopyToWindow() => Blit(_pictureFrame, 0, ClearBufferMask.ColorBufferBit);

    /// <summary>Copies what was drawn, depth and all unless told otherwise, onto a target of the same size and samples.</summary>
    public void CopyTo(DrawTarget target, ClearBufferMask buffers = ColorAndDepth) =>
        Blit(_drawingFrame, target.Framebuffer, buffers);

    /// <summary>Takes what was drawn on a target of the same size and samples, depth and all unless told otherwise.</summary>
    public void CopyFrom(DrawTarget target, ClearBufferMask buffers = ColorAndDepth) =>
        Blit(target.Framebuffer, _drawingFrame, buffers);

    public Pixels Read()
    {
        var stride = Picture.Width * 4;
        var bottomUp = new byte[stride * Picture.Height];
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _pictureFrame);
        fixed (byte* first = bottomUp)
        {
            _gl.ReadPixels(0, 0, (uint)Picture.Width, (uint)Picture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        }

        // OpenGL delivers the bottom row first. With a stride of 8 and three rows, the row at 0
        // goes to 24 - 8 - 0 = 16, and the row at 16 goes to 0.
        var topDown = new byte[bottomUp.Length];
        for (var start = 0; start < topDown.Length; start += stride)
        {
            bottomUp.AsSpan(start, stride).CopyTo(topDown.AsSpan(topDown.Length - stride - start));
        }

        return new Pixels(Picture.Width, Picture.Height, topDown);
    }

    /// <summary>Frees all but the picture, which can no longer be drawn into.</summary>
    public void Seal()
    {
        // Without multisampling both names are equal, and OpenGL ignores the repeated one.
        if (_workBuffers.Count > 0)
        {
            _gl.DeleteFramebuffers([_pictureFrame, _drawingFrame]);
            _workBuffers.ForEach(_gl.DeleteRenderbuffer);
            _workBuffers.Clear();
        }
    }

    public void Dispose()
    {
        Seal();
        Picture.Dispose();
    }

    private void Blit(uint from, uint to, ClearBufferMask buffers)
    {
        var (width, height) = (Picture.Width, Picture.Height);
        // The scissor would clip the blit too. Both framebuffers stay bound afterwards, so later
        // drawing must bind its own target.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, buffers, GLEnum.Nearest);
    }

    private void AttachWorkBuffer(GLEnum attachment, GLEnum format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples gives plain storage. Attachments of one framebuffer must agree in their
        // sample count.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Picture.Width, (uint)Picture.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        _workBuffers.Add(buffer);
    }
}
