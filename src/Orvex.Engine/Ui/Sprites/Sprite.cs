using SkiaSharp;

namespace Orvex.Engine;

/// <summary>
/// A picture with a size in canvas units. Vector pictures are painted on first sight, as finely as they are shown.
/// </summary>
public sealed class Sprite
{
    private const int LargestSide = 4096;
    private const float StepsPerDoubling = 2;
    private const float CoarsestDensity = 1 / 16f;

    private readonly Dictionary<(int Width, int Height), Texture> _rasters = [];
    private readonly Action<SKCanvas>? _paint;
    private readonly Texture? _fixedTexture;

    private Sprite(string name, Vector2 size, Edges border, Action<SKCanvas>? paint, Texture? texture)
    {
        Name = name;
        Size = size;
        Border = border;
        _paint = paint;
        _fixedTexture = texture;
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size in a sliced image.</summary>
    public Edges Border { get; }

    /// <summary>The callback paints in units from the top left. It may run on any thread, and more than once.</summary>
    public static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint, Edges border = default) =>
        new(name, new Vector2(width, height), border, paint, texture: null);

    public static Sprite FromTexture(Texture texture, float width, float height, Edges border = default) =>
        new(texture.Name, new Vector2(width, height), border, paint: null, texture);

    /// <summary>A texture with at least this many pixels to the unit along each axis.</summary>
    public Texture TextureAt(Vector2 density)
    {
        if (_fixedTexture is not null)
        {
            return _fixedTexture;
        }

        var size = (PixelsFor(Size.X, density.X), PixelsFor(Size.Y, density.Y));
        return _rasters.TryGetValue(size, out var texture) ? texture : AddRaster(size);
    }

    /// <summary>Lets windows draw on without this picture while it is painted, from now on: see <see cref="Texture.MayArriveLate"/>.</summary>
    public Sprite MayArriveLate()
    {
        if (_fixedTexture is null || !_fixedTexture.PaintsOnAnyThread)
        {
            throw new InvalidOperationException($"The sprite {Name} is not one picture that paints on any thread.");
        }

        _fixedTexture.MayArriveLate = true;
        return this;
    }

    public override string ToString() => Name;

    // Densities are rounded up to a few steps, so that a growing image or window is not painted anew for every frame.
    private static int PixelsFor(float units, float density)
    {
        var step = MathF.Ceiling(MathF.Log2(Math.Max(density, CoarsestDensity)) * StepsPerDoubling - 0.05f);
        return (int)Math.Clamp(MathF.Ceiling(units * MathF.Pow(2, step / StepsPerDoubling)), 1, LargestSide);
    }

    private Texture AddRaster((int Width, int Height) size)
    {
        return _rasters[size] = new Texture(Name, () => Raster.Paint(size.Width, size.Height, PaintScaled))
        {
            HasMipmaps = false,
            PaintsOnAnyThread = true,
        };

        void PaintScaled(SKCanvas canvas)
        {
            canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
            _paint!(canvas);
        }
    }
}
