using SkiaSharp;

namespace Orvex.Content;

/// <summary>
/// Vector art in the game's manner: gradients, an ink outline, a highlight and a drop shadow. Shapes are SVG path data (see
/// <see cref="Outline"/>), in units from the top left, painted in the order written.
/// </summary>
public sealed class Picture(float width, float height)
{
    private const float InkWidth = 5;

    private readonly List<Action<SKCanvas>> _strokes = [];

    public Vector2 Size => new(width, height);

    /// <summary>A body of one colour, lit from above, in an ink outline.</summary>
    public Picture Solid(string shape, Color color, float ink = InkWidth) => Ink(shape, ink).Shaded(shape, color);

    /// <summary>Lit from above, without an outline.</summary>
    public Picture Shaded(string shape, Color color) => Gradient(shape, color.Lighter(0.3f), Color.Lerp(color, Palette.Ink, 0.14f));

    /// <summary>The shape in ink, grown by <paramref name="width"/>.</summary>
    public Picture Ink(string shape, float width = InkWidth) => Flat(shape, Palette.Ink).Line(shape, Palette.Ink, 2 * width);

    /// <summary>The ink outline once more, lower down.</summary>
    public Picture Shadow(string shape, float drop = 5, float width = InkWidth) => Stamp(new Picture(0, 0).Ink(shape, width), 0, drop);

    public Picture Flat(string shape, Color color) => Paint(shape, (paint, _) => paint.Color = ToSkia(color));

    public Picture Shine(string shape, float strength = 0.5f) => Flat(shape, Color.White.WithAlpha(strength));

    /// <summary>Even stops from the shape's top to its bottom.</summary>
    public Picture Gradient(string shape, params Color[] stops) => Paint(shape, (paint, bounds) => paint.Shader =
        SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [.. stops.Select(ToSkia)], SKShaderTileMode.Clamp));

    /// <summary>Even stops from the shape's centre outwards.</summary>
    public Picture Radial(string shape, params Color[] stops) => Paint(shape, (paint, bounds) => paint.Shader = SKShader.CreateRadialGradient(
        new SKPoint(bounds.MidX, bounds.MidY), MathF.Max(bounds.Width, bounds.Height) / 2, [.. stops.Select(ToSkia)], SKShaderTileMode.Clamp));

    public Picture Blurred(string shape, Color color, float blur) => Paint(shape, (paint, _) =>
        (paint.Color, paint.MaskFilter) = (ToSkia(color), SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur)));

    /// <summary>Makes the shape transparent again.</summary>
    public Picture Erase(string shape) => Paint(shape, (paint, _) => paint.BlendMode = SKBlendMode.Clear);

    public Picture Line(string shape, Color color, float width) => Paint(shape, (paint, _) =>
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (ToSkia(color), SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
    });

    /// <summary>A thick line with its ink outline and drop shadow, as for a tick or an arrow.</summary>
    public Picture Glyph(string shape, Color color, float width = 18) =>
        Stamp(new Picture(0, 0).Line(shape, Palette.Ink, width + 12), 0, 5).Line(shape, Palette.Ink, width + 12).Line(shape, color, width);

    /// <summary>Paints another picture with its centre at a point, turned clockwise.</summary>
    public Picture Stamp(Picture other, float x, float y, float scale = 1, float degrees = 0) => Apart(other, canvas =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-other.Size.X / 2, -other.Size.Y / 2);
    });

    /// <summary>Paints another picture only where it falls inside a shape.</summary>
    public Picture Within(string shape, Picture other) => Apart(other, canvas =>
    {
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
    });

    public Sprite ToSprite(string name, Edges border = default) => Sprite.Painted(name, width, height, PaintOn, border);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKPath Parse(string shape) => SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");

    private void PaintOn(SKCanvas canvas) => _strokes.ForEach(stroke => stroke(canvas));

    private Picture Apart(Picture other, Action<SKCanvas> prepare) => Add(canvas =>
    {
        canvas.Save();
        prepare(canvas);
        other.PaintOn(canvas);
        canvas.Restore();
    });

    private Picture Paint(string shape, Action<SKPaint, SKRect> dress) => Add(canvas =>
    {
        using var path = Parse(shape);
        using var paint = new SKPaint { IsAntialias = true };
        dress(paint, path.TightBounds);
        canvas.DrawPath(path, paint);
    });

    private Picture Add(Action<SKCanvas> stroke)
    {
        _strokes.Add(stroke);
        return this;
    }
}
