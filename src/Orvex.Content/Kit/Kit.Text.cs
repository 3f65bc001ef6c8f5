namespace Orvex.Content;

public static partial class Kit
{
    private static readonly TextStyle GoldenText = TextStyle.Outlined with { Gradient = (Palette.Cream, Palette.Gold) };

    /// <summary>
    /// Outlined text; a locale key is translated when first shown. Give it a size, and it wraps and shrinks to stay inside;
    /// make it <see cref="Fitted"/> to use it in a layout.
    /// </summary>
    public static Label Text(string text, float size = 36, Color? color = null)
    {
        var label = Node("Text").Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White });
        return text.StartsWith("locale:") ? label.With(new LocaleBehaviour()) : label;
    }

    /// <summary>Golden text for the name of a screen, a hero or a prize.</summary>
    public static Label Title(string text, float size = 64) => Text(text, size).Named("Title").Styled(GoldenText);

    /// <summary>Text without an outline, for descriptions on a panel.</summary>
    public static Label Prose(string text, float size = 34, Color? color = null) => Text(text, size, color ?? Palette.Mist).Styled(TextStyle.Plain);

    /// <summary>An icon and a number side by side, as for a price or a prize.</summary>
    public static LineLayout Amount(Image icon, Label number) => Layout.Row(number.FontSize * 0.22f, icon, number.Fitted()).Named("Amount");

    /// <summary>Makes a label as large as its text, wrapping at a greatest width.</summary>
    public static Label Fitted(this Label label, float maxWidth = float.PositiveInfinity) =>
        label.With(new FitToContent { Max = new Vector2(maxWidth, float.PositiveInfinity) });

    /// <summary>
    /// Scales a part down for a small place, and makes its labels large enough in their own units to read at that scale: they
    /// neither start below <see cref="Label.ReadableSize"/> on the screen nor shrink below it.
    /// </summary>
    public static T ShownAt<T>(this T part, float scale) where T : ISceneNode
    {
        foreach (var label in part.Object.GetAllInChildren<Label>(includeInactive: true))
        {
            label.LeastSize = Label.ReadableSize / scale;
            label.FontSize = MathF.Max(label.FontSize, label.LeastSize);
        }

        return part.Scaled(scale);
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Shrinks a long text rather than wrapping it.</summary>
    public static Label OnOneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    public static Label Styled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label;
    }
}
