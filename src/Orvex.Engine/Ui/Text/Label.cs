namespace Orvex.Engine;

/// <summary>
/// Shows rich text in its rectangle, wrapped and shrunk to fit, never below <see cref="LeastSize"/>. A side of no length, or one
/// that is fitted to the content, sets no limit. The text is set only when something asks about it, and painted only when a
/// window shows it.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    /// <summary>The least font size read without effort, in units of a canvas 1080 high: 10 pixels on a screen 720 high.</summary>
    public const float ReadableSize = 15;

    private readonly LabelPicture _picture = new();
    private (string Text, bool ReadsTags, List<Letter> Letters) _parsed = ("", true, []);
    private Setting _shown;
    private Setting _own;
    private Setting _unbounded;

    public Label() => CatchesPointer = false;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 36;

    /// <summary>The least share of <see cref="FontSize"/> that the text shrinks to; at 1 it never shrinks.</summary>
    public float MinScale { get; set; } = 0.5f;

    /// <summary>
    /// The font size that the text never shrinks below, however little room it has. A part shown at a reduced scale raises it
    /// by as much, so that its text still reads at <see cref="ReadableSize"/>.
    /// </summary>
    public float LeastSize { get; set; } = ReadableSize;

    /// <summary>
    /// Without wrapping, a line that would shrink below <see cref="LeastSize"/> still wraps when the rectangle holds more lines.
    /// </summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Labels that show one size, the largest at which all of them fit, as the names on a row of cards.</summary>
    public TextSizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Switch this off for what players have typed.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>One of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    public Vector2 ShownSize => Block.Size;

    public int LineCount => Block.Lines.Count;

    /// <summary>The shown lines, without their tags.</summary>
    public IEnumerable<string> ShownLines => Block.Lines.Select(
        line => string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint))));

    /// <summary>True when the text sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Block.Fits(Room);

    // The colour is painted into the picture, where tags can replace it and the outline is spared.
    protected override Color Tint => Color.White.WithAlpha(Color.A);

    private TextBlock Block => Set(ref _shown, Room, SizeGroup?.SizeFor(this) ?? FontSize);

    /// <summary>The size at which the text would fit its own rectangle, left to itself.</summary>
    internal float OwnSize => Set(ref _own, Room, FontSize).FontSize;

    private float Smallest => Math.Min(FontSize, Math.Max(FontSize * MinScale, LeastSize));

    private Vector2 Room => new(RoomAlong(Axis.Horizontal), RoomAlong(Axis.Vertical));

    private List<Letter> Letters
    {
        get
        {
            if (_parsed.Text != Text || _parsed.ReadsTags != ReadsTags)
            {
                _parsed = (Text, ReadsTags, RichText.Parse(Text, ReadsTags));
            }

            return _parsed.Letters;
        }
    }

    /// <summary>The length that the text would like: its width on unwrapped lines, or its height at the present width.</summary>
    public float Measure(Axis axis) => axis == Axis.Horizontal
        ? Set(ref _unbounded, Vector2.PositiveInfinity, FontSize).Size.X
        : Set(ref _shown, Room with { Y = float.PositiveInfinity }, FontSize).Size.Y;

    /// <summary>Where a caret stands before a letter of a single line, in the label's own space.</summary>
    internal float CaretAt(int letter) =>
        TopLeft(this.Rect.Area).X + Letters.Take(letter).Sum(passed => passed.Advance) * Block.FontSize;

    protected override void Build(Figure figure, Rect area, Vector2 density)
    {
        if (Block.Size.X > 0)
        {
            _picture.Show(new TextPainter(Block, Style, Color.WithAlpha(1), Alignment.X), Math.Max(density.X, density.Y));
            figure.Texture = _picture.Texture;
            figure.Add(_picture.AreaFrom(TopLeft(area)), Figure.WholeTexture);
        }
    }

    protected override void OnDisabled() => _picture.Release();

    protected override void OnDestroyed() => SizeGroup = null;

    // A picture that lies exactly on the device's pixels is not softened by filtering.
    private protected override Vector2 Nudge(Figure figure, DrawList list)
    {
        var pixel = list.Camera.WorldToScreen(Object.PointToWorld(figure.Corners[0].Position.AtDepth())) * PixelsPerPoint(list);
        return _picture.IsExact ? (Vector2.Round(pixel) - pixel) / _picture.Density : default;
    }

    private Vector2 TopLeft(Rect area) => area.Min + (area.Size - Block.Size) * Alignment + new Vector2(0, Block.Size.Y);

    private float RoomAlong(Axis axis)
    {
        var length = (Get<FitToContent>() is { } fit && fit.Fits(axis) ? fit.Max : this.Rect.Size).Along(axis);
        return length > 0 ? length : float.PositiveInfinity;
    }

    private TextBlock Set(ref Setting kept, Vector2 room, float largest)
    {
        var terms = (Letters, Smallest, Math.Max(largest, Smallest), room, Wraps);
        if (kept.Terms != terms)
        {
            kept = new Setting(terms, TextBlock.Fit(Letters, terms.Item2, terms.Item3, room, Wraps));
        }

        return kept.Block;
    }

    private readonly record struct Setting((List<Letter>, float, float, Vector2, bool) Terms, TextBlock Block);
}
