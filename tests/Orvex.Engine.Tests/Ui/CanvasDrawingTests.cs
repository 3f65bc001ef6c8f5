/*
 * Checks what a canvas hands to the renderer: the order of draw items, their clip, opacity and
 * mask, and the textures they use. Each test builds a small hierarchy, calls Draw and reads the
 * resulting items and vertices. Textures carry the name of their sprite or sheet, so a list of
 * names shows both the order and what was merged. Painting is a separate step that happens when
 * Paint is called on a texture.
 */
namespace Orvex.Engine.Tests;

public class CanvasDrawingTests : UiTest
{
    [Fact]
    public void Drawing_and_hits_follow_the_hierarchy_and_nested_sorting_but_never_depth()
    {
        // A nested canvas on the Alerts layer is drawn after its siblings and hit before them,
        // although it is the first child.
        var lifted = Marked("Lifted").With(new Canvas { SortingLayer = SortingLayer.Alerts });
        var world = new SceneObject("World").Add(new SpriteRenderer { Sprite = Mark("World") });
        var (near, last) = (Marked("Near").At(0, 0, -200), Marked("Last"));
        Canvas.Holding(lifted, near, last, world);
        // The children now stand as Lifted, Near, World, Last. Near keeps its place despite its
        // depth of -200, and World is drawn between interface images but is not among the hits.
        last.Object.MoveToLast();

        Assert.Equal(["Near", "World", "Last", "Lifted"], Draw().Items.ToArray().Select(item => item.Texture!.Name));
        Assert.Equal([lifted, last, near], Pointers.HitsAt(Middle));
    }

    [Fact]
    public void Groups_multiply_alpha_and_masks_intersect()
    {
        // The masks share 200 by 100 around the screen's centre at (960, 540), hence the clip at
        // (860, 490). "Cut off" lies wholly outside it and adds no vertices, so four remain. Alpha
        // is 0.5 * 0.5 = 0.25, compared as vertex alpha times item opacity.
        Show(new SceneObject("Outer").With(new CanvasGroup { Alpha = 0.5f }, new RectMask()).Sized(200, 200).Holding(
            new SceneObject("Inner").With(new CanvasGroup { Alpha = 0.5f }, new RectMask()).Sized(400, 100).Holding(
                Box("Shown", 900, 900), Box("Cut off").At(400, 0, 0))));
        var list = Draw();
        var opacity = list.Items[0].Opacity;

        AssertNear(new Rect(860, 490, 200, 100), list.Items[0].Clip!.Value);
        Assert.Equal([0.25f, 0.25f, 0.25f, 0.25f], list.Vertices.ToArray().Select(vertex => vertex.Color.A * opacity));
    }

