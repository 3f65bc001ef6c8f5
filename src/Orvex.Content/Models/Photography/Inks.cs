using SkiaSharp;

namespace Orvex.Content;

/// <summary>Pigments as paint for flat pictures.</summary>
internal static class Inks
{
    public static SKColor ToInk(this Pigment pigment, float alpha = 1) =>
        (SKColor)new SKColorF(pigment.Rgb.X, pigment.Rgb.Y, pigment.Rgb.Z, alpha);

    /// <summary>Fills, or with a width draws round-ended lines.</summary>
    public static SKPaint Brush(this Pigment pigment, float alpha = 1, float width = 0) => new()
    {
        Color = pigment.ToInk(alpha),
        IsAntialias = true,
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
