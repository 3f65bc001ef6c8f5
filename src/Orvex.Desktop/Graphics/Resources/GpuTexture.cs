namespace Orvex.Desktop;

/// <summary>The texture units of the surface shader.</summary>
internal enum TextureSlot
{
    Surface,
    Mask,
    Shadows,
}

/// <summary>An RGBA texture on the card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    // Leaning towards the larger mipmap keeps sprites crisp.
    private const float SharpeningBias = -0.6f;

    private static int _live;

    private readonly GL _gl;
    private readonly bool _hasMipmaps;

    public GpuTexture(GL gl, int width, int height, TextureMinFilter filter, TextureWrapMode wrap = TextureWrapMode.ClampToEdge)
    {
        _gl = gl;
        Width = width;
        Height = height;
        _hasMipmaps = filter != TextureMinFilter.Linear;
        Handle = _gl.GenTexture();
        _live++;
        Bind(TextureSlot.Surface);
        _gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        Describe(_gl, GLEnum.Texture2D, filter, wrap);
    }

    /// <summary>How many textures exist on the card, for finding leaks.</summary>
    public static int Live => _live;

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>When the texture was last looked for, in the store's sweeps.</summary>
    public int LastSought { get; set; }

    /// <summary>Counts the sendings of rows, so that a picture drawn from this one can tell when it changed.</summary>
    public int Writes { get; private set; }

    /// <summary>Whether the picture is quick enough to paint again that the card need not keep it while it goes unused.</summary>
    public bool CanBeRepainted { get; set; }

    /// <summary>Sets the sampling of the texture bound to the target, which the textures of one filter share.</summary>
    public static void Describe(GL gl, GLEnum target, TextureMinFilter filter, TextureWrapMode wrap)
    {
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)filter);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(target, GLEnum.TextureLodBias, filter != TextureMinFilter.Linear ? SharpeningBias : 0);
    }

    public void Bind(TextureSlot slot)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        _gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    public void WriteRows(Pixels pixels, int top, int bottom)
    {
        (top, bottom) = (Math.Clamp(top, 0, Height), Math.Clamp(bottom, 0, Height));
        Writes++;
        Bind(TextureSlot.Surface);
        fixed (byte* rows = pixels.Rgba.AsSpan((top * Width * 4)..(bottom * Width * 4)))
        {
            _gl.TexSubImage2D(
                GLEnum.Texture2D, 0, 0, top, (uint)Width, (uint)(bottom - top), GLEnum.Rgba, GLEnum.UnsignedByte, rows);
        }

        RefreshMipmaps();
    }

    public void RefreshMipmaps()
    {
        if (_hasMipmaps)
        {
            Bind(TextureSlot.Surface);
            _gl.GenerateMipmap(GLEnum.Texture2D);
        }
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Handle);
        _live--;
    }
}