    /// <summary>
    /// The whole bar spans 860 to 1060 by 490 to 590. A quarter filled to the right is 50 wide from
    /// 860, while a quarter filled clockwise is the upper right quadrant, starting at the centre.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 860, 490, 50, 100)]
    [InlineData(FillDirection.Left, 0.25f, 1010, 490, 50, 100)]
    [InlineData(FillDirection.Down, 0.5f, 860, 540, 200, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 960, 540, 100, 50)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, 860, 490, 100, 100)]
    public void A_fill_covers_its_share(FillDirection direction, float fill, float x, float y, float width, float height)
    {
        var image = Show(Box("Bar", 200, 100));
        (image.Sprite, image.FillDirection, image.Fill) = (Mark("Sliced", border: 10), direction, fill);
        // Taking the bounds of all the vertices keeps the check independent of how many pieces the
        // sliced sprite is cut into.
        var corners = Draw().Vertices.ToArray().Select(vertex => Camera.WorldToScreen(vertex.Position)).ToList();

        AssertNear(new Rect(x, y, width, height), Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
    }

    [Fact]
    public void A_sprite_is_painted_only_on_demand_and_as_finely_as_it_is_shown()
    {
        var paintings = 0;
        var image = Show(Box("Icon", 300, 300));
        image.Sprite = Sprite.Painted("Icon", 100, 100, _ => paintings++);
        Host.Step(3);
        var texture = Draw().Items[0].Texture!;
        // Neither stepping nor drawing has run the painter yet; the Paint call below does. Its
        // width follows the shown size rather than the sprite's own 100.
        Assert.Equal(0, paintings);
        Assert.InRange(texture.Paint().Width, 195, 290);

        Assert.Same(texture, Draw().Items[0].Texture);
        Host.PixelSize *= 3;
        Assert.InRange(Draw().Items[0].Texture!.Paint().Width, 585, 850);
    }

    [Fact]
    public void Pictures_that_share_a_sheet_are_drawn_as_one()
    {
        // The label lies between two images that overlap, yet all three merge because they draw
        // from one page. Without its sheet the bar returns to its own texture and needs a second
        // item.
        var sheet = new TextureSheet("Sheet", 256);
        var (badge, bar) = (Marked("Badge"), Marked("Bar").At(50, 0, 0));
        var level = new SceneObject("Level").Add(new Label { Text = "7" }).Sized(100, 100);
        Canvas.Holding(badge, level, bar);
        (badge.Sheet, level.Sheet, bar.Sheet) = (sheet, sheet, sheet);

        var item = Assert.Single(Draw().Items.ToArray());
        Assert.Same(sheet.Page, item.Texture);

        bar.Sheet = null;
        Assert.Equal([sheet.Page.Name, "Bar"], Draw().Items.ToArray().Select(item => item.Texture!.Name));
    }

    [Fact]
    public void A_sheet_group_draws_only_its_own_plain_pictures_from_its_sheet()
    {
        var (sheet, own) = (new TextureSheet("Group's", 256), new TextureSheet("Own", 256));
        var (plain, shaded, apart, outside) = (Marked("Plain"), Marked("Shaded"), Marked("Apart"), Marked("Outside"));
        var level = new SceneObject("Level").Add(new Label { Text = "7" }).Sized(100, 100);
        (shaded.Material, apart.Sheet) = (new Material("Grey", MaterialKind.GreyScale), own);
        // Plain and the label merge into the group's page. A material, a sheet of its own or a
        // place outside the group each keeps a picture out, which leaves four items.
        Canvas.Holding(new SceneObject("Group").With(new SheetGroup { Sheet = sheet }).Holding(plain, level, shaded, apart), outside);

        Assert.Equal(["Group's", "Shaded", "Own", "Outside"], Draw().Items.ToArray().Select(item => item.Texture!.Name));
    }

    [Fact]
    public void A_shape_mask_takes_the_filled_shape_of_its_hidden_image()
    {
        var mask = Show(Box("Mask").With(new ShapeMask()).Holding(Box("Content")));
        mask.Sprite = Sprite.Painted("Disc", 10, 10, canvas => canvas.DrawCircle(5, 5, 5, new SkiaSharp.SKPaint()));
        (mask.FillDirection, mask.Fill) = (FillDirection.Up, 0.5f);
        var stencil = Assert.Single(Draw().Items.ToArray()).Mask!.Value.Texture.Paint();

        // The second coordinate runs down from the top. Filled upward by half, the disc is opaque
        // at 0.75 and empty at 0.25; the last point is a corner outside the circle.
        Assert.Equal((255, 0, 0), (AlphaAt(0.5f, 0.75f), AlphaAt(0.5f, 0.25f), AlphaAt(0.02f, 0.98f)));

        int AlphaAt(float x, float down) =>
            stencil.Rgba[((int)(down * stencil.Height) * stencil.Width + (int)(x * stencil.Width)) * 4 + 3];
    }

    /// <summary>
    /// The painter draws nothing, since these tests need only a texture that can be told by its
    /// name.
    /// </summary>
    private static Sprite Mark(string name, float border = 0) => Sprite.Painted(name, 40, 40, _ => { }, border);

    private static Image Marked(string name) => new SceneObject(name).Add(new Image { Sprite = Mark(name) }).Sized(100, 100);
}
