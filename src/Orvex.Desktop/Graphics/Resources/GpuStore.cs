using System.Diagnostics;

namespace Orvex.Desktop;

/// <summary>
/// Brings meshes and textures to the card as they are needed, and takes them off it once they are dropped, or, for textures
/// that are quick to paint again, once they go unused for a while.
/// </summary>
internal sealed class GpuStore(GL gl, GraphicsQuality quality)
{
    private const int PhotographSamples = 4;
    private const long LargePainting = 16 << 20;

    // A picture that paints this quickly, and that has not been drawn for this many sweeps, is taken off the card; it is
    // painted again if it comes back. Small pictures are not worth the trouble, nor are slow ones.
    private const int IdleSweeps = 20;
    private const int SmallestDropped = 256 * 256;
    private static readonly TimeSpan QuickPainting = TimeSpan.FromMilliseconds(40);

    private readonly GpuCache<Geometry> _meshes = new();
    private readonly GpuCache<Hull> _hulls = new();
    private readonly GpuCache<GpuTexture> _textures = new();
    private readonly GpuCache<GpuTextureLayer> _layers = new();
    private readonly List<GpuTextureArray> _arrays = [];
    private readonly GpuCache<RenderSurface> _surfaces = new();
    private readonly Dictionary<Texture, (int Version, Task<Pixels> Painting)> _arriving = [];
    private int _sweeps;

    public int Count => _meshes.Count + _hulls.Count + _textures.Count + _layers.Count + _surfaces.Count;

    /// <summary>While set, every texture is painted before the frame is drawn, even one that may arrive late.</summary>
    public bool WaitsForEveryTexture { get; set; }

    private TextureMinFilter MipmapFilter =>
        quality.BlendsMipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.LinearMipmapNearest;

    public Geometry GeometryOf(Mesh mesh) => _meshes.Find(mesh) ?? _meshes.Keep(mesh, Geometry.Of(gl, mesh));

    /// <summary>The hull that the mesh's outline is swollen from; one made for a narrower outline is made again.</summary>
    public Geometry HullOf(Mesh mesh, float width) =>
        _hulls.Find(mesh) is { } hull && hull.Width >= width
            ? hull.Geometry
            : _hulls.Keep(mesh, new Hull(Geometry.Of(gl, OutlineHull.Of(mesh, width)), width)).Geometry;

    public GpuTexture? Find(Texture texture)
    {
        if (texture is RenderTexture)
        {
            return _surfaces.Find(texture)?.Picture;
        }

        var copy = _textures.Find(texture);
        copy?.LastSought = _sweeps;
        return copy;
    }

    /// <summary>Where a texture that is kept in an array lies; null for any other.</summary>
    public GpuTextureLayer? LayerOf(Texture texture) => _layers.Find(texture);

    public RenderSurface SurfaceOf(RenderTexture texture)
    {
        var density = texture is Photograph ? 1 : Screen.Density;
        var (width, height) = ((int)MathF.Ceiling(texture.Width * density), (int)MathF.Ceiling(texture.Height * density));
        if (_surfaces.Find(texture) is { } surface && surface.Picture.Width == width && surface.Picture.Height == height)
        {
            return surface;
        }

        var picture = new GpuTexture(gl, width, height, texture is Photograph ? MipmapFilter : TextureMinFilter.Linear);
        return _surfaces.Keep(
            texture, new RenderSurface(gl, picture, texture is Photograph ? PhotographSamples : quality.FilmSamples));
    }

