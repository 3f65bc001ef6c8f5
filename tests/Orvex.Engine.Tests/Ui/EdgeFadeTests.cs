namespace Orvex.Engine.Tests;

public class EdgeFadeTests : UiTest
{
    [Fact]
    public void Tiles_cut_by_the_viewport_fade_and_whole_ones_do_not_even_inside_nested_layouts()
    {
        // A layer laid over the grid, as tall as all of it, is no tile of it and stays as it is.
        var over = Box("Over", 300, 600).With(new LayoutItem { IsIgnored = true });
        var grid = new SceneObject("Grid").With(new GridLayout { Columns = 1, CellSize = new(300, 200) }, new FitToContent())
            .Holding(Box("A", 300, 200), Box("B", 300, 200), Box("C", 300, 200), over);
        var content = new SceneObject("Content").With(new LineLayout { Axis = Axis.Vertical }, new FitToContent())
            .Holding(Box("Heading", 300, 50), grid).Pinned(Anchor.Top);
        var view = new ScrollView { Content = content.Rect, Vertical = true };
        Show(Box("View", 400, 400).Holding(content).Object.Add(view).Object.Add(new EdgeFade { View = view }));
        Host.Step(3);

        float Opacity(string name) => content.Tree().Single(node => node.Name == name).Get<FadeScope>()!.Opacity;

        // The heading and "A" are whole; "B" is cut halfway, below the viewport's foot at 400; "C" lies beyond it.
        Assert.Equal((1f, 1f, 0f), (Opacity("Heading"), Opacity("A"), Opacity("C")));
        Assert.InRange(Opacity("B"), 0.05f, 0.4f);
        Assert.Null(grid.Get<FadeScope>());
        Assert.Null(over.Object.Get<FadeScope>());
    }

    [Theory]
    [InlineData(0, 100, 1)]
    [InlineData(-50, 100, 0.5f)]
    [InlineData(150, 100, 0.5f)]
    [InlineData(300, 100, 0)]
    public void The_share_inside_is_measured_along_the_axis(float start, float length, float share) =>
        Assert.Equal(share, EdgeFade.ShareInside(new Rect(0, start, 50, length), new Rect(-500, 0, 50, 200), Axis.Vertical), 0.001f);
}
