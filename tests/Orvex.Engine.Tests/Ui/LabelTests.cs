namespace Orvex.Engine.Tests;

public class LabelTests : UiTest
{
    [Theory]
    [InlineData("<size=50%>x </size >12", "x 12")]
    [InlineData("<#E7CA00><size=140%>7</size></color>", "7")]
    [InlineData("<color=orange>Ação</color> <color=#f6c01a>Победа", "Ação Победа")]
    [InlineData("</color></size>a < b, <c> <size=big> <#12>", "a < b, <c> <size=big> <#12>")]
    public void Known_tags_vanish_and_everything_else_is_shown(string text, string shown) =>
        Assert.Equal(shown, Text(text, 900, 100).PlainText);

    [Fact]
    public void Text_wraps_then_shrinks_then_overflows()
    {
        var label = Text("Legendary chest", 240, 100);
        Assert.Equal((2, 40, false), (label.LineCount, label.ShownFontSize, label.Overflows));

        label.Rect.Height = 40;
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.ShownSize.X, 235, 240.01f);

        label.Rect.Width = 50;
        Assert.Equal((20, true), (label.ShownFontSize, label.Overflows));
    }

    // One line of "Legendary chest" at 24 is about 260 wide; the floor is 15 whatever the share that the label may shrink to.
    [Theory]
    [InlineData(200, 40, 1, false)] // shrinks on its line, above the floor
    [InlineData(120, 60, 2, false)] // would go below the floor on one line, so it wraps
    [InlineData(120, 30, 1, true)] // no room for a second line: it stays at the floor and overflows
    public void A_line_shrinks_no_further_than_the_readable_floor_and_wraps_there(float width, float height, int lines, bool overflows)
    {
        var label = Text("Legendary chest", width, height);
        (label.FontSize, label.MinScale, label.Wraps) = (24, 0.2f, false);

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
        Assert.InRange(label.ShownFontSize, Label.ReadableSize, 24);
    }

    [Fact]
    public void Labels_of_a_group_show_the_size_of_the_one_that_needs_the_least()
    {
        var names = new TextSizeGroup();
        var labels = new[] { "Ogre", "Mirror Tortoise", "Bats" }.Select(name => Text(name, 200, 50)).ToArray();
        foreach (var label in labels)
        {
            (label.Wraps, label.SizeGroup) = (false, names);
            Show(label);
        }

        var longest = labels[1].ShownFontSize;
        Assert.InRange(longest, Label.ReadableSize, 39);
        Assert.All(labels, label => Assert.Equal(longest, label.ShownFontSize));

        // A member that is out of sight, or has left, no longer holds the others down.
        labels[1].Object.SetActive(false);
        Assert.Equal(40, labels[0].ShownFontSize);
        labels[1].Object.SetActive(true);
        labels[1].SizeGroup = null;
        Assert.Equal((40, longest), (labels[2].ShownFontSize, labels[1].ShownFontSize));
    }

    [Fact]
    public void A_long_word_shrinks_before_it_is_split() => Assert.Equal(1, Text("Непобедимый", 200, 300).LineCount);

    [Theory]
    [InlineData("Орк-громила", 1)]
    [InlineData("Громила-великан", 2)]
    public void A_hyphen_ends_a_line_only_after_a_part_that_can_stand_alone(string text, int lines) =>
        Assert.Equal(lines, Text(text, 200, 300).LineCount);

    // Each width holds the line up to its one-letter word, but not the word after it.
    [Theory]
    [InlineData("Добывайте звёзды в боях!", 450, "Добывайте звёзды|в боях!")]
    [InlineData("Gana cofres y ábrelos", 300, "Gana cofres|y ábrelos")]
    [InlineData("Junte ouro e gemas", 300, "Junte ouro|e gemas")]
    [InlineData("Open a chest", 200, "Open|a chest")]
    [InlineData("Я победил", 200, "Я|победил")] // alone on its line, the letter still lets the line break rather than split a word
    public void A_one_letter_word_goes_down_with_the_word_after_it(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), Text(text, width, 400).ShownLines);

    [Fact]
    public void Tags_size_and_colour_only_their_own_letters_and_the_outline_stays_ink()
    {
        Assert.Equal(1.5f * Text("H", 0, 0).ShownSize.X, Text("<size=50%>H</size >H", 0, 0).ShownSize.X, 0.01f);

        Show(Text("H<#ff0000>H</color>", 300, 100)).Color = Color.Green;
        var pixels = Draw().Items[0].Texture!.Paint().Rgba.Chunk(4).Select(Convert.ToHexString).ToHashSet();
        Assert.Superset(new HashSet<string> { "00FF00FF", "FF0000FF", "21173AFF" }, pixels);
    }

    [Fact]
    public void A_counter_keeps_one_texture_and_moving_or_fading_never_paints_it_anew()
    {
        var label = Show(Text("0", 300, 100));
        var texture = Draw().Items[0].Texture!;
        var version = texture.Version;

        label.At(13.3f, 7, 0).Alpha = 0.5f;
        Assert.Equal(version, Draw().Items[0].Texture!.Version);

        label.Text = "1";
        Assert.Same(texture, Draw().Items[0].Texture);
        Assert.NotEqual(version, texture.Version);
    }

    [Fact]
    public void Text_is_painted_at_the_density_of_the_display()
    {
        Show(Text("Battle", 300, 100));
        var coarse = Draw().Items[0].Texture!.Paint().Width;
        Host.PixelSize *= 3;

        Assert.InRange(Draw().Items[0].Texture!.Paint().Width / (float)coarse, 2.8f, 3.1f);
    }

    private static Label Text(string text, float width, float height) =>
        new SceneObject("Label").Add(new Label { Text = text, FontSize = 40 }).Sized(width, height);
}