    /// <summary>
    /// Paints the textures, side by side where they allow it, and sends them to the card. A texture that may arrive late is
    /// painted on a worker thread instead, and sent once a later frame finds it painted.
    /// </summary>
    public void Upload(Texture[] unpainted)
    {
        var sent = Send(WaitsForEveryTexture ? unpainted : Array.FindAll(unpainted, IsPainted));

        // Their pixels are garbage now, and large enough to be worth handing back at once rather than at the collector's leisure.
        if (sent >= LargePainting)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    public void Sweep()
    {
        _sweeps++;
        _meshes.Sweep();
        _hulls.Sweep();
        _textures.Sweep(copy => copy.CanBeRepainted && _sweeps - copy.LastSought > IdleSweeps);
        _layers.Sweep();
        _surfaces.Sweep();
    }

    /// <returns>The bytes of pixels painted.</returns>
    private long Send(Texture[] due)
    {
        var durations = new TimeSpan[due.Length];
        var paintings = due.Select((texture, i) => Painting(texture, durations, i)).ToArray();
        Parallel.For(0, due.Length, i => _ = due[i].PaintsOnAnyThread && TryPaint(paintings[i], out _, out _));
        var sent = 0L;
        foreach (var (i, texture) in due.Index())
        {
            if (!TryPaint(paintings[i], out var pixels, out var failure))
            {
                Log.Error($"The texture {texture} could not be painted: {failure}");
            }

            var filter = texture.HasMipmaps ? MipmapFilter : TextureMinFilter.Linear;
            var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
            var copy = new GpuTexture(gl, pixels.Width, pixels.Height, filter, wrap);
            copy.WriteRows(pixels, 0, pixels.Height);
            texture.TakeChangedRows();
            if (texture.IsLayered && !texture.Repeats)
            {
                _layers.Keep(texture, ArrayFor(copy, filter).Take(copy));
                copy.Dispose();
            }
            else
            {
                _textures.Keep(texture, copy);
                copy.LastSought = _sweeps;
                copy.CanBeRepainted =
                    !texture.MayArriveLate && pixels.Width * pixels.Height >= SmallestDropped && durations[i] < QuickPainting;
            }

            sent += pixels.Rgba.Length;
        }

        return sent;
    }

    private GpuTextureArray ArrayFor(GpuTexture picture, TextureMinFilter filter)
    {
        var array = _arrays.Find(array =>
            array.Width == picture.Width && array.Height == picture.Height && array.Filter == filter && !array.IsFull);
        if (array is null)
        {
            array = new GpuTextureArray(gl, picture.Width, picture.Height, filter);
            _arrays.Add(array);
        }

        return array;
    }

    /// <summary>Whether a texture can be sent now: true unless it may arrive late and is still being painted.</summary>
    private bool IsPainted(Texture texture)
    {
        if (!texture.MayArriveLate)
        {
            return true;
        }

        if (!_arriving.TryGetValue(texture, out var arriving) || arriving.Version != texture.Version)
        {
            _arriving[texture] = arriving = (texture.Version, Task.Run(texture.Paint));
        }

        return arriving.Painting.IsCompleted;
    }

    /// <summary>The texture's painting, or the one that has already begun; a painting of its own keeps the time it took.</summary>
    private Lazy<Pixels> Painting(Texture texture, TimeSpan[] durations, int index)
    {
        if (_arriving.Remove(texture, out var arriving) && arriving.Version == texture.Version)
        {
            return new Lazy<Pixels>(arriving.Painting.GetAwaiter().GetResult);
        }

        return new Lazy<Pixels>(() =>
        {
            var start = Stopwatch.GetTimestamp();
            var pixels = texture.Paint();
            durations[index] = Stopwatch.GetElapsedTime(start);
            return pixels;
        });
    }

    private static bool TryPaint(Lazy<Pixels> painting, out Pixels pixels, out Exception? failure)
    {
        try
        {
            (pixels, failure) = (painting.Value, null);
        }
        catch (Exception exception)
        {
            (pixels, failure) = (new Pixels(1, 1, new byte[4]), exception);
        }

        return failure is null;
    }

    /// <summary>It leaves out what its swelling keeps buried, which only holds for outlines up to its width.</summary>
    private sealed record Hull(Geometry Geometry, float Width) : IDisposable
    {
        public void Dispose() => Geometry.Dispose();
    }
}
