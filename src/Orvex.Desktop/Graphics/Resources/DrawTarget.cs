namespace Orvex.Desktop;

/// <summary>A framebuffer, 0 for the window's own, its size in device pixels, and its samples a pixel if it has several.</summary>
internal readonly record struct DrawTarget(uint Framebuffer, int Width, int Height, int Samples = 0)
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
