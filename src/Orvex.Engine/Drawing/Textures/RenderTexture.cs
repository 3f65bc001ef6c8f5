namespace Orvex.Engine;

/// <summary>A texture that a camera draws into. Its size is in logical pixels, so it is as sharp as the window.</summary>
public class RenderTexture(string name, int width, int height) : Texture(name, () => new Pixels(1, 1, new byte[4]))
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
