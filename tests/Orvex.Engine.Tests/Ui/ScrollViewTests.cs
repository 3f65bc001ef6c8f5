/*
 * Checks how a vertical scroll view moves its content by position, swipe, wheel and velocity. The
 * constructor builds a 400 high view over a 2400 high button, which leaves 2000 units of travel.
 * It does not step the host, so a test that needs the layout steps first, as Swipe does.
 */
namespace Orvex.Engine.Tests;

public class ScrollViewTests : UiTest
{
    private readonly ScrollView _view;
    private readonly Button _button;

    public ScrollViewTests()
    {
        _button = Box("Row", 400, 2400).Object.Add(new Button());
        var content = new SceneObject("Content").With(new LineLayout(), new FitToContent()).Holding(_button).Pinned(Anchor.Top);
        _view = Show(Box("View", 400, 400).Holding(content)
            .Object.Add(new ScrollView { Content = content.Rect, Vertical = true }));
    }

    /// <summary>
    /// Zero with the content's top in view, growing to 2000 as it scrolls down.
    /// </summary>
    private float Offset => _view.Content.AnchoredPosition.Y;

    [Fact]
    public void The_position_can_be_set_before_the_first_layout()
    {
        _view.VerticalPosition = 0.25f;
        Host.Step(5);

        // VerticalPosition is 1 at the top and 0 at the bottom, so 0.25 means 0.75 * 2000 = 1500.
        Assert.Equal(1500, Offset, 0.01f);
        Assert.Equal(0.25f, _view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_swipe_over_a_button_glides_to_rest_and_does_not_click()
    {
        _button.Clicked.Add(() => Assert.Fail("The button was clicked."));
        Swipe(new Vector2(5, 15), steps: 12);
        // The drag has taken the press away from the button, which is why the release cannot click
        // it.
        Assert.False(_button.IsPressed);
        Assert.InRange(_view.Velocity.Y, 800, 900);

        var released = Offset;
        Release();
        Host.Run(5);
        Assert.InRange(Offset - released, 380, 460);
        Assert.Equal((Vector2.Zero, 0), (_view.Velocity, _view.Content.AnchoredPosition.X));
    }

    /// <summary>
    /// The pointer pulls 8 * 30 = 240 past the top. Elastic content follows only part of the way,
    /// while inelastic content stays at its end.
    /// </summary>
    [Theory]
    [InlineData(true, -150, -50)]
    [InlineData(false, -0.02f, 0.02f)]
    public void Pulled_beyond_its_end_the_content_gives_and_returns(bool isElastic, float least, float most)
    {
        _view.IsElastic = isElastic;
        Swipe(new Vector2(0, -30), steps: 8);
        Assert.InRange(Offset, least, most);

        Release();
        Host.Run(1);
        Assert.Equal(0, Offset, 0.02f);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    /// <summary>
    /// A notch is worth 120 units, so two give 240; 99 would give 11880 and stop at 2000.
    /// </summary>
    [Theory]
    [InlineData(-2, 240)]
    [InlineData(-99, 2000)]
    [InlineData(1, 0)]
    public void The_wheel_scrolls_within_the_ends(float notches, float offset)
    {
        Host.Step();
        Input.PostWheel(new Vector2(0, notches));
        MoveTo(Middle);
        Host.Run(1);

        Assert.Equal(offset, Offset, 0.02f);
    }

    [Fact]
    public void A_press_stops_the_glide()
    {
        _view.Velocity = new Vector2(0, 900);
        Host.Step(10);
        var caught = Offset;
        PressAt(Middle);
        Host.Step(10);

        Assert.InRange(caught, 100, 150);
        Assert.Equal(caught, Offset);
    }

    /// <summary>
    /// Leaves the pointer held, so that callers can look at the drag before they call Release.
    /// Moves are measured from the start: twelve strides of (5, 15) end at (60, 180).
    /// </summary>
    private void Swipe(Vector2 stride, int steps)
    {
        Host.Step();
        PressAt(Middle);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Middle + stride * i);
        }
    }
}
