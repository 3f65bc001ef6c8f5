/*
 * Checks how anchors, offsets, parents and cameras decide where a rectangle stands. Each test
 * builds boxes on the shared canvas, changes one thing and compares local, anchored or screen
 * coordinates. Changes to rectangles and parents are read back without a step, while changes to
 * the display or camera are followed by one.
 */
namespace Orvex.Engine.Tests;

public class UiRectTests : UiTest
{
    /// <summary>
    /// A match of 1 keeps the height at 1080 and 0 keeps the width at 1920; the other side follows
    /// the display's shape. For 2400 by 1100 at 0, the height is 1920 * 1100 / 2400 = 880.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 1920, 1080)]
    [InlineData(1024, 768, 1, 1440, 1080)]
    [InlineData(1024, 768, 0, 1920, 1440)]
    [InlineData(2400, 1100, 0, 1920, 880)]
    public void A_canvas_fills_its_camera(int width, int height, float match, float across, float up)
    {
        var corner = Show(Box("Corner").Pinned(Anchor.TopRight));
        Canvas.Require<CanvasScaler>().Match = match;
        Host.PixelSize = new Vector2(width, height);
        Host.Step();

        AssertNear(new Vector2(across, up), Canvas.Rect.Size);
        AssertNear(Screen.Size, corner.Rect.ScreenBounds.Max);
        Assert.Equal(Camera.ViewHeight / 2, corner.Object.Position.Y, 0.001f);
    }

    [Fact]
    public void Anchored_local_and_world_positions_are_one_place()
    {
        var panel = Show(Box("Panel", 400, 200));
        var child = Box("Child").Pinned(Anchor.BottomLeft, 10, 20);
        panel.Holding(child);
        // From the panel's centre its lower left corner is (-200, -100), and the offset (10, 20)
        // is added to that.
        AssertNear(new Vector2(-190, -80), child.Object.LocalPosition.XY());

        // One world unit is 180 canvas units here, so the anchored x goes from 10 to 190. Widening
        // the panel keeps that offset but moves the corner to -300, which gives a local x of -110.
        child.Object.Position += new Vector3(1, 0, 0);
        AssertNear(new Vector2(190, 20), child.Rect.AnchoredPosition);

        panel.Rect.Width = 600;
        AssertNear(new Vector2(190, 20), child.Rect.AnchoredPosition);
        AssertNear(new Vector2(-110, -80), child.Object.LocalPosition.XY());
    }

    [Fact]
    public void Stretched_rectangles_follow_at_once_through_every_level_and_in_copies()
    {
        var panel = Show(Box("Panel", 400, 200)
            .Holding(Box("Outer").Stretched(10).Holding(Box("Inner").Stretched(new Edges(Left: 30)))));
        var copy = panel.Object.Copy(Canvas);
        // The panel's corner is (760, 440). Outer's inset of 10 and Inner's 30 on the left lead to
        // (800, 450), with a width of 400 - 20 - 30 = 350.
        AssertNear(new Rect(800, 450, 350, 180), copy.Find("Outer/Inner")!.Rect.ScreenBounds);

        copy.Rect.OffsetMax += new Vector2(100, 0);
        AssertNear(new Rect(800, 450, 450, 180), copy.Find("Outer/Inner")!.Rect.ScreenBounds);
        Assert.Equal(350, panel.Object.Find("Outer/Inner")!.Rect.Width);
    }

    [Fact]
    public void Changing_parent_keeps_either_the_picture_or_the_anchoring()
    {
        var (small, large) = (Show(Box("Small", 200, 200)), Show(Box("Large", 800, 400).Pinned(Anchor.TopLeft)));
        var cover = Box("Cover").Stretched();
        small.Holding(cover);

        cover.Object.SetParent(large);
        AssertNear(small.Rect.ScreenBounds, cover.Rect.ScreenBounds);

        // Stretched again, the cover first fills the large box. Keeping its anchoring instead of
        // its world place makes it fill the small one after the move.
        cover.Stretched().Object.SetParent(small, keepWorldPlace: false);
        AssertNear(small.Rect.ScreenBounds, cover.Rect.ScreenBounds);
    }

    [Fact]
    public void Screen_points_map_into_a_turned_and_scaled_rectangle_under_a_perspective_camera()
    {
        Camera.IsOrthographic = false;
        Camera.At(3, 9, -4).Turned(x: 44);
        var box = Show(Box("Box").Turned(z: 90).Scaled(2));
        Host.Step();

        // The quarter turn points the box's own x axis up the screen, and its scale of 2 halves
        // the distance: 80 becomes 40.
        AssertNear(new Vector2(40, 0), box.Rect.ScreenToLocal(Middle + new Vector2(0, 80)));
    }
}
