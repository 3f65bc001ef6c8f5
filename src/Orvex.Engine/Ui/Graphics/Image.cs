namespace Orvex.Engine;

/// <summary>Shows a sprite in its rectangle, or plain colour without one.</summary>
public class Image : Graphic, IMeasurable
{
    public Sprite? Sprite { get; set; }

    /// <summary>A sprite without a border is stretched whole in either mode.</summary>
    public ImageMode Mode { get; set; } = ImageMode.Sliced;

    /// <summary>Keeps the proportions of a sprite that is not sliced, centring it in the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges or reduces the rim of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1, in either mode.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    public void SizeToSprite() => this.Rect.Size = Sprite?.Size ?? this.Rect.Size;

    float IMeasurable.Measure(Axis axis) => (Sprite?.Size ?? this.Rect.Size).Along(axis);

    protected override void Build(Figure figure, Rect area, Vector2 density)
    {
        if (area.IsEmpty || Fill <= 0)
        {
            return;
        }

        var isRadial = Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;
        if (Sprite is { } sliced && Mode == ImageMode.Sliced && sliced.Border != default && !isRadial)
        {
            BuildSliced(figure, area, density, sliced);
            return;
        }

        if (Sprite is not null)
        {
            area = KeepsAspect ? Fitted(area, Sprite.Size) : area;
            figure.Texture = Sprite.TextureAt(density * area.Size / Sprite.Size);
        }

        if (isRadial)
        {
            RadialFill.Add(figure, area, FillStartAngle, 360 * (FillDirection == FillDirection.Clockwise ? Fill : -Fill));
        }
        else
        {
            AddCropped(figure, area, Figure.WholeTexture, FilledPart(area));
        }
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Centre - size / 2, size);
    }

    private static void AddCropped(Figure figure, Rect patch, Rect uv, Rect crop)
    {
        var shown = patch.Intersect(crop);
        var uvPerUnit = uv.Size / patch.Size;
        figure.Add(shown, new Rect(uv.Min + (shown.Min - patch.Min) * uvPerUnit, shown.Size * uvPerUnit));
    }

    private void BuildSliced(Figure figure, Rect area, Vector2 density, Sprite sprite)
    {
        // The rim shrinks evenly when there is no room for it, so that round corners stay round.
        var (low, high) = (sprite.Border.BottomLeft, sprite.Border.TopRight);
        var room = area.Size / (low + high);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        figure.Texture = sprite.TextureAt(density * scale);

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [default, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var crop = FilledPart(area);
        for (var patch = 0; patch < 9; patch++)
        {
            AddCropped(figure, Cell(cuts, patch % 3, patch / 3), Cell(uvs, patch % 3, patch / 3), crop);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);
    }

    private Rect FilledPart(Rect area) => FillDirection switch
    {
        FillDirection.Right => area with { Width = area.Width * Fill },
        FillDirection.Left => area with { X = area.X + area.Width * (1 - Fill), Width = area.Width * Fill },
        FillDirection.Up => area with { Height = area.Height * Fill },
        FillDirection.Down => area with { Y = area.Y + area.Height * (1 - Fill), Height = area.Height * Fill },
        _ => area,
    };
}

/// <summary>Whether an image stretches its sprite whole, or keeps the sprite's border at its size.</summary>
public enum ImageMode
{
    Simple,
    Sliced,
}

/// <summary>The way in which the shown part of an image grows with its fill.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
