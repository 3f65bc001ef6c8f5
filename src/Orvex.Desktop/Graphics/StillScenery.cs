using System.Runtime.InteropServices;

namespace Orvex.Desktop;

/// <summary>
/// A view's still scenery as it was drawn first on its cleared target, in colour and depth, which later frames start from while
/// nothing that it shows changes. Solids hide one another by depth alone, so the rest lands on it as it would among the scenery.
/// </summary>
internal sealed class StillScenery(GL gl, GpuStore store) : IDisposable
{
    private readonly List<Piece> _pieces = [];
    private Setting _setting;
    private Piece[] _drawnPieces = [];
    private Setting? _drawnSetting;
    private RenderSurface? _surface;
    private GLEnum _depthFormat;

    /// <summary>Whether the picture shows what <see cref="Gather"/> found.</summary>
    public bool IsDrawn => _setting == _drawnSetting && CollectionsMarshal.AsSpan(_pieces).SequenceEqual(_drawnPieces);

    /// <summary>Whether an item belongs in the picture: it never changes, and neither does its look with time.</summary>
    public bool Keeps(in DrawItem item) =>
        item is { IsStill: true, IsSolid: true, IsInterface: false, Mask: null, Clip: null }
        && item.Material.Kind is MaterialKind.Toon or MaterialKind.GreyScale
        && (item.Texture is null || (item.Texture is not RenderTexture && store.LayerOf(item.Texture) is null));

    /// <summary>Finds the items of a view that belong in the picture; false if none do.</summary>
    public bool Gather(
        ReadOnlySpan<DrawItem> items, ReadOnlySpan<Matrix4x4> poses, Camera camera, DrawTarget target, Color background,
        GpuTexture? shadows)
    {
        _pieces.Clear();
        foreach (ref readonly var item in items)
        {
            if (Keeps(item))
            {
                var texture = item.Texture is null ? null : store.Find(item.Texture);
                _pieces.Add(new Piece(
                    item.Mesh!, item.Mesh!.Version, item.Material, item.Material.Version, texture, texture?.Writes ?? 0,
                    poses[item.First], item.Opacity));
            }
        }

        if (_pieces.Count == 0)
        {
            Dispose();
            return false;
        }

        _setting = new Setting(camera.WorldToView, camera.Projection, camera.Lighting, background, shadows, target);
        return true;
    }

    /// <summary>Keeps what the target shows, once the pieces that were found are drawn on it.</summary>
    public void Keep()
    {
        var target = _setting.Target;
        var depthFormat = DepthFormatOf(target);
        if (_surface?.Target is not { } kept || kept with { Framebuffer = target.Framebuffer } != target
            || depthFormat != _depthFormat)
        {
            _surface?.Dispose();
            var picture = new GpuTexture(gl, target.Width, target.Height, TextureMinFilter.Linear);
            (_surface, _depthFormat) = (new RenderSurface(gl, picture, target.Samples, depthFormat), depthFormat);
        }

        _surface.CopyFrom(target);
        (_drawnPieces, _drawnSetting) = ([.. _pieces], _setting);
    }

    public void CopyTo(DrawTarget target) => _surface!.CopyTo(target);

    public void Dispose()
    {
        _surface?.Dispose();
        (_surface, _drawnPieces, _drawnSetting) = (null, [], null);
    }

    /// <summary>The format that the target keeps depth in, stencil and all, which a copy of depth must share.</summary>
    private GLEnum DepthFormatOf(DrawTarget target)
    {
        var (depth, stencil) = target.Framebuffer == 0
            ? (GLEnum.Depth, GLEnum.Stencil)
            : (GLEnum.DepthAttachment, GLEnum.StencilAttachment);
        gl.BindFramebuffer(GLEnum.Framebuffer, target.Framebuffer);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, depth, GLEnum.FramebufferAttachmentDepthSize, out int bits);
        gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, depth, GLEnum.FramebufferAttachmentComponentType, out int type);

        // Sizes of an attachment that is not there cannot be asked for.
        gl.GetFramebufferAttachmentParameter(
            GLEnum.Framebuffer, stencil, GLEnum.FramebufferAttachmentObjectType, out int stencilKind);
        var stencilBits = 0;
        if ((GLEnum)stencilKind != GLEnum.None)
        {
            gl.GetFramebufferAttachmentParameter(
                GLEnum.Framebuffer, stencil, GLEnum.FramebufferAttachmentStencilSize, out stencilBits);
        }

        return (bits, (GLEnum)type, stencilBits > 0) switch
        {
            (32, GLEnum.Float, true) => GLEnum.Depth32fStencil8,
            (_, _, true) => GLEnum.Depth24Stencil8,
            (32, GLEnum.Float, _) => GLEnum.DepthComponent32f,
            (32, _, _) => GLEnum.DepthComponent32,
            (16, _, _) => GLEnum.DepthComponent16,
            _ => GLEnum.DepthComponent24,
        };
    }

    private readonly record struct Piece(
        Mesh Mesh, int MeshVersion, Material Material, int MaterialVersion, GpuTexture? Texture, int TextureWrites,
        Matrix4x4 Pose, float Opacity);

    private readonly record struct Setting(
        Matrix4x4 WorldToView, Matrix4x4 Projection, Lighting Lighting, Color Background, GpuTexture? Shadows,
        DrawTarget Target);
}
