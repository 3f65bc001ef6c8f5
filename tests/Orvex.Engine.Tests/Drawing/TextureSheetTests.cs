/*
 * Checks the packing of several textures onto one shared page. Tests place pictures with Place,
 * take the returned area, map coordinates of the picture through it and compare the colour on the
 * page with the expected one. An area holds only for the picture as last placed, so tests place it
 * again after a change or a repacking. ColorOf reads both the page and single pictures, which
 * keeps the comparisons alike.
 */
namespace Orvex.Engine.Tests;

public sealed class TextureSheetTests : EngineTest
{
    private const int Side = 64;

    private readonly TextureSheet _sheet = new("Sheet", Side);

    [Fact]
    public void A_picture_reads_on_the_page_as_on_its_own_and_clamps_at_its_edges()
    {
        var quarters = Picture(6, 4, uv => uv is { X: < 0.5f, Y: > 0.5f } ? Color.Red : uv.Y > 0.5f ? Color.Blue : Color.Green);
        // A white picture shares the page, so a read that strayed into it would match none of the
        // three colours expected below.
        Place(Picture(3, 3, _ => Color.White));
        var area = Place(quarters);

        // Texel centres, and points up to two texels beyond the edges, which clamping brings back to the edge.
        for (var x = -2; x < 8; x++)
        {
            for (var y = -2; y < 6; y++)
            {
                // At x = -2 this gives -0.25. The expected side is clamped to 0 by hand, while the
                // page side gets the raw value and must reach the same colour through the area
                // alone.
                var uv = new Vector2((x + 0.5f) / 6, (y + 0.5f) / 4);
                Assert.Equal(ColorOf(quarters.Paint(), Vector2.Clamp(uv, Vector2.Zero, Vector2.One)), PageAt(area.Map(uv)));
            }
        }

        // This texture keeps its mipmaps, unlike those made by Picture, and the sheet declines it
        // with null.
        Assert.Null(_sheet.Place(new Texture("Mipmapped", () => new Pixels(1, 1, new byte[4]))));
    }

    [Fact]
    public void A_picture_that_changes_is_painted_anew_in_full()
    {
        var (color, size) = (Color.Red, 4);
        var picture = Picture(() => size, () => color);
        Place(picture);
        // Takes the rows changed by the first placement, so that those found at the end can only
        // come from the repainting.
        _sheet.Page.TakeChangedRows();

        (color, size) = (Color.Blue, 6);
        picture.Invalidate();
        var area = Place(picture);

        Assert.All(new[] { Vector2.Zero, Vector2.One, Anchor.Centre }, uv => Assert.Equal(Color.Blue, PageAt(area.Map(uv))));
        // Placing an unchanged picture again must return the same area.
        Assert.Equal(Place(picture), area);
        Assert.NotNull(_sheet.Page.TakeChangedRows());
    }

    [Fact]
    public void A_full_sheet_refuses_and_is_packed_anew_without_what_went_undrawn()
    {
        var (kept, dropped, late) = (Picture(20, 20, _ => Color.Red), Picture(20, 20, _ => Color.Green), Picture(20, 20, _ => Color.Blue));
        Place(dropped);
        Place(kept);
        Assert.All(Enumerable.Range(0, 2), _ => Place(Picture(20, 20, _ => Color.White)));
        // Four pictures of 20 by 20 are in and the fifth is refused, though bare squares of that
        // size would fit three to a side.
        Assert.Null(_sheet.Place(late));

        // Runs one step more than a second. Only the kept picture and the late one are asked for,
        // so the others count as undrawn; the late one's result is ignored because it may be
        // refused for a while.
        for (var step = 0; step <= Time.StepsPerSecond; step++)
        {
            Host.Step();
            Place(kept);
            _sheet.Place(late);
        }

        Assert.Equal(Color.Blue, PageAt(Place(late).Map(Anchor.Centre)));
        // Asks for the area anew each time, since repacking can move a picture that stays.
        Assert.All(new[] { Vector2.Zero, Vector2.One, Anchor.Centre }, uv => Assert.Equal(Color.Red, PageAt(Place(kept).Map(uv))));
    }

    private static Texture Picture(int width, int height, Func<Vector2, Color> colorAt) =>
        new("Picture", () => Pixels.From(width, height, colorAt)) { HasMipmaps = false };

    /// <summary>
    /// Size and colour are functions read at each painting, so a test can change its variables and
    /// then invalidate the picture.
    /// </summary>
    private static Texture Picture(Func<int> size, Func<Color> color) =>
        new("Picture", () => Pixels.From(size(), size(), _ => color())) { HasMipmaps = false };

    private static Color ColorOf(Pixels pixels, Vector2 uv)
    {
        var x = Math.Min((int)(uv.X * pixels.Width), pixels.Width - 1);
        // Rows run from the top while v runs upwards, hence the flip: with 4 rows, a v of 0.875
        // falls in row 0. The minimum keeps a v of 0 in the last row.
        var y = Math.Min((int)((1 - uv.Y) * pixels.Height), pixels.Height - 1);
        var i = (y * pixels.Width + x) * 4;
        return new Color(pixels.Rgba[i] / 255f, pixels.Rgba[i + 1] / 255f, pixels.Rgba[i + 2] / 255f, pixels.Rgba[i + 3] / 255f);
    }

    private SheetArea Place(Texture texture) => _sheet.Place(texture) ?? throw new InvalidOperationException("Not placed.");

    private Color PageAt(Vector2 uv) => ColorOf(_sheet.Page.Paint(), uv);
}
