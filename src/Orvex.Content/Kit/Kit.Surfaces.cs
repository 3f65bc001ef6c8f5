namespace Orvex.Content;

/// <summary>
/// The parts from which every screen is built, in canvas units of a 1920 by 1080 layout. Each comes detached and centred, to be
/// sized, pinned and nested. Only panels, veils and controls catch the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty rectangle of no size.</summary>
    public static SceneObject Node(string name) => new SceneObject(name).Sized(0, 0);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<ISceneNode> children) => Node(name).Stretched().Holding(children);

    /// <summary>An orthographic camera, 8 units high, that sees only the interface.</summary>
    public static Camera InterfaceCamera(string name, int order = 1) =>
        new SceneObject(name).Add(new Camera { IsOrthographic = true, ViewHeight = 8, Layers = Layers.Interface, Order = order });

    public static Canvas Canvas(string name, Camera camera, SortingLayer layer = SortingLayer.UI, float match = 1) =>
        new SceneObject(name).With(new CanvasScaler { Match = match }).Add(new Canvas { Camera = camera, SortingLayer = layer });

    /// <summary>A sprite at its own size, or an empty image for code to fill.</summary>
    public static Image Image(Sprite? sprite, Color? color = null) => Node(sprite?.Name.Split(' ')[0] ?? "Image")
        .Add(new Image { Sprite = sprite, Color = color ?? Color.White, CatchesPointer = false })
        .Sized(sprite?.Size.X ?? 0, sprite?.Size.Y ?? 0);

    /// <summary>A sprite in its own proportions, within a square.</summary>
    public static Image Icon(Sprite? sprite, float size, Color? color = null)
    {
        var icon = Image(sprite, color).Sized(size, size);
        (icon.Mode, icon.KeepsAspect) = (ImageMode.Simple, true);
        return icon;
    }

    /// <summary>Plain colour over the whole parent; it keeps the pointer from whatever lies beneath.</summary>
    public static Image Veil(Color? color = null) => Image(null, color ?? Palette.Veil).Named("Veil").Stretched().Catching();

    public static Image Panel(float width, float height, Color? color = null) =>
        Image(Skins.PanelOf(color ?? Palette.Violet)).Sized(width, height).Catching();

    public static Image Tile(float width, float height, Color? color = null) =>
        Image(color is { } body ? Skins.TileOf(body) : Skins.Tile).Sized(width, height);

    public static Image Well(float width, float height) => Image(Skins.Well).Sized(width, height);

    public static Image Pill(float width, float height = 60) => Image(Skins.Pill).Sized(width, height).Rimmed(height / Skins.Pill.Size.Y);

    /// <summary>A title banner. The label is its child "Text".</summary>
    public static Image Ribbon(string title, float width, Tone tone = Tone.Calm) => Ribbon(Text(title, 52), width, tone);

    public static Image Ribbon(Label title, float width, Tone tone = Tone.Calm) =>
        Image(Skins.Ribbon(tone)).Sized(width, Skins.Ribbon(tone).Size.Y).Holding(title.Stretched(new Edges(66, 10, 66, 28)));

    /// <summary>A track, and in it a sliced fill that shows the share set in <see cref="Engine.Image.Fill"/>.</summary>
    public static Image Bar(float width, float height, Color color, out Image fill)
    {
        var scale = MathF.Min(1, height / Skins.BarTrack.Size.Y);
        fill = Image(Skins.BarFill, color).Named("Fill").Rimmed(scale).Stretched(4 * scale);
        return Image(Skins.BarTrack).Named("Bar").Sized(width, height).Rimmed(scale).Holding(fill);
    }

    /// <summary>A sunburst that turns slowly, for behind a prize.</summary>
    public static Image Sunburst(float size, Color color)
    {
        var rays = Icon(Skins.Rays, size, color);
        return rays.With(new Animator().State(Clip.Loop("Turn", 24).TurnZ(rays, (0, 0), (24, -360, Ease.Linear))));
    }

    public static T Catching<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    /// <summary>Scales the rim of a sliced image, for one that is much smaller or larger than its sprite was drawn for.</summary>
    public static Image Rimmed(this Image image, float scale)
    {
        image.BorderScale = scale;
        return image;
    }

    /// <summary>Draws a part, and lets the pointer find it, on another sorting layer than its surroundings.</summary>
    public static T Lifted<T>(this T node, SortingLayer layer, int order = 0) where T : ISceneNode =>
        node.With(new Canvas { SortingLayer = layer, SortingOrder = order });
}
