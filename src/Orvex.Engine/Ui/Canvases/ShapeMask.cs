/*
 * Turns the traced triangles of the object's image into a stencil texture, which Apply sets as the
 * draw list's mask. The stencil is kept between draws and repainted only when the figure or the
 * area changes. The box cut of RectMask applies first, and is the only cut when the image is
 * missing or disabled or the area is empty.
 */
using SkiaSharp;

namespace Orvex.Engine;

/// <summary>Shows what lies beneath its object only where the object's image, however sliced or filled, is opaque.</summary>
public sealed class ShapeMask : RectMask
{
    private const float LargestSide = 512;

    private readonly Figure _figure = new();
    private Texture? _stencil;
    private int _paintedFigure;

    /// <summary>Whether the image is drawn too, or only lends its shape.</summary>
    public bool ShowsImage { get; set; }

    public override void Apply(DrawList list)
    {
        base.Apply(list);
        var area = this.Rect.Area;
        // The object itself is exempt; only what lies beneath it is masked.
        if (list.Source != Object && !area.IsEmpty && Get<Image>() is { Enabled: true } image)
        {
            list.Mask = SpriteMask.Over(Object, area, StencilOf(image, area));
        }
    }

    private Texture StencilOf(Image image, Rect area)
    {
        // The longer side is held to 512 pixels: an area of 200 by 100 at screen density 2 gets
        // min(3, 2.56), so 512 by 256.
        var density = Math.Min(Screen.Density * 1.5f, LargestSide / Math.Max(area.Width, area.Height));
        image.Trace(_figure, new Vector2(density));
        // The area is hashed too, since it sets the stencil's size and placement.
        var figure = HashCode.Combine(_figure.Fingerprint(), area);
        if (_stencil is null || figure != _paintedFigure)
        {
            _paintedFigure = figure;
            _stencil?.Release();
            _stencil = new Texture("Mask", () => Paint(area, density)) { HasMipmaps = false };
        }

        return _stencil;
    }

    private Pixels Paint(Rect area, float density)
    {
        var (width, height) = (Maths.Ceiling(area.Width * density), Maths.Ceiling(area.Height * density));
        return Raster.Paint(width, height, canvas =>
        {
            using var picture = Raster.ToImage((_figure.Texture ?? Texture.White).Paint());
            var smoothly = new SKSamplingOptions(SKFilterMode.Linear);
            using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smoothly);
            using var paint = new SKPaint { Shader = shader };
            // Corners are repeated for each triangle, as the draw call below is given no index
            // list.
            var corners = _figure.Triangles.Select(index => _figure.Corners[index]).ToList();
            // Flips the upward y axis into rows that run down: the area's top lands on row 0 and
            // its bottom on row height. The texture's v is flipped to match.
            canvas.Scale(width / area.Width, -height / area.Height);
            canvas.Translate(-area.X, -area.Max.Y);
            canvas.DrawVertices(
                SKVertexMode.Triangles,
                [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
                [.. corners.Select(corner => new SKPoint(corner.Uv.X * picture.Width, (1 - corner.Uv.Y) * picture.Height))],
                null,
                paint);
        });
    }
}
