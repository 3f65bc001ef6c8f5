namespace Orvex.Engine;

/// <summary>Shows a texture as it is, such as a camera's picture or a pattern that repeats and slides.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect Uv { get; set; } = Figure.WholeTexture;

    protected override void Build(Figure figure, Rect area, Vector2 density)
    {
        figure.Texture = Texture;
        figure.Add(area, Uv);
    }
}
