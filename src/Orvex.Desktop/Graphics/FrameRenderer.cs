/*
 * Gathers a frame's draw list, sends its textures and batched vertices to the card, and has its
 * views painted in order into the window, an off-screen surface or a camera's own target. Both
 * public drawing methods collect into one reused list and end in the same pass over it. That pass
 * can re-enter itself: a photograph not yet on the card is composed into a list of its own and
 * drawn before the outer list goes on. The nested pass shares the batch buffers, the layer bytes
 * and the set of unpainted textures.
 */
namespace Orvex.Desktop;

/// <summary>Turns the engine's draw list into a picture.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly GL _gl;
    private readonly GraphicsQuality _quality;
    private readonly GpuStore _store;
    private readonly SceneryShadows _shadows;
    private readonly StillScenery _still;
    private readonly StillBackdrop _backdrop;
    private readonly Geometry _batches;
    private readonly ViewPainter _painter;
    private readonly OutlineThread? _outlineThread;
    private readonly DrawList _frame = new();
    private readonly HashSet<Texture> _unpainted = [];
    private byte[] _layers = [];
    private RenderSurface? _screen;
    private int _frames;

    public FrameRenderer(GL gl, GraphicsQuality quality, OutlineThread? outlineThread = null)
    {
        _gl = gl;
        _quality = quality;
        var shaders = new ShaderLibrary(_gl);
        _store = new GpuStore(_gl, _quality);
        _shadows = new SceneryShadows(_gl, shaders, _store);
        _batches = Geometry.ForBatches(_gl);
        _still = new StillScenery(_gl, _store);
        _backdrop = new StillBackdrop(_gl, _store);
        _outlineThread = outlineThread;
        _painter = new ViewPainter(
            _gl, shaders, _store, _batches, _still, _backdrop, _quality.DrawsPerHandOver, outlineThread);
    }

    public int AssetsOnCard => _store.Count;

    /// <summary>Draws every picture in full, waiting for those that may arrive late.</summary>
    public bool WaitsForEveryTexture { set => _store.WaitsForEveryTexture = value; }

    /// <summary>Draws into the window's back buffer, which <paramref name="showLast"/> shows first if it holds a frame.</summary>
    public void DrawToWindow(int width, int height, Action showLast)
    {
        _frame.CollectFrame();
        // Collecting first leaves a software renderer's threads time to fill in the last frame;
        // drawing has to wait until that frame is shown, as it reuses the back buffer.
        showLast();
        if (_quality.ScreenSamples == 0)
        {
            Draw(new DrawTarget(0, width, height));
        }
        else
        {
            DrawCollectedOffScreen(width, height).CopyToWindow();
        }
    }

    /// <summary>
    /// The surface stays the renderer's: the next off-screen frame draws over it, and a change of
    /// size or Dispose deletes it.
    /// </summary>
    public RenderSurface DrawOffScreen(int width, int height)
    {
        _frame.CollectFrame();
        return DrawCollectedOffScreen(width, height);
    }

    /// <summary>Shaders and the assets' copies are left to go with the OpenGL context.</summary>
    public void Dispose()
    {
        _screen?.Dispose();
        _shadows.Dispose();
        _still.Dispose();
        _backdrop.Dispose();
        _batches.Dispose();
    }

    private RenderSurface DrawCollectedOffScreen(int width, int height)
    {
        if (_screen is null || _screen.Picture.Width != width || _screen.Picture.Height != height)
        {
            _screen?.Dispose();
            _screen = new RenderSurface(_gl, new GpuTexture(_gl, width, height, TextureMinFilter.Linear), _quality.ScreenSamples);
        }

        Draw(_screen.Target);
        _screen.Resolve();
        return _screen;
    }

    private void Draw(DrawTarget target)
    {
        Draw(_frame, target);
        _backdrop.Sweep();
        if (++_frames % FramesBetweenSweeps == 0)
        {
            // The store goes first, so that the outline thread finds the hulls just disposed and
            // deletes its layouts of them.
            _store.Sweep();
            _outlineThread?.Sweep();
        }
    }

    private void Draw(DrawList list, DrawTarget? screenTarget)
    {
        // Textures come before the batches because a photograph drawn here fills the same buffers
        // and would overwrite this list's vertices, and because LayersOf finds a new texture's
        // layer only after its upload.
        ProvideTextures(list);
        _batches.Fill(list.Vertices, list.Indices, GLEnum.StreamDraw);
        _batches.FillLayers(LayersOf(list));
        screenTarget?.Clear(_gl, Color.Black);
        Camera? previous = null;
        foreach (ref readonly var view in list.Views)
        {
            var camera = view.Camera;
            var sceneryShadows = _shadows.PictureOf(list.ShadowCasters[view.ShadowCasters], camera.Lighting);
            var surface = camera.Target is null ? null : _store.SurfaceOf(camera.Target);
            var target = surface?.Target ?? screenTarget!.Value;
            // Without a background, a camera's own target is cleared to transparent only if the
            // view just before drew elsewhere: of two such views in a row into one target, the
            // second paints over the first.
            Color? clearedTo = camera.Background is not null || (surface is not null && camera.Target != previous?.Target)
                ? camera.Background ?? default
                : null;
            if (clearedTo is { } background)
            {
                target.Clear(_gl, background);
            }

            _painter.Paint(list, view, target, sceneryShadows, clearedTo);
            surface?.Resolve();
            previous = camera;
        }
    }

    private void ProvideTextures(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            Provide(item.Texture);
            Provide(item.Mask?.Texture);
        }

        if (_unpainted.Count > 0)
        {
            // A texture shared by many items is in the set once. One that may arrive late can stay
            // unsent; later frames find no copy and add it again until its painting is done.
            _store.Upload([.. _unpainted]);
            _unpainted.Clear();
        }
    }

    /// <summary>For each vertex, the layer of its texture in the array that holds it, if one does.</summary>
    private ReadOnlySpan<byte> LayersOf(DrawList list)
    {
        // Grows to twice the need and never shrinks: 1000 vertices in a shorter buffer make it
        // 2000 bytes, enough for later lists up to that size.
        if (_layers.Length < list.Vertices.Length)
        {
            Array.Resize(ref _layers, list.Vertices.Length * 2);
        }

        foreach (ref readonly var item in list.Items)
        {
            if (item.Mesh is null && item.Texture is { } texture && _store.LayerOf(texture) is { } layer)
            {
                foreach (var index in list.Indices.Slice(item.First, item.Count))
                {
                    _layers[index] = (byte)layer.Index;
                }
            }
        }

        return _layers.AsSpan(0, list.Vertices.Length);
    }

    private void Provide(Texture? texture)
    {
        if (texture is null)
        {
            return;
        }

        // The lookup also marks an ordinary texture as used, which puts off its idle sweep. A copy
        // of an older version is not found, so the texture is painted anew.
        if (_store.Find(texture) is { } copy)
        {
            if (texture.TakeChangedRows() is var (top, bottom))
            {
                copy.WriteRows(texture.Paint(), top, bottom);
            }
        }
        else if (_store.LayerOf(texture) is not null)
        {
            // A layer is sent again whole, which keeps its mipmaps as they would be.
            if (texture.TakeChangedRows() is not null)
            {
                _unpainted.Add(texture);
            }
        }
        else if (texture is Photograph photograph)
        {
            Take(photograph);
        }
        else if (texture is not RenderTexture)
        {
            _unpainted.Add(texture);
        }
    }

    private void Take(Photograph photograph)
    {
        // The store keeps the surface from here on, so a lookup of this photograph during the
        // nested pass finds it instead of taking it again.
        var surface = _store.SurfaceOf(photograph);
        var list = new DrawList();
        Log.Guard(list, photograph.Compose);
        Draw(list, screenTarget: null);
        surface.Seal();
    }
}
