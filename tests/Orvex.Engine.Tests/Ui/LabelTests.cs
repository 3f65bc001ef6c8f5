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

    [Fact]
    public void A_long_word_shrinks_before_it_is_split() => Assert.Equal(1, Text("Непобедимый", 200, 300).LineCount);

    [Theory]
    [InlineData("Орк-громила", 1)]
    [InlineData("Громила-великан", 2)]
    public void A_hyphen_ends_a_line_only_after_a_part_that_can_stand_alone(string text, int lines) =>
        Assert.Equal(lines, Text(text, 200, 300).LineCount);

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
