namespace Orvex.Desktop;

/// <summary>The scenery's shadows on the ground, seen from above, drawn again only when the scenery or light changes.</summary>
internal sealed class SceneryShadows(GL gl, ShaderLibrary shaders, GpuStore store) : IDisposable
{
    private const int Size = 1536;
    private const int Samples = 4;

    // Whatever lies lower, such as the ground itself, is clipped and casts nothing.
    private const float LowestCaster = 0.05f;
    private const float HighestCaster = 100;

    private RenderSurface? _surface;
    private ShadowCaster[] _drawnCasters = [];
    private Lighting? _drawnLighting;

    public GpuTexture? PictureOf(ReadOnlySpan<ShadowCaster> casters, Lighting lighting)
    {
        if (casters.IsEmpty)
        {
            return null;
        }

        if (lighting != _drawnLighting || !casters.SequenceEqual(_drawnCasters))
        {
            Draw(casters, lighting);
            _drawnCasters = casters.ToArray();
            _drawnLighting = lighting;
        }

        return _surface?.Picture;
    }

    public void Dispose() => _surface?.Dispose();

    /// <summary>Slides every point along the light down to the ground, and maps the shadow area to clip space.</summary>
    private static Matrix4x4 Flattening(Lighting lighting)
    {
        var (area, toLight) = (lighting.ShadowArea, lighting.Direction);
        var slide = new Matrix4x4(
            1, 0, 0, 0,
            -toLight.X / toLight.Y, -toLight.Z / toLight.Y, 1, 0,
            0, 1, 0, 0,
            0, 0, 0, 1);
        var fromAbove = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            area.X, area.X + area.Width, area.Y, area.Y + area.Height, LowestCaster, HighestCaster);
        return Matrix4x4.CreateTranslation(0, -lighting.GroundHeight, 0) * slide * fromAbove;
    }

    private void Draw(ReadOnlySpan<ShadowCaster> casters, Lighting lighting)
    {
        _surface?.Dispose();
        var picture = new GpuTexture(gl, Size, Size, TextureMinFilter.Linear, TextureWrapMode.ClampToBorder);
        _surface = new RenderSurface(gl, picture, Samples);
        _surface.Target.Clear(gl, default);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        var shader = shaders.Use(ShaderFeatures.Mesh | ShaderFeatures.Caster);
        shader.Set(Uniform.ViewProjection, Flattening(lighting));
        foreach (var caster in casters)
        {
            shader.SetPose([caster.ToWorld]);
            store.GeometryOf(caster.Mesh).Draw();
        }

        _surface.Resolve();
        _surface.Seal();
    }
}
