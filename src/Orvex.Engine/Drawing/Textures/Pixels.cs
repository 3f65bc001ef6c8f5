namespace Orvex.Engine;

/// <summary>A picture in memory: premultiplied RGBA, four bytes a pixel, the top row first.</summary>
public readonly record struct Pixels(int Width, int Height, byte[] Rgba)
{
    /// <summary>Paints a picture from a function that is given each pixel's texture coordinates.</summary>
    public static Pixels From(int width, int height, Func<Vector2, Color> colorAt)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
            var alpha = Math.Clamp(color.A, 0, 1);
            rgba[i * 4] = ToByte(color.R * alpha);
            rgba[i * 4 + 1] = ToByte(color.G * alpha);
            rgba[i * 4 + 2] = ToByte(color.B * alpha);
            rgba[i * 4 + 3] = ToByte(alpha);
        }

        return new Pixels(width, height, rgba);
    }

    private static byte ToByte(float share) => (byte)Math.Clamp(share * 255 + 0.5f, 0, 255);
}
