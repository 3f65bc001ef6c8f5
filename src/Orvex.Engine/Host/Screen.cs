namespace Orvex.Engine;

/// <summary>The screen as the game sees it: logical pixels, always 1080 high, origin bottom left.</summary>
public static class Screen
{
    public const float Height = 1080;

    public static float Aspect => PixelSize.X / PixelSize.Y;

    public static float Width => Height * Aspect;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Physical pixels to one logical pixel.</summary>
    public static float Density => PixelSize.Y / Height;

    public static Vector2 PixelSize => Vector2.Max(Runtime.Host.PixelSize, Vector2.One);
}
