namespace Orvex.Desktop;

/// <summary>A framebuffer, 0 for the window's own, and its size in device pixels.</summary>
internal readonly record struct DrawTarget(uint Framebuffer, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Clear(GL gl, Color color)
    {
        Bind(gl);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
