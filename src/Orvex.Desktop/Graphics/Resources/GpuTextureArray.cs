using System.Numerics;

namespace Orvex.Desktop;

/// <summary>
/// Pictures of one size and filter as the layers of one texture on the card, each with the very mipmaps that it had alone. It
/// grows as pictures come, and a layer that is let go is given to the next.
/// </summary>
internal sealed unsafe class GpuTextureArray : IDisposable
{
    /// <summary>Vertices carry their layer in a byte.</summary>
    public const int MostLayers = 256;

    private readonly GL _gl;
    private readonly TextureMinFilter _filter;
    private readonly int _levels;
    private readonly Stack<int> _free = [];
    private uint _handle;
    private int _capacity;
    private int _used;

    public GpuTextureArray(GL gl, int width, int height, TextureMinFilter filter)
    {
        _gl = gl;
        (Width, Height, _filter) = (width, height, filter);
        _levels = filter == TextureMinFilter.Linear ? 1 : BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        (_handle, _capacity) = (Allocate(1), 1);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureMinFilter Filter => _filter;

    public bool IsFull => _free.Count == 0 && _used == MostLayers;

    /// <summary>Copies a picture in, level by level, into a layer of its own.</summary>
    public GpuTextureLayer Take(GpuTexture picture)
    {
        var index = _free.Count > 0 ? _free.Pop() : _used++;
        if (index == _capacity)
        {
            Grow();
        }

        var pixels = new byte[Width * Height * 4];
        fixed (byte* level = pixels)
        {
            for (var i = 0; i < _levels; i++)
            {
                var (width, height) = SizeAt(i);
                picture.Bind(TextureSlot.Surface);
                _gl.GetTexImage(GLEnum.Texture2D, i, GLEnum.Rgba, GLEnum.UnsignedByte, level);
                Bind(TextureSlot.Surface);
                _gl.TexSubImage3D(
                    GLEnum.Texture2DArray, i, 0, 0, index, (uint)width, (uint)height, 1, GLEnum.Rgba, GLEnum.UnsignedByte, level);
            }
        }

        return new GpuTextureLayer(this, index);
    }

    public void Bind(TextureSlot slot)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        _gl.BindTexture(GLEnum.Texture2DArray, _handle);
    }

    public void Release(int index) => _free.Push(index);

    public void Dispose() => _gl.DeleteTexture(_handle);

    private (int Width, int Height) SizeAt(int level) => (Math.Max(Width >> level, 1), Math.Max(Height >> level, 1));

    private uint Allocate(int layers)
    {
        var handle = _gl.GenTexture();
        _gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Surface);
        _gl.BindTexture(GLEnum.Texture2DArray, handle);
        for (var i = 0; i < _levels; i++)
        {
            var (width, height) = SizeAt(i);
            _gl.TexImage3D(
                GLEnum.Texture2DArray, i, InternalFormat.Rgba8, (uint)width, (uint)height, (uint)layers, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
        }

        _gl.TexParameter(GLEnum.Texture2DArray, GLEnum.TextureMaxLevel, _levels - 1);
        GpuTexture.Describe(_gl, GLEnum.Texture2DArray, _filter, TextureWrapMode.ClampToEdge);
        return handle;
    }

    /// <summary>Twice the layers, with the old ones copied over.</summary>
    private void Grow()
    {
        var capacity = Math.Min(_capacity * 2, MostLayers);
        var handle = Allocate(capacity);
        var pixels = new byte[Width * Height * 4 * _capacity];
        fixed (byte* level = pixels)
        {
            for (var i = 0; i < _levels; i++)
            {
                var (width, height) = SizeAt(i);
                Bind(TextureSlot.Surface);
                _gl.GetTexImage(GLEnum.Texture2DArray, i, GLEnum.Rgba, GLEnum.UnsignedByte, level);
                _gl.BindTexture(GLEnum.Texture2DArray, handle);
                _gl.TexSubImage3D(
                    GLEnum.Texture2DArray, i, 0, 0, 0, (uint)width, (uint)height, (uint)_capacity, GLEnum.Rgba,
                    GLEnum.UnsignedByte, level);
            }
        }

        _gl.DeleteTexture(_handle);
        (_handle, _capacity) = (handle, capacity);
    }
}

/// <summary>A picture's place in a texture array, given back when the picture leaves the card.</summary>
internal sealed class GpuTextureLayer(GpuTextureArray array, int index) : IDisposable
{
    public GpuTextureArray Array { get; } = array;

    public int Index { get; } = index;

    public void Dispose() => Array.Release(Index);
}
