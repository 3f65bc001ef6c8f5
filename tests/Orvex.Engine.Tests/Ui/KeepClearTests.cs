namespace Orvex.Engine.Tests;

public class KeepClearTests : UiTest
{
    private static readonly Rect Room = new(0, 0, 1000, 600);
    private static readonly Rect Window = new(200, 150, 600, 300);

    [Theory]
    [InlineData(400, 500, 0, 0)] // already clear
    [InlineData(400, 400, 0, 56)] // moved the short way, above the window
    [InlineData(400, 160, 0, -66)] // below it
    [InlineData(230, 250, -136, 0)] // beside it, when that is nearer
    public void A_notice_moves_the_shortest_way_off_the_window(float x, float y, float across, float up)
    {
        var shift = KeepClear.Shift(new Rect(x, y, 100, 50), Room, [Window], gap: 6);

        AssertNear(new Vector2(across, up), shift!.Value);
    }

    [Fact]
    public void A_notice_finds_no_place_when_the_windows_leave_no_room()
    {
        Assert.Null(KeepClear.Shift(new Rect(400, 300, 100, 50), Room, [Room with { Width = 990 }], gap: 6));
        Assert.NotNull(KeepClear.Shift(new Rect(400, 300, 100, 50), Room, [Window, Window with { Y = 10 }], gap: 6));
    }

    [Fact]
    public void Without_room_a_notice_stands_where_it_covers_least()
    {
        // The window leaves 30 units above it; the notice is 50 high, so at the room's top two fifths of it are covered.
        var (shift, covered) = KeepClear.LeastCovered(new Rect(400, 300, 100, 50), Room, [new Rect(0, 0, 1000, 570)], gap: 6);

        AssertNear(new Vector2(0, 250), shift);
        Assert.Equal(0.4f, covered, 0.001f);
        Assert.Equal(1f, KeepClear.CoveredShare(new Rect(400, 300, 100, 50), [Room]), 0.001f);
    }

    [Fact]
    public void Only_the_marks_that_can_be_seen_hold_notices_off()
    {
        var panel = Show(Box("Panel", 400, 200).With(new KeepClear()));
        Host.Step();
        Assert.Single(KeepClear.Shown);

        var group = panel.Object.Add(new CanvasGroup { Alpha = 0 });
        Assert.Empty(KeepClear.Shown);

        group.Alpha = 1;
        panel.Object.SetActive(false);
        Assert.Empty(KeepClear.Shown);
    }
}
