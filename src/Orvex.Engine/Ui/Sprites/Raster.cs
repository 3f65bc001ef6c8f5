using System.Runtime.InteropServices;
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

    /// <summary>Lends the pixels to Skia without a copy: they stay pinned until the image is disposed.</summary>
    public static SKImage ToImage(Pixels pixels)
    {
        var pin = GCHandle.Alloc(pixels.Rgba, GCHandleType.Pinned);
        using var pixmap = new SKPixmap(InfoFor(pixels.Width, pixels.Height), pin.AddrOfPinnedObject());
        if (SKImage.FromPixels(pixmap, (_, _) => pin.Free()) is { } image)
        {
            return image;
        }

        pin.Free();
        throw new InvalidOperationException($"Skia refused a picture of {pixels.Width} × {pixels.Height}.");
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
