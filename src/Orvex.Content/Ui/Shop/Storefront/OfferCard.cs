namespace Orvex.Content;

/// <summary>The frame that all offers share: a coloured card that is one button, with a title, a showcase and a price.</summary>
internal sealed class OfferCard
{
    public const float Tall = 640;
    public const float Short = 312;

    /// <summary>A caption takes the place of the price.</summary>
    public OfferCard(float width, float height, Color color, string? caption = null, Tone tone = Tone.Positive)
    {
        var isTall = height > Short;
        var (head, foot) = isTall ? (100f, 112f) : (52f, 72f);
        Price = new PriceTag(isTall ? 48 : 34);
        Title = Kit.Text("", isTall ? 46 : 32).Named("Title").OnOneLine().Sized(width - 36, head).Pinned(Anchor.Top, y: -8);
        Plate = caption is null ? Price.Face(tone) : Kit.ButtonFace(tone, Kit.Text(caption, 32).OnOneLine().Stretched());
        Plate.Named("Plate").Rimmed(foot / 120).Sized(MathF.Min(width - 36, 380), foot)
            .Pinned(Anchor.Bottom, y: isTall ? 26 : 16);
        Plate.Object.Children[0].Stretched(new Edges(14, 2, 14, foot * 0.14f));
        Showcase = Kit.Node("Showcase").At(0, isTall ? 14 : 12, 0);
        var rays = Kit.Icon(Skins.Rays, MathF.Min(width, height) * 1.04f, color.Lighter(0.75f).WithAlpha(0.5f));
        Face = Kit.Tile(width, height, color).Holding(Showcase.Holding(rays), Title, Plate);
        Button = Kit.Button(Face).Named("Offer");
    }

    public OrvexButton Button { get; }

    public Image Face { get; }

    public Label Title { get; }

    public SceneObject Showcase { get; }

    public Image Plate { get; }

    public PriceTag Price { get; }

    /// <summary>Adds a part to the middle of the card.</summary>
    public T Showing<T>(T part) where T : ISceneNode
    {
        Showcase.Holding(part);
        return part;
    }

    /// <summary>Adds a line beneath the title of a tall card.</summary>
    public Label Subtitle()
    {
        var line = Kit.Text("", 32, Palette.Sand).Named("Arena").OnOneLine().Sized(300, 44).Pinned(Anchor.Top, y: -92);
        Face.Holding(line);
        return line;
    }
}
