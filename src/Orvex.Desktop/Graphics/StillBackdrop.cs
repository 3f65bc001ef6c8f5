using System.Runtime.InteropServices;

namespace Orvex.Desktop;

/// <summary>
/// The runs of triangles that a camera draws first on its cleared target, kept as a picture while each frame draws them as the
/// last one did: a menu's sky and glow beneath its moving parts cost one copy instead of their painting. Such runs leave the
/// depth buffer alone, so only colour is kept.
/// </summary>
internal sealed class StillBackdrop(GL gl, GpuStore store) : IDisposable
{
    private readonly Dictionary<Camera, Backdrop> _cameras = [];
    private readonly List<Camera> _unseen = [];

    /// <summary>
    /// Finds how many of a view's first items drew as they did in the last frame, which are the ones to keep, and whether the
    /// picture holds them already.
    /// </summary>
    public (int Count, bool IsDrawn) Find(
        Camera camera, ReadOnlySpan<DrawItem> items, DrawList list, DrawTarget target, Color background)
    {
        if (!_cameras.TryGetValue(camera, out var backdrop))
        {
            _cameras[camera] = backdrop = new Backdrop(gl);
        }

        backdrop.IsSeen = true;
        Describe(items, list, backdrop.Now);
        return backdrop.Find(new Setting(camera.WorldToView, camera.Projection, camera.PixelSize, background, target));
    }

    public void CopyTo(Camera camera, DrawTarget target) => _cameras[camera].CopyTo(target);

    /// <summary>Keeps what the target shows, once the items that <see cref="Find"/> counted are drawn on it.</summary>
    public void Keep(Camera camera, DrawTarget target) => _cameras[camera].Keep(target);

    /// <summary>Lets go of the pictures of cameras that drew nothing since the last sweep.</summary>
    public void Sweep()
    {
        _unseen.Clear();
        foreach (var (camera, backdrop) in _cameras)
        {
            if (!backdrop.IsSeen)
            {
                _unseen.Add(camera);
            }

            backdrop.IsSeen = false;
        }

        foreach (var camera in _unseen)
        {
            _cameras.Remove(camera, out var backdrop);
            backdrop!.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var backdrop in _cameras.Values)
        {
            backdrop.Dispose();
        }

        _cameras.Clear();
    }

    /// <summary>The looks of the view's first items up to the first that cannot be kept, and their corners one after another.</summary>
    private void Describe(ReadOnlySpan<DrawItem> items, DrawList list, Drawn drawn)
    {
        drawn.Clear();
        foreach (ref readonly var item in items)
        {
            if (!CanKeep(item))
            {
                break;
            }

            foreach (var index in list.Indices.Slice(item.First, item.Count))
            {
                drawn.Corners.Add(list.Vertices[index]);
            }

            var mask = item.Mask?.Texture;
            drawn.Looks.Add(new Look(
                item.Material, item.Material.Version, OnCard(item.Texture), WritesOf(item.Texture), item.Mask, OnCard(mask),
                WritesOf(mask), item.Clip, item.Opacity, item.Sorting, item.IsInterface, item.IsSolid, item.Count));
        }
    }

    /// <summary>A run of triangles whose look depends on nothing but what the list holds and the textures' contents.</summary>
    private static bool CanKeep(in DrawItem item) =>
        item.Mesh is null && item.Material.Kind is not (MaterialKind.Fluid or MaterialKind.Water)
        && IsSettled(item.Texture) && IsSettled(item.Mask?.Texture);

    /// <summary>A camera's picture is filmed afresh every frame; a photograph is taken once.</summary>
    private static bool IsSettled(Texture? texture) => texture is null or Photograph or not RenderTexture;

    /// <summary>The texture's copy on the card, which a texture sent again whole is given anew; null until it arrives.</summary>
    private object? OnCard(Texture? texture) =>
        texture is null ? null : (object?)store.LayerOf(texture) ?? store.Find(texture);

    private int WritesOf(Texture? texture) => texture is null ? 0 : store.Find(texture)?.Writes ?? 0;

