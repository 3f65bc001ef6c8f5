/*
 * Checks the sizes and places that layout components give to their children. Most tests show a
 * small hierarchy, step the host once and then read rectangles; one calls LayoutPass.Rebuild
 * directly on a row that is not shown. Objects pinned to the bottom left have screen bounds that
 * equal their offsets within the parent, which keeps the expected numbers easy to derive.
 */
namespace Orvex.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void A_fitted_row_skips_hidden_and_ignored_children_and_allows_negative_padding()
    {
        var (first, last) = (Box("First", 100, 40), Box("Last", 50, 80));
        var row = Show(new SceneObject("Row")
            .With(new LineLayout { Spacing = 10, Padding = new Edges(Left: -20, Right: 5), Alignment = Anchor.Top })
            .With(new FitToContent())
            .Holding(first, Box("Hidden").Hidden(), Box("Ignored").With(new LayoutItem { IsIgnored = true }), last)
            .Pinned(Anchor.BottomLeft));
        Host.Step();

        // The width is -20 + 100 + 10 + 50 + 5 = 145, with one gap because two children count. The
        // last child starts at -20 + 100 + 10 = 90, and the first hangs from the top at 80 - 40 =
        // 40.
        AssertNear(new Vector2(145, 80), row.Rect.Size);
        AssertNear(new Rect(-20, 40, 100, 40), first.Rect.ScreenBounds);
        AssertNear(new Rect(90, 0, 50, 80), last.Rect.ScreenBounds);
    }

    /// <summary>
    /// The margin is taken from both sides: a parent of 500 leaves 400, and 400 / 500 gives 0.8.
    /// With a least width of 600, a parent of 580 leaves 480, so the row stays at 600 and scales by
    /// 480 / 600.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 500, 0.8f, "without a least width it keeps its own and only shrinks")]
    [InlineData(0, 800, 500, 1, "it is never scaled up")]
    [InlineData(600, 800, 700, 1, "with one it spreads to the room")]
    [InlineData(600, 580, 600, 0.8f, "and below it keeps the least width and shrinks")]
    public void A_shrinking_object_fits_its_parent_less_the_margins(
        float least, float parent, float width, float scale, string because)
    {
        var row = Box("Row", 500, 50).With(new ShrinkToWidth { Margin = 50, LeastWidth = least });
        Show(Box("Parent", parent, 100).Holding(row).Pinned(Anchor.BottomLeft));
        Host.Step();

        Assert.True(row.Rect.Width == width && MathF.Abs(row.Object.LocalScale.X - scale) < 0.001f, because);
    }

    [Fact]
    public void Flexible_children_share_what_is_left()
    {
        Image[] cells =
            [Box("Fixed"), Box("One").With(new LayoutItem { Flex = 1 }), Box("Three").With(new LayoutItem { Flex = 3 })];
        LayoutPass.Rebuild(new SceneObject("Row").With(new LineLayout()).Sized(500, 100).Holding(cells));

        // The own widths of flexible children do not count: 500 less the fixed 100 leaves 400,
        // split one to three.
        Assert.Equal([100, 100, 300], cells.Select(cell => cell.Rect.Width));
    }

    [Fact]
    public void Nested_layouts_settle_in_one_step_with_heights_that_depend_on_widths()
    {
        var grid = new SceneObject("Grid")
            .With(new GridLayout { CellSize = new(100, 50), Spacing = new(10), Alignment = Anchor.TopLeft })
            .With(new FitToContent { Width = false })
            .Holding(Enumerable.Range(0, 7).Select(i => Box($"Cell {i}")));
        var text = new SceneObject("Text").Add(new Label { Text = "Words that need two lines here", FontSize = 30 });
        var column = Show(new SceneObject("Column")
            .With(new LineLayout { Axis = Axis.Vertical, Stretches = true }, new FitToContent { Width = false })
            .Holding(text.With(new FitToContent { Width = false }), grid)
            .Sized(320, 0)
            .Pinned(Anchor.BottomLeft));
        Host.Step();

        Assert.Equal(2, text.LineCount);
        // Two text lines of 36 stand over the grid. At 320 wide it fits three columns, so seven
        // cells take three rows: 3 * 50 + 2 * 10 = 170. Cell 4 is in the middle row and column, 60
        // above the grid's foot.
        Assert.Equal(2 * 36 + 170, column.Rect.Height, 0.01f);
        AssertNear(new Rect(110, 60, 100, 50), grid.Find("Cell 4")!.Rect.ScreenBounds);
    }

    [Fact]
    public void A_moved_child_is_left_alone_until_the_arrangement_changes_or_it_is_put_back()
    {
        var child = Box("Child");
        var row = Show(new SceneObject("Row").With(new LineLayout()).Sized(400, 100).Holding(child));
        Host.Step();

        child.At(30, 0, 0);
        Host.Step();
        Assert.Equal(30, child.Object.LocalPosition.X);

        // Leaving and rejoining the row counts as a change, so the next step centres the child
        // again. A second child of equal width then moves it to -50.
        child.Object.SetParent(Canvas);
        child.Object.SetParent(row);
        Host.Step();
        Assert.Equal(0, child.Object.LocalPosition.X);

        row.Holding(Box("Second"));
        Host.Step();
        Assert.Equal(-50, child.Object.LocalPosition.X);
    }
}
