using SkiaSharp;

namespace Orvex.Engine;

/// <summary>Moves pictures between Skia and the engine's pixels.</summary>
public static class Raster
{
    public static unsafe Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        var info = InfoFor(width, height);
        var rgba = new byte[info.BytesSize];
        fixed (byte* memory = rgba)
        {
            using var surface = SKSurface.Create(info, (nint)memory, info.RowBytes);
            paint(surface.Canvas);
        }

        return new Pixels(width, height, rgba);
    }

    public static SKImage ToImage(Pixels pixels) => SKImage.FromPixelCopy(InfoFor(pixels.Width, pixels.Height), pixels.Rgba);

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
