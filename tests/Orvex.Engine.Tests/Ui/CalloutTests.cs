/*
 * Checks which side of a tile a callout bubble takes and how it lines up there. The theory passes
 * plain rectangles to Callout.SideFor, then tests the rectangle that Callout.Beside gives for the
 * answer. The fact builds the same arrangement from laid-out objects and compares screen bounds
 * after stepping the host. Y grows upward, so the wide tile at 200 lies above the row.
 */
namespace Orvex.Engine.Tests;

public class CalloutTests : UiTest
{
    private const float Reach = 30;

    private static readonly Vector2 Bubble = new(250, 340);

    // A row of three small tiles under one wide tile, as a chest lists what it holds.
    private static readonly Rect[] Lower = [new(0, 0, 168, 166), new(168, 0, 168, 166), new(336, 0, 168, 166)];
    private static readonly Rect Upper = new(0, 200, 504, 150);

    /// <summary>
    /// The last value is an index into Callout.Sides: 0 above, 1 right, 2 left, 3 under. With the
    /// screen's right edge at -2000 + 2550 = 550, a bubble beside the last tile would end at 504 +
    /// 30 + 250 = 784, so that side is ruled out.
    /// </summary>
    public static TheoryData<string, int, Rect, int> Cases => new()
    {
        { "alone: above", -1, new Rect(-2000, -2000, 4000, 4000), 0 },
        { "last, room on the right: beside it rather than over the row above", 2, new Rect(-2000, -2000, 4000, 4000), 1 },
        { "last, at the screen's right edge: under it, not over its neighbour", 2, new Rect(-2000, -2000, 2550, 4000), 3 },
        { "first, at the screen's right edge: to its left", 0, new Rect(-2000, -2000, 2550, 4000), 2 },
        { "middle: under it", 1, new Rect(-2000, -2000, 4000, 4000), 3 },
        { "middle, screen ending under the row: where it hides least", 1, new Rect(-2000, -20, 4000, 4000), 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bubble_leaves_its_tile_and_where_it_can_the_others_in_view(string why, int entry, Rect screen, int side)
    {
        // A negative entry gives a tile with no neighbours; otherwise the others are the wide tile
        // and the two remaining small ones.
        var (tile, others) = entry < 0
            ? (new Rect(0, 0, 168, 166), [])
            : (Lower[entry], (Rect[])[Upper, .. Lower.Where((_, i) => i != entry)]);

        var chosen = Callout.SideFor(tile, Bubble, others, screen, Reach);

        Assert.True(side == chosen, $"{why}: side {chosen}");
        Assert.True(Callout.Beside(tile, Bubble, Callout.Sides[chosen].Towards, Reach).Intersect(tile).IsEmpty, why);
    }

    [Fact]
    public void A_bubble_beside_a_tile_hangs_from_its_top_and_points_at_its_middle()
    {
        var upper = Show(Row("Upper", Box("Wide", 504, 150)).Pinned(Anchor.Centre, y: 200));
        var lower = Show(Row("Lower", Box("A", 168, 166), Box("B", 168, 166), Box("C", 168, 166)).Pinned(Anchor.Centre));
        var tail = Box("Tail", 64, 48);
        var body = Box("Body", Bubble.X, Bubble.Y).Holding(tail);
        var bubble = Show(new SceneObject("Bubble").Holding(body)
            .With(new Callout { Body = body.Rect, Tail = tail.Rect, Rows = [upper.Rect, lower.Rect] }));
        // The rows must be laid out before the last tile's top edge can be read; the second step
        // then places the body from the bubble's new position.
        Host.Step();

        // The bubble's object stands on the top edge of the last tile, where that tile's icon is pinned.
        var last = lower.Children[^1].Rect;
        bubble.Position = last.WorldPoint(Anchor.Top);
        Host.Step();

        var (placed, tile) = (body.Rect.ScreenBounds, last.ScreenBounds);
        Assert.All(lower.Children.Append(upper.Children.Single()), tile => Assert.True(
            placed.Intersect(tile.Rect.ScreenBounds).IsEmpty, $"{tile.Name} is covered"));
        Assert.Equal(tile.Max.Y, placed.Max.Y, 0.5f);
        Assert.Equal(tile.Max.X + Reach, placed.X, 0.5f);
        Assert.Equal(tile.Centre.Y, tail.Rect.ScreenBounds.Centre.Y, 0.5f);
        Assert.True(tail.Rect.ScreenBounds.X < placed.X, "the tail stands out of the bubble's left edge");
    }

    private static SceneObject Row(string name, params ISceneNode[] tiles) =>
        new SceneObject(name).With(new LineLayout { Axis = Axis.Horizontal }, new FitToContent()).Holding(tiles);
}