    private readonly record struct Look(
        Material Material, int MaterialVersion, object? Texture, int TextureWrites, DrawMask? Mask, object? MaskTexture,
        int MaskWrites, Rect? Clip, float Opacity, Sorting Sorting, bool IsInterface, bool IsSolid, int Corners);

    /// <summary>What places the items on the target: clips and glints are laid out in the camera's own pixels.</summary>
    private readonly record struct Setting(
        Matrix4x4 WorldToView, Matrix4x4 Projection, Vector2 PixelSize, Color Background, DrawTarget Target);

    /// <summary>What the first items of a view drew.</summary>
    private sealed class Drawn
    {
        public List<Look> Looks { get; } = [];

        public List<BatchVertex> Corners { get; } = [];

        public void Clear()
        {
            Looks.Clear();
            Corners.Clear();
        }

        /// <summary>Becomes the first items of another.</summary>
        public void Take(Drawn other, int count)
        {
            Clear();
            Looks.AddRange(CollectionsMarshal.AsSpan(other.Looks)[..count]);
            foreach (var look in Looks)
            {
                Corners.AddRange(CollectionsMarshal.AsSpan(other.Corners).Slice(Corners.Count, look.Corners));
            }
        }

        /// <summary>How many items the two begin with alike.</summary>
        public int SharedStart(Drawn other)
        {
            var (count, corners) = (0, 0);
            var looks = CollectionsMarshal.AsSpan(Looks);
            var otherLooks = CollectionsMarshal.AsSpan(other.Looks);
            var mine = CollectionsMarshal.AsSpan(Corners);
            var theirs = CollectionsMarshal.AsSpan(other.Corners);
            while (count < looks.Length && count < otherLooks.Length && looks[count] == otherLooks[count]
                && mine.Slice(corners, looks[count].Corners).SequenceEqual(theirs.Slice(corners, looks[count].Corners)))
            {
                corners += looks[count++].Corners;
            }

            return count;
        }
    }

    /// <summary>One camera's picture, and what it drew in the last frame.</summary>
    private sealed class Backdrop(GL gl) : IDisposable
    {
        private readonly Drawn _kept = new();
        private Drawn _last = new();
        private Setting? _lastSetting;
        private Setting? _keptSetting;
        private Setting _setting;
        private int _keptCount;
        private int _steady;
        private RenderSurface? _surface;

        /// <summary>What this frame draws, to be described before <see cref="Find"/>.</summary>
        public Drawn Now { get; private set; } = new();

        public bool IsSeen { get; set; }

        public (int Count, bool IsDrawn) Find(Setting setting)
        {
            _steady = _lastSetting == setting ? Now.SharedStart(_last) : 0;
            var isDrawn = _keptSetting == setting && Now.SharedStart(_kept) >= _keptCount;
            (Now, _last, _lastSetting, _setting) = (_last, Now, setting, setting);

            // A picture that holds fewer items than now stand still is drawn again with them all.
            if (isDrawn && _steady <= _keptCount)
            {
                return (_keptCount, true);
            }

            if (_steady == 0)
            {
                Dispose();
            }

            return (_steady, false);
        }

        public void CopyTo(DrawTarget target) => _surface!.CopyTo(target, ClearBufferMask.ColorBufferBit);

        public void Keep(DrawTarget target)
        {
            if (_surface?.Target is not { } kept || kept with { Framebuffer = target.Framebuffer } != target)
            {
                _surface?.Dispose();
                _surface = new RenderSurface(
                    gl, new GpuTexture(gl, target.Width, target.Height, TextureMinFilter.Linear), target.Samples);
            }

            _surface.CopyFrom(target, ClearBufferMask.ColorBufferBit);
            _kept.Take(_last, _steady);
            (_keptCount, _keptSetting) = (_steady, _setting);
        }

        public void Dispose()
        {
            _surface?.Dispose();
            (_surface, _keptSetting, _keptCount) = (null, null, 0);
        }
    }
}
